/*
 * Checks how a behaviour tree moves between tasks, by ticking a small tree and comparing the log
 * its tasks leave. Plant hangs a tree on a fresh object and Tick steps the world by 0.02 seconds.
 * Endless never finishes, so its "!" and "-" entries appear only when something outside it stops
 * it.
 */
namespace HauntedPark.Tests;

public class BehaviourTreeTests
{
    [Fact]
    public void InstantTasksRunOnInOneTickAndARepeaterLoopsOnce() => Fresh.Run(() =>
    {
        List<string> log = [];
        // Four entries after two ticks show that both instant tasks finish within one tick, and
        // that Repeat begins its next round only on the following one.
        Plant(new Repeat(new InOrder(new Do(_ => log.Add("a")), new Do(_ => log.Add("b")))));
        Tick();
        Tick();
        Assert.Equal(["a", "b", "a", "b"], log);
    });

    [Theory]
    [InlineData(Aborts.Nothing, "low+", "high+")]
    [InlineData(Aborts.Self, "low+", "high+ high! high- low+")]
    [InlineData(Aborts.Lower, "low+ low! low- high+", "high+")]
    [InlineData(Aborts.Both, "low+ low! low- high+", "high+ high! high- low+")]
    public void AChangedAnswerAbortsWhatItsCompositeAllows(Aborts aborts, string whenRising, string whenFalling) => Fresh.Run(() =>
    {
        Assert.Equal(whenRising, Flip(from: false));
        Assert.Equal(whenFalling, Flip(from: true));

        string Flip(bool from)
        {
            List<string> log = [];
            bool flag = from;
            // "high" may run only while flag is true, since Not reverses the Ask. With
            // Aborts.Lower, a flag that rises stops "low", giving "low+ low! low- high+".
            Plant(new FirstOf(
                new InOrder(new Not(new Ask(_ => !flag)), new Endless("high", log)) { Aborts = aborts },
                new InOrder(new Endless("low", log))));
            Tick();
            flag = !flag;
            Tick();
            Tick();
            return string.Join(' ', log);
        }
    });

    [Fact]
    public void ATreeThatSwitchesItselfOffStartsNothingMoreAndLaterBeginsAgain() => Fresh.Run(() =>
    {
        List<string> log = [];
        bool stop = true;
        BehaviourTree tree = Plant(new InOrder(new Do(self => self.Enabled = !stop), new Endless("next", log)));
        Tick();
        Assert.Empty(log);

        (stop, tree.Enabled) = (false, true);
        Tick();
        tree.Object.SetActive(false);
        // The log ends at "next-", so this tick adds nothing while the object is inactive.
        Tick();
        Assert.Equal(["next+", "next!", "next-"], log);
    });

    private static BehaviourTree Plant(TreeTask root) => new SceneObject("Tree").Add(new BehaviourTree("Test", _ => root));

    private static void Tick() => World.Step(0.02f);

    private sealed class Endless(string name, List<string> log) : TreeTask
    {
        protected override void OnStart() => log.Add(name + "+");

        protected override Outcome OnTick() => Outcome.Running;

        protected override void OnAbort() => log.Add(name + "!");

        protected override void OnEnd() => log.Add(name + "-");
    }
}
