using HauntedPark.Desktop;

namespace HauntedPark.Tests;

public class StartPathTests
{
    [Fact]
    public void APathRunsOnAThreadNamedAfterItAndGivesItsResultToWhoeverWaits()
    {
        StartPath<(string?, bool)> path = StartPath.Begin("Reading", () => (Thread.CurrentThread.Name, Thread.CurrentThread.IsBackground));

        Assert.Equal(("Reading", true), path.Await());
        Assert.True(path.EndsWell());
    }

    [Fact]
    public void AFaultIsThrownToEachThatWaitsAsItWasRaised()
    {
        StartPath path = StartPath.Begin("Failing", Fail);

        Assert.False(path.EndsWell());
        for (int wait = 0; wait < 2; wait++)
        {
            var fault = Assert.Throws<InvalidDataException>(path.Await);
            Assert.Equal("a broken table", fault.Message);
            Assert.Contains(nameof(Fail), fault.StackTrace);
        }
    }

    private static void Fail() => throw new InvalidDataException("a broken table");
}
