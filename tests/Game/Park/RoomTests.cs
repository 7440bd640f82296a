/*
 * Checks a room as a whole: loading saved props, laying out and running queues, choosing a
 * counter, counting free points and dropping rubbish. Each test describes the room through chained
 * TestRoom calls, and Stand builds it, so saved data must be altered before Stand. Roles are plain
 * objects that the tests pass to the room's methods.
 */
using static GameFramework.Building.PieceBehaviour;

namespace HauntedPark.Tests;

public class RoomTests
{
    [Fact]
    public void ARejectedSavedItemLeavesTheDefaultUnbuiltAndLaterSlotsInPlace() => Fresh.Run(() =>
    {
        TestRoom plan = new TestRoom().Prop(ItemID.SF, level: 3).Prop(ItemID.ZYT, level: 2).Prop(ItemID.ZZ, level: -1);
        // The saved id no longer matches the plan's first slot. That slot falls back to level 0
        // but keeps its place, so the second still receives its own saved level 2.
        TestRoom.Saved[0].id = (int)ItemID.MT;
        RoomBehaviour room = plan.Stand();

        Assert.Equal(["存档物品ID和配置不一致! id:ZhuoYou"], Fresh.TakeErrors());
        Assert.Equal([(ItemID.SF, 0), (ItemID.ZYT, 2), (ItemID.ZZ, 0)], room.CurPieces.Select(prop => (prop.Id, prop.Level)));
        Assert.Equal([false, true, false, false], room.CurPieces[1].Appearances.Select(model => model.ActiveSelf));
        // A saved level of -1 is raised to 0 in the saved data as well.
        Assert.Equal(0, TestRoom.Saved[2].Lv);
    });

    /// <summary>
    /// Each stretch between waypoints is cut into equal steps of at least 1: a length of 2.5 gives
    /// two steps of 1.25. A stretch of 0.5 is too short for a step and adds no place, so that line
    /// starts at 0.5. A single waypoint makes no line.
    /// </summary>
    [Theory]
    [InlineData("0", "")]
    [InlineData("0 3", "0 1 2 3")]
    [InlineData("0 2.5", "0 1.25 2.5")]
    [InlineData("0 0.5 2.5", "0.5 1.5 2.5")]
    public void PlacesAreSpreadAlongALine(string waypoints, string places) => Fresh.Run(() =>
    {
        RoomBehaviour.QueueInfo line = new TestRoom().Prop(ItemID.SF).Line("0", Numbers(waypoints)).Stand().QueueInfos[0];
        Assert.Equal(Numbers(places), line.queuePosList.Select(place => place.Z));
        Assert.All(line.queueDirList, facing => Assert.Equal(-Vector3.UnitZ, facing));
    });

    [Fact]
    public void RolesJoinTheShortestLineAndMoveUp() => Fresh.Run(() =>
    {
        RoomBehaviour room = new TestRoom().Prop(ItemID.SF).Prop(ItemID.ZYT, level: 0).Line("0,x,1", 0, 1).Line("0", 0, 1).Stand();
        PieceBehaviour sofa = room.CurPieces[0];
        Role[] roles = [new(), new(), new(), new(), new()];

        // Each pair is line and place. On a tie the first line wins, so the roles alternate
        // between the lines.
        Assert.Equal([(0, 0), (1, 0), (0, 1), (1, 1)], roles[..4].Select(Join));
        Assert.False(room.StartQueue(roles[4], sofa, out _, out _));
        Assert.False(room.GetQueueEnd(sofa, out _));
        Assert.False(room.IsQueueNotFull(roles[2], sofa));
        // Joining again returns the place already held, even though both lines are full.
        Assert.Equal((0, 1), Join(roles[2]));
        // The line also names the second prop, but that one is unbuilt at level 0 and is left out.
        Assert.Equal([sofa], room.GetQueueWaitFor(roles[0]));

        room.RemoveQueue(roles[0]);
        // The place moves up when the waiting role asks again after the first has left.
        room.Queueing(roles[2], out Vector3 place, out _);
        Assert.Equal(Vector3.Zero, place);
        Assert.True(room.IsFirstInQueue(roles[2]));

        (int Line, int Place) Join(Role role)
        {
            Assert.True(room.StartQueue(role, sofa, out Vector3 at, out _));
            return ((int)at.X, (int)at.Z);
        }
    });

