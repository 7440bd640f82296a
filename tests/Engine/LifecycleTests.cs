/*
 * Checks the life of objects and components, scene loading and the poses of parents and children.
 * Most tests hang a Probe on an object, step the world frame by frame and compare the calls it
 * wrote into a shared list. Scene tests first register a build under number 1, then ask for the
 * load, which completes or fails on the second step after that.
 */
namespace HauntedPark.Tests;

public class LifecycleTests
{
    [Fact]
    public void AComponentWakesWhenFirstActiveAndDiesAtTheEndOfTheFrame() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        Probe probe = new SceneObject("child", parent).Add(new Probe(calls));
        TestWorld.Step();
        Assert.Empty(calls);

        parent.SetActive(true);
        TestWorld.Step();
        // Destroy only marks the object here: the probe is still alive on the next line, gets one
        // more update in the coming frame, and is then disabled and destroyed.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        TestWorld.Step(2);

        Assert.False(probe.IsAlive());
        // The slice drops the six characters of "child " from each entry.
        Assert.Equal("wake enable start update update disable destroy", string.Join(' ', calls.Select(call => call[6..])));
    });

    [Fact]
    public void ASceneIsWiredBeforeItWakesInOrderAndReplacesAllButKeptObjects() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        var old = new SceneObject("old");
        var template = new Template(() => new SceneObject("inner").Add(new Probe(calls)).Object);
        Scenes.Register(1, () =>
        {
            var first = new SceneObject("first");
            new SceneObject("second").Add(new Probe(calls));
            // The copy is made after "second" but placed under "first". It still wakes first, so
            // waking follows the order of the hierarchy and not that of creation.
            template.Instantiate(first);
            Assert.Empty(calls);
        });

        SceneLoad load = Scenes.LoadAsync(1);
        TestWorld.Step();
        Assert.False(load.IsDone);
        TestWorld.Step();

        Assert.True(load.IsDone && kept.IsAlive() && !old.IsAlive());
        Assert.Equal(["inner wake", "second wake"], calls.Where(call => call.EndsWith("wake")));
        Assert.Equal("first/inner", Scenes.Find("inner")!.Path);
    });

    [Fact]
    public void ASceneLoadsOnItsFrameOnceWhatItsPreparationMakesIsMade() => Fresh.Run(() =>
    {
        string? made = null;
        string? seenByTheBuild = null;
        Scenes.Register(1, () => seenByTheBuild = made, () => Task.Run(() =>
        {
            // The wait outlasts two quick steps, so the test passes only if the loading frame
            // waits for the task before it runs the build.
            Thread.Sleep(100);
            made = "the floor";
        }));

        SceneLoad load = Scenes.LoadAsync(1);
        TestWorld.Step(2);

        Assert.True(load.IsDone);
        Assert.Equal("the floor", seenByTheBuild);
    });

    /// <summary>What is saved while a scene loads is stored once it has loaded, and never when the load fails.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("preparation")]
    [InlineData("preparation at once")]
    [InlineData("build")]
    [InlineData("wake")]
    public void AFailedLoadIsRaisedOnItsFrameAndStoresNothingSavedSinceItWasAskedFor(string? failing) => Fresh.Run(() =>
    {
        var store = new MemoryStore();
        TestWorld.Start(new WorldSetup { Store = store });
        Scenes.Register(
            1,
            () =>
            {
                new SceneObject("manager").Add(new Probe([]) { WakesBroken = failing == "wake" });
                // Fault runs after the manager is made, so a failed build leaves a half-made scene
                // behind.
                Fault(failing == "build");
            },
            () => failing == "preparation at once" ? Fault(true) : Task.Run(() => Fault(failing == "preparation")));
        World.Store.Save("before", "kept");

        SceneLoad load = Scenes.LoadAsync(1);
        World.Store.Save("during", "the new scene's");
        TestWorld.Step();
        Assert.False(store.Exists("during"));
        if (failing is null)
        {
            TestWorld.Step();
            Assert.True(load.IsDone);
            Assert.Equal("the new scene's", store.Load("during"));
            return;
        }

        SceneLoadException failure = Assert.Throws<SceneLoadException>(() => TestWorld.Step());
        Assert.Equal("Scene 1 cannot be loaded: no floor", failure.Message);
        // The load keeps the very exception that was thrown, and never counts as done.
        Assert.Equal((false, failure), (load.IsDone, load.Failure));

        // Not even a pause afterwards stores what grew from the half-made scene.
        World.Store.Save("after", "the half-made scene's");
        World.SetPaused(true);
        // These read the underlying store, to see what really reached it. World.Store still
        // answers with the text it holds back, as the next line shows.
        Assert.Equal(("kept", false, false), (store.Load("before"), store.Exists("during"), store.Exists("after")));
        Assert.Equal("the half-made scene's", World.Store.Load("after"));
    });

    [Fact]
    public void AnExceptionInOneCallbackIsLoggedAndTheFrameGoesOn() => Fresh.Run(() =>
    {
        List<string> calls = [];
        // The null list makes OnWake throw at its first Add. As the probe is disabled, no later
        // callback runs to log a second error, which the exact count below relies on.
        new SceneObject("bad").Add(new Probe(null!) { Enabled = false });
        Timers.After(0, () => throw new InvalidOperationException("from a timer"));
        new SceneObject("good").Add(new Probe(calls));
        TestWorld.Step();

        Assert.Contains("good update", calls);
        Assert.Collection(Fresh.TakeErrors(), error => Assert.Contains("OnWake", error), error => Assert.Contains("from a timer", error));
    });

    [Fact]
    public void WorldPosesFollowTheParentAndSurviveAChangeOfParent() => Fresh.Run(() =>
    {
        var parent = new SceneObject("parent") { Position = new Vector3(10, 0, 0), EulerAngles = new Vector3(0, 90, 0) };
        var child = new SceneObject("child", parent) { LocalPosition = new Vector3(0, 0, 2), LocalEulerAngles = new Vector3(30, 0, 0) };
        // A yaw of 90 degrees turns the child's local +Z into world +X, so 10 + 2 = 12; doubling
        // the parent's scale then gives 10 + 4 = 14.
        AssertNear(new Vector3(12, 0, 0), child.Position);

        parent.LocalScale = new Vector3(2);
        AssertNear(new Vector3(14, 0, 0), child.Position);

        child.SetParent(null, keepWorld: true);
        AssertNear(new Vector3(14, 0, 0), child.LocalPosition);
        // The child's pitch of 30 degrees gives (0, -0.5, 0.866) before the parent's yaw, which
        // moves the last part onto X.
        AssertNear(new Vector3(0.866f, -0.5f, 0), child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    });

    /// <summary>
    /// Throws straight to its caller instead of returning a failed task; only within Task.Run does
    /// the exception end up in a task.
    /// </summary>
    private static Task Fault(bool fails) => fails ? throw new InvalidOperationException("no floor") : Task.CompletedTask;

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual}");

    private sealed class Probe(List<string> calls) : Component
    {
        public bool WakesBroken { get; init; }

        protected override void OnWake()
        {
            // The entry is written before the fault, so a broken wake is still recorded.
            calls.Add($"{Name} wake");
            if (WakesBroken)
            {
                Fault(true);
            }
        }

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnUpdate() => calls.Add($"{Name} update");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
