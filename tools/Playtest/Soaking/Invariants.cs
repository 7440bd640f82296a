/*
 * Looks through the park and yields one sentence for each rule found broken. Broken lists the
 * roles and rooms, runs a check for each role, room and prop, and adds a few that span the whole
 * park. Most checks set one record the game keeps, such as a queue, a counter or a reservation,
 * against another, often the task that a role's behaviour tree is running. ParkWatch asks about
 * once a game second and notes the answers.
 */
using GameFramework.BehaviorTrees.Actions.Worker;

namespace HauntedPark.Playtest;

/// <summary>What must hold in the park at the end of every frame.</summary>
internal static class Invariants
{
    private const string HallGround = "Hall Ground";

    /// <summary>
    /// Lazy: each enumeration walks the spawner's dictionary anew, so a caller that needs a steady
    /// set must copy it.
    /// </summary>
    public static IEnumerable<Role> Roles =>
        SceneSingleton_Spawner.GetInstance().m_ActiveRoleDic.Values.SelectMany(roles => roles);

    public static BehaviourTree TreeOf(Role role) => role.roleBC.Object.Require<BehaviourTree>();

    public static string Describe(Role role) => $"{role.roleId} {role.SingleID} ({TaskOf(role)?.GetType().Name})";

    /// <param name="everSeen">All customers of this map, those in the pool too.</param>
    public static IEnumerable<string> Broken(IReadOnlyCollection<Customer> everSeen)
    {
        // Copied once, so that all checks below count the same roles and rooms.
        List<Role> roles = [.. Roles];
        List<RoomBehaviour> rooms = [.. SceneSingleton_Build.GetInstance().RoomDict.Values];
        return
        [
            .. roles.SelectMany(Whereabouts),
            .. rooms.SelectMany(room => RoomBooks(room, roles, everSeen)),
            .. rooms.SelectMany(room => room.CurPieces).SelectMany(prop => PropBooks(prop, roles)),
            .. Expect.That(
                rooms.Sum(room => room.GetInRoomRoleCount()) <= roles.Count(role => TaskOf(role) is IdleWalk),
                "an idle place is held by nobody"),
            .. Expect.That(
                rooms.SelectMany(room => room.CurRubbishList).Count(rubbish => rubbish.Tag == RubbishUtil.ReservedTag)
                    <= roles.Count(role => TaskOf(role) is CleanRubbish),
                "rubbish is reserved by nobody"),
            .. Expect.That(
                RoleUtils.PayedCustomerList.Concat(RoleUtils.SelectedCustomerList).All(roles.Contains),
                "a customer that has left is still on the list of the paid or the chosen"),
            .. Expect.Each(
                SceneSingleton_GameArea.GetInstance().Teams.Where(team => team is { IsPlaying: true, TeamCustomers.Count: > 0 })
                    .CountBy(team => team.CurRoomIdx),
                room => room.Value == 1,
                room => $"{room.Value} teams play room {room.Key}"),
        ];
    }

    /// <summary>
    /// Null while no task runs. Such a role matches none of the task patterns here, so a place or
    /// reservation it still holds counts as held by nobody.
    /// </summary>
    private static TreeTask? TaskOf(Role role) => TreeOf(role).RunningTask;

    private static IEnumerable<string> Whereabouts(Role role)
    {
        // Expects a loaded map, since the graph is taken as present; ParkWatch returns early while
        // loading.
        NavGraph graph = Pathfinder.Graph!;
        Vector3 at = role.Object.Position;
        // Someone using a prop, working, or attached to an object with a Doctor is put in position
        // rather than walking, so standing off the floor is no fault then.
        bool isPlaced = TaskOf(role) is UseItem or Work || role.Object.Parent?.Get<Doctor>() is not null;
        if (!isPlaced && !graph.IsFloor(at))
        {
            yield return $"{Describe(role)} is inside a wall at {at.X:0}, {at.Z:0}";
        }

        if (role is Worker && role.TargetModel.Name.StartsWith("JingXiaYuan", StringComparison.Ordinal)
            && graph.HasTag(at, HallGround))
        {
            yield return $"{Describe(role)} is on the hall floor in costume";
        }
    }

    /// <summary>
    /// Queues are searched with everSeen, not roles: a customer already back in the pool is missing
    /// from roles, and only this way does a place left behind in a line show up.
    /// </summary>
    private static IEnumerable<string> RoomBooks(RoomBehaviour room, List<Role> roles, IEnumerable<Customer> everSeen) =>
    [
        .. Expect.Each(
            everSeen.Where(room.IsInQueue),
            customer => roles.Contains(customer) && (TaskOf(customer) is Queue || customer.IsInGameArea),
            customer => $"{Describe(customer)} keeps a place in a line of {room.Id}"),
        .. Expect.That(
            room.TargetRoleNum.Data == roles.Count(role => role is Customer && role.TargetRoomId == room.Id),
            $"{room.Id} miscounts those who head for it"),
    ];

    private static IEnumerable<string> PropBooks(PieceBehaviour prop, List<Role> roles)
    {
        for (int point = 0; point < prop.Points.Count; point++)
        {
            // A used point needs a user who is still active, aims at this very prop, and is
            // walking to it, using it or working at it. Failing any one of these is reported.
            if (prop.IsUsed(point, out Role? user)
                && !(roles.Contains(user!) && user!.TargetItem == prop && TaskOf(user) is WalkToItem or UseItem or Work))
            {
                yield return $"{Describe(user!)} keeps point {point} of {prop.Id}";
            }
        }

        // Must match exactly, so a count that drifts up or down is reported: two heading here with
        // a count of 3 or 1 both fail.
        int wishers = roles.Count(role => !role.isService && role.TargetItem == prop);
        if (prop.WishUsedRoleNum != wishers)
        {
            yield return $"{prop.Id} miscounts those who head for it";
        }

        // The reservation is judged only while a team plays in the prop's room; outside a game an
        // assigned prop with nobody heading for it is accepted.
        bool isInPlay = SceneSingleton_GameArea.GetInstance().GetCurPlayingTeamInfo(prop.ParentRoom.Id) is not null;
        if (isInPlay && prop is { IsAssigned: true, IsTrigger: false } && wishers == 0)
        {
            yield return $"{prop.Id} is reserved by nobody";
        }
    }
}
