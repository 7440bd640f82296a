/*
 * Builds the worker's behaviour tree: a branch for having no job is listed first, then branches
 * that each open with a role check. The private methods make the tasks those branches are put
 * together from, a new one at each call.
 */
using GameFramework.BehaviorTrees.Actions.Worker;
using GameFramework.BehaviorTrees.Conditionals.Worker;
using static HauntedPark.Content.Trees.TreeWords;

namespace HauntedPark.Content.Trees;

/// <summary>The four jobs. A new post restarts the tree, so every job begins by putting on the right clothes.</summary>
public static class WorkerTree
{
    private const float HurryingSpeed = 3;

    /// <summary>
    /// Only JingXia undresses, visits the dressing table and then dresses; Qingjie dresses straight
    /// away, and ShouYinYuan and FuWuYuan share a branch that leaves them undressed.
    /// </summary>
    public static BehaviourTree Create() => Grow("Worker", _ => Priorities(
        AtOnceWhen(Is(HasNoJob), Undress(), new GiveUpItem(), GoHome()),
        Steps(Job(RoleType.Qingjie), DressUp(), HurryToWork(), new CleanRubbish()),
        Steps(Job(RoleType.JingXia), Undress(), VisitDressingTable(), DressUp(), HurryToWork(), new Work()),
        Steps(Either(Job(RoleType.ShouYinYuan), Job(RoleType.FuWuYuan)), Undress(), HurryToWork(), new Work())));

    /// <summary>
    /// The second choice only walks to a dressing room and uses no item there.
    /// </summary>
    private static TreeTask VisitDressingTable() => Either(
        Steps(
            new FindTargetIdleItem
            {
                RoomBehaviorType = RoomUtils.BehaviorType.Dress,
                ItemBehaviorType = RoomUtils.BehaviorType.Dress
            },
            new WalkToItem { MoveSpeed = HurryingSpeed },
            new UseItem()),
        Steps(new FindDressingRoom(), Walk(ActionIDConst.ZouType.Normal, HurryingSpeed)));

    private static TreeTask HurryToWork() => new GoToWork { MoveSpeed = HurryingSpeed };

    private static TreeTask Job(RoleType job) => new IsWorkerType { RoleType = job };

    private static TreeTask DressUp() => new Dress { DressUp = true };

    private static TreeTask Undress() => new Dress { DressUp = false };

    /// <summary>
    /// A role alone is not enough: a worker with a role but no work counts as jobless, while a
    /// control of another type gives false.
    /// </summary>
    private static bool HasNoJob(RoleBehaviorControl control) =>
        control is WorkerBehaviorControl worker && (worker.GetRoleType() == RoleType.Default || !worker.isHaveWork());
}
