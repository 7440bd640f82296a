/*
 * Checks that StartPath runs its work on a background thread and hands the outcome to whoever
 * calls Await. The tests read what a path wrote only after Await has returned, and it is also
 * where a path's fault comes out.
 */
using HauntedPark.Desktop;

namespace HauntedPark.Tests;

public class StartPathTests
{
    [Fact]
    public void APathRunsOnABackgroundThreadNamedAfterIt()
    {
        (string?, bool) thread = default;
        StartPath path = StartPath.Begin("Reading", () => thread = (Thread.CurrentThread.Name, Thread.CurrentThread.IsBackground));

        path.Await();
        Assert.Equal(("Reading", true), thread);
        Assert.Null(path.Fault);
    }

    [Fact]
    public void AFaultIsThrownToEachThatWaitsAsItWasRaised()
    {
        StartPath path = StartPath.Begin("Failing", Fail);

        // The second wait must give the same exception object, its stack trace still leading to
        // Fail.
        for (int wait = 0; wait < 2; wait++)
        {
            var fault = Assert.Throws<InvalidDataException>(() => path.Await());
            Assert.Equal("a broken table", fault.Message);
            Assert.Contains(nameof(Fail), fault.StackTrace);
            Assert.Same(fault, path.Fault);
        }
    }

    [Fact]
    public void AWaitCanBeCalledOffWhileThePathIsStuckButNotOnceItHasEnded()
    {
        using var stuck = new ManualResetEventSlim();
        using var closing = new CancellationTokenSource();
        StartPath path = StartPath.Begin("Stuck", () => stuck.Wait());

        closing.Cancel();
        Assert.Throws<OperationCanceledException>(() => path.Await(closing.Token));
        Assert.Null(path.Fault);

        // Once the path has ended, the wait is no longer called off: what the path made is taken.
        stuck.Set();
        // Waits without a token first, so that the path has surely ended before the cancelled
        // token is tried.
        path.Await();
        path.Await(closing.Token);
    }

    private static void Fail() => throw new InvalidDataException("a broken table");
}