    [Fact]
    public void CustomersPreferAStaffedCounterHoweverBusy() => Fresh.Run(() =>
    {
        RoomBehaviour room = new TestRoom()
            .Prop(ItemID.SYT, layout: EventPointType.OneToMany, points: 4).Prop(ItemID.SYT, layout: EventPointType.OneToMany, points: 2)
            .Line("0", 0, 3).Line("1", 0, 3).Stand();
        (PieceBehaviour empty, PieceBehaviour staffed) = (room.CurPieces[0], room.CurPieces[1]);
        staffed.StartUsePoint(new Role(), staffed.Points[0]);

        Assert.Same(staffed, room.GetMinWishTargetPiece(ItemID.SYT, isService: false));
        // The staffed counter has one customer point and four places in line. Four wishes still
        // leave room, five do not, and then the unstaffed counter is chosen. The arguments swap
        // order so that position cannot decide.
        staffed.WishUsedRoleNum = 4;
        Assert.Same(staffed, room.GetHighPriorityPiece(isService: false, empty, staffed));
        staffed.WishUsedRoleNum = 5;
        Assert.Same(empty, room.GetHighPriorityPiece(isService: false, staffed, empty));
    });

    [Fact]
    public void OnlyTheStartOfAChainCountsAsAFreePlace() => Fresh.Run(() =>
    {
        RoomBehaviour room = new TestRoom().Prop(ItemID.MT, points: 2, relation: "1,1,10208").Prop(ItemID.XSC, relation: "1,0,0").Stand();
        Assert.Equal(2, room.GetIdleItemPointCount(out _, isContainChild: false));
        // The second prop is not the start of its chain, so its one point counts only when
        // children are included.
        Assert.Equal(3, room.GetIdleItemPointCount(out _, isContainChild: true));
    });

    [Fact]
    public void RubbishComesOnlyWithVisitorsAndIsReusedUntilTheMapChanges() => Fresh.Run(() =>
    {
        RoomBehaviour room = new TestRoom().RubbishPoints(1).Stand();
        TestWorld.Run(60, stepsPerSecond: 10);
        Assert.Empty(room.CurRubbishList);

        Assert.True(room.AddIdleRoleInRoom(new Role(), room.GetIdleRolePointIdx()));
        // The only idle place is now taken, which is reported as -1.
        Assert.Equal(-1, room.GetIdleRolePointIdx());
        TestWorld.Run(19, stepsPerSecond: 10);
        Assert.Empty(room.CurRubbishList);
        TestWorld.Run(60, stepsPerSecond: 10);
        SceneObject rubbish = Assert.Single(room.CurRubbishList);

        // The tag must be cleared when the object is used again, or the new rubbish would still
        // look reserved.
        rubbish.Tag = RubbishUtil.ReservedTag;
        room.RemoveRubbish(rubbish);
        Assert.False(rubbish.ActiveInHierarchy);
        TestWorld.Run(30, stepsPerSecond: 10);
        Assert.Same(rubbish, room.GetRubbish(0));
        Assert.Equal((SceneObject.Untagged, Vector3.UnitX), (rubbish.Tag, rubbish.Position));

        room.RemoveRubbish(rubbish);
        // Loading an empty scene ends the objects of the old one, including the rubbish just put
        // away, so the next request must yield a living object instead.
        Scenes.Register(9, () => { });
        Scenes.Load(9);
        var floor = new SceneObject("Floor");
        Assert.True(RubbishUtil.CreateRubbish(floor, floor).IsAlive());
    });

    /// <summary>
    /// An empty text gives an empty array, and the invariant culture reads "2.5" alike on
    /// differently set machines.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, System.Globalization.CultureInfo.InvariantCulture))];
}
