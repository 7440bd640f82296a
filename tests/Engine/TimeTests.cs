/*
 * Steps a test world by hand and compares timers, routines, tweens and sequences with counts
 * worked out beforehand. TestWorld.Run advances simulated seconds, so the results depend on
 * Time.Scale, pausing and the owner's life, and not on how long the test takes.
 */
namespace HauntedPark.Tests;

public class TimeTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void TimersCountTheirOwnClockAtAnyFrameRate(int stepsPerSecond) => Fresh.Run(() =>
    {
        int scaled = 0, real = 0;
        Time.Scale = 3;
        Timers.Every(0.07f, () => scaled++);
        Timers.Every(0.07f, () => real++, real: true);
        TestWorld.Run(10, stepsPerSecond);
        World.SetPaused(true);
        TestWorld.Run(10, stepsPerSecond);

        // Ten seconds at scale 3 hold 30 / 0.07 = 428 whole periods, and 10 / 0.07 = 142 in real
        // time; the paused ten add to neither. At 20 steps a second one step covers 0.15 scaled
        // seconds, so a timer has to fire more than once in a step.
        Assert.Equal((428, 142), (scaled, real));
    });

    [Fact]
    public void TimersRoutinesAndTweensEndWithTheirOwner() => Fresh.Run(() =>
    {
        int ticks = 0, steps = 0, completions = 0;
        Selectable owner = new SceneObject("owner").Add<Selectable>();
        Timers.Every(1, () => ticks++).BindTo(owner);
        owner.StartRoutine(Count());
        owner.Object.MoveTo(Vector3.One, 3).OnComplete(() => completions++);
        Assert.Equal(1, steps);

        TestWorld.Run(2.5f);
        owner.Object.Destroy();
        TestWorld.Run(5);
        // By 2.5 seconds the timer has fired at 1 and 2; the routine also ran once on starting,
        // hence 3. The 3-second tween is cut off before it completes.
        Assert.Equal((2, 3, 0), (ticks, steps, completions));

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(1);
            }
        }
    });

    [Fact]
    public void ALoopingSequencePlaysEachMemberFromWhereTheLastOneEnded() => Fresh.Run(() =>
    {
        float value = 0;
        List<float> atCallback = [];
        Tween sequence = new Sequence()
            .Append(Tween.To(() => value, next => value = next, 10, 1))
            .Append(new Tween(0, null).OnComplete(() => atCallback.Add(value)))
            .AppendInterval(1)
            .Append(Tween.To(() => value, next => value = next, 20, 1).WithEase(Ease.Linear))
            .WithLoops(2);

        TestWorld.Run(2.5f);
        // One round lasts 3 seconds, so 2.5 is halfway through the last tween, which starts from
        // 10 and heads for 20.
        Assert.Equal(15, value, 0.01f);
        TestWorld.Run(4);
        Assert.Equal([10, 10], atCallback);
        Assert.Equal((20, false), (value, sequence.IsPlaying));
    });

    [Fact]
    public void ARealTimeYoyoRunsWhileTheGameStandsStill() => Fresh.Run(() =>
    {
        float value = -1;
        Time.Scale = 0;
        Tween.Value(0, 8, 1, next => value = next).WithEase(Ease.Linear).WithLoops(Tween.Forever, yoyo: true).InRealTime();
        TestWorld.Run(1.25f);
        // A quarter second into the way back: 8 - 0.25 * 8 = 6, where a restart from 0 would give
        // 2.
        Assert.Equal(6, value, 0.01f);
    });
}
