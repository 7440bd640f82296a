/*
 * Checks when a condition sequence may interrupt a lower branch and which child a bool selector
 * runs, each on a small tree planted in a stepped world.
 */
using GameFramework.BehaviorTrees.Composites;

namespace HauntedPark.Tests;

public class CompositeTests
{
    [Fact]
    public void AConditionSequenceHoldsItsAbortBackWhileAPropIsInUse() => Fresh.Run(() =>
    {
        var control = new RoleBehaviorControl();
        (bool isCalled, bool hasLeft) = (false, false);
        // The condition fails at first, so the long Delay is running when isCalled turns true. The
        // sequence may then take over only once IsCanAbort is set, and does so within one step.
        Plant(control, new FirstOf(
            new ConditionSequence(new Ask(_ => isCalled), new Do(_ => hasLeft = true)) { Aborts = Aborts.Lower },
            new Delay(100)));
        TestWorld.Step();
        isCalled = true;
        TestWorld.Step(3);
        Assert.False(hasLeft);

        control.IsCanAbort = true;
        TestWorld.Step();
        Assert.True(hasLeft);
    });

    [Fact]
    public void ABoolSelectorRunsOneChildOnly() => Fresh.Run(() =>
    {
        var flag = new Shared<bool>(true);
        string ran = "";
        // Repeat makes one pass per step and the flag is read anew on each, giving T and then F.
        Plant(null, new Repeat(new BoolSelector(new Do(_ => ran += "T"), new Do(_ => ran += "F")) { CompareBool = flag }));
        TestWorld.Step();
        flag.Value = false;
        TestWorld.Step();
        Assert.Equal("TF", ran);
    });

    private static void Plant(RoleBehaviorControl? control, TreeTask root) =>
        new SceneObject("Tree").Add(new BehaviourTree("Test", tree =>
    {
        tree.Declare(TreeNames.RoleBCtrl, control);
        return root;
    }));
}
