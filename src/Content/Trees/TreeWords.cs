using GameFramework.BehaviorTrees.Composites;
using GameFramework.BehaviorTrees.Conditionals;

namespace HauntedPark.Content.Trees;

/// <summary>The words in which the characters' trees are written.</summary>
internal static class TreeWords
{
    /// <summary>A tree with the variables that every character needs.</summary>
    public static BehaviourTree Grow(string name, Func<BehaviourTree, TreeTask> root) => new(name, tree =>
    {
        tree.Declare<RoleBehaviorControl?>(TreeNames.RoleBCtrl, null);
        tree.Declare(TreeNames.TargetPos, Vector3.Zero);
        tree.Declare(TreeNames.TargetDir, Vector3.UnitZ);
        return root(tree);
    });

    /// <summary>Takes the first line that applies, for ever.</summary>
    public static TreeTask Priorities(params TreeTask[] lines) => new Repeat(new FirstOf(lines));

    public static TreeTask Steps(params TreeTask[] steps) => new InOrder(steps);

    public static TreeTask Either(params TreeTask[] choices) => new FirstOf(choices);

    public static TreeTask Try(params TreeTask[] steps) => new Attempt(Steps(steps));

    /// <summary>A line that interrupts lower ones, once the prop in use is finished, and then runs to its end.</summary>
    public static TreeTask When(params TreeTask[] steps) => new ConditionSequence(steps) { Aborts = Aborts.Lower };

    /// <summary>Like <see cref="When"/>, but it also stops as soon as its conditions no longer hold.</summary>
    public static TreeTask While(params TreeTask[] steps) => new ConditionSequence(steps) { Aborts = Aborts.Both };

    /// <summary>Like <see cref="When"/>, but it does not wait for the prop in use.</summary>
    public static TreeTask AtOnceWhen(params TreeTask[] steps) => new InOrder(steps) { Aborts = Aborts.Lower };

    /// <summary>Like <see cref="While"/>, but it does not wait for the prop in use.</summary>
    public static TreeTask AtOnceWhile(params TreeTask[] steps) => new InOrder(steps) { Aborts = Aborts.Both };

    public static TreeTask No(TreeTask question) => new Not(question);

    public static TreeTask Is(Func<RoleBehaviorControl, bool> question) => new Ask(tree => question(Control(tree)));

    public static TreeTask Then(Action<RoleBehaviorControl> action) => new Do(tree => action(Control(tree)));

    public static TreeTask Walk(ActionIDConst.ZouType style, float speed) =>
        new GoToTarget { ZouType = style, MoveSpeed = speed };

    public static TreeTask Find(FindPublicPoint.PointType point) => new FindPublicPoint { Type = point };

    public static TreeTask GoTo(FindPublicPoint.PointType point) => Steps(Find(point), new GoToTarget());

    public static TreeTask GoHome() => Steps(GoTo(FindPublicPoint.PointType.Exit), new RemoveRole());

    public static TreeTask Linger(float atLeast, float atMost) =>
        new IdleWait { IsRandom = true, RandomMinTime = atLeast, RandomMaxTime = atMost };

    private static RoleBehaviorControl Control(BehaviourTree tree) =>
        tree.Variable<RoleBehaviorControl?>(TreeNames.RoleBCtrl).Value!;
}
