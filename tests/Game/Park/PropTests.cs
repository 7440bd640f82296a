/*
 * Checks single props: which points they offer, when a use ends, what levels cost, which model
 * they show and how relations pass properties on. TestRoom collects Prop calls and Stand builds
 * the room, whose CurPieces keep the order of those calls. The last test needs no room and reads
 * relation texts directly.
 */
using static GameFramework.Building.PieceBehaviour;

namespace HauntedPark.Tests;

public class PropTests
{
    /// <summary>
    /// In OneToOne, points pair up as (0, 1) and (2, 3), staff on the even one. A customer's point
    /// is free only once its partner is taken: with nobody there, point 1 is named but not found,
    /// and with 0, 1 and 2 taken, point 3 is given. In OneToMany, point 0 is for staff and the
    /// others are open to customers even without staff.
    /// </summary>
    [Theory]
    [InlineData(EventPointType.OneToOne, false, "0", true, 1, 1)]
    [InlineData(EventPointType.OneToOne, false, "", false, 1, 0)]
    [InlineData(EventPointType.OneToOne, false, "012", true, 3, 1)]
    [InlineData(EventPointType.OneToOne, true, "0", true, 2, 1)]
    [InlineData(EventPointType.OneToMany, true, "0", false, 0, 1)]
    [InlineData(EventPointType.OneToMany, false, "13", true, 2, 1)]
    [InlineData(EventPointType.Self, false, "0123", false, 0, 0)]
    public void EachSideGetsItsOwnPoints(EventPointType layout, bool isStaff, string taken, bool found, int point, int count) => Fresh.Run(() =>
    {
        PieceBehaviour prop = new TestRoom().Prop(ItemID.BT, layout: layout, points: 4).Stand().CurPieces[0];
        foreach (char index in taken)
        {
            prop.StartUsePoint(new Role(), prop.Points[index - '0']);
        }

        Assert.Equal(found, prop.GetIdlePoint(isStaff, out EventPointConfig? given, out int free));
        Assert.Equal((point, count), (prop.Points.IndexOf(given!), free));
    });

    [Fact]
    public void AUseEndsWhenTheLastUserHasLeft() => Fresh.Run(() =>
    {
        PieceBehaviour prop = new TestRoom().Prop(ItemID.BT, layout: EventPointType.OneToOne, points: 4).Stand().CurPieces[0];
        (Role server, Role guest) = (new(), new());
        prop.StartUsePoint(server, prop.Points[2]);
        prop.StartUsePoint(guest, prop.Points[3]);
        // The other role can be asked for by role or by point; points 2 and 3 form one pair.
        Assert.Equal((guest, server), (prop.GetOtherRole(server), prop.GetOtherRole(prop.Points[3])));

        prop.EndUsePoint(guest);
        // Called after each departure, but the prop may be triggered again only when nobody is
        // left.
        prop.PlayEndItemWorkingEffect();
        Assert.False(prop.IsTrigger);
        prop.EndUsePoint(server);
        prop.PlayEndItemWorkingEffect();
        Assert.True(prop.IsTrigger);
    });

    [Fact]
    public void OnlyTheNextLevelIsDiscounted() => Fresh.Run(() =>
    {
        PieceBehaviour prop = new TestRoom().Prop(ItemID.SF).Stand().CurPieces[0];
        TestData.GiveTalent(TalentID.WuPinXiaoHao, 20);
        // -1 asks for the next level and gets the 20 percent off, 1000 to 800. A level asked for
        // by number is quoted in full.
        Assert.Equal((800, 1000), (prop.GetLvupCost(-1), prop.GetLvupCost(2)));
    });

    [Fact]
    public void ALevelWithoutItsModelOrRowIsReportedAndGetsTheNearest() => Fresh.Run(() =>
    {
        PieceBehaviour prop = new TestRoom().Prop(ItemID.SF, level: 4).Stand().CurPieces[0];
        List<string> lines = [];
        Log.Written += (severity, message) => lines.Add($"{severity} {message}");

        // The next level after 4 lies beyond the table, so the last row's price is given, with two
        // warnings.
        Assert.Equal(2000, prop.GetLvupCost(-1));
        Assert.Equal("Lv1", prop.GetModel(0)!.Name);
        // With no models and no rows there is no nearest one to fall back on: the model is null
        // and the cost 0, each with a warning and an error.
        prop.Appearances.Clear();
        RoomDataConfig.ItemDataConfigDic[ItemID.SF] = [];
        Assert.Null(prop.GetModel(2));
        Assert.Equal(0, prop.GetLvupCost(2));

        Assert.Equal(
            [
                "Warning index的索引大于了array的长度，强制获取最后一位", "Warning 物品数据表长度小于物品等级SFLevel:4",
                "Error 传入的等级小于1:SF",
                "Warning 传入的列表为空!", "Error 该物品模型列表为空:SF",
                "Warning 传入的列表为空!", "Error 该物品数据表为空:SF",
            ],
            lines);
        // Only the three errors are kept here, not the four warnings.
        Assert.Equal(3, Fresh.TakeErrors().Count);
    });

    [Fact]
    public void BuiltParentsAddToTheirChildAndCountOnceInTheRoom() => Fresh.Run(() =>
    {
        RoomBehaviour room = new TestRoom()
            .Prop(ItemID.ZZ, relation: "2,10301|10302").Prop(ItemID.SF, level: 2, relation: "3,1,0,10207").Prop(ItemID.ZYT, level: 0)
            .Prop(ItemID.MT, level: 4).Stand();

        // ItemUI gives the prop's own 5 alone. The default adds 10 and 20 from the built props
        // related to it, directly or through another, and the prop at level 0 adds nothing.
        Assert.Equal(5, room.CurPieces[0].GetProperty(ItemPropertyGetMethod.ItemUI)[ItemPropertyType.Scare]);
        Assert.Equal(5 + 10 + 20, room.CurPieces[0].GetProperty()[ItemPropertyType.Scare]);
        // A parent reports nothing for the room because its child already includes it, which keeps
        // the room's total at 35.
        Assert.Empty(room.CurPieces[1].GetProperty(ItemPropertyGetMethod.RoomUI));
        Assert.Equal(5 + 10 + 20, room.GetRoomProperty()[ItemPropertyType.Scare]);
    });

    [Fact]
    public void RelationTextsAreRead() => Fresh.Run(() =>
    {
        // Missing, empty and unknown kinds of text give a relation that does nothing, without an
        // error.
        Assert.All([null, "", "4,1,10402"], text => Assert.IsType<NullRelation>(RelationUtils.CreateRelation(text)));

        IRelation both = RelationUtils.CreateRelation("3,1,10402|x,10301");
        Assert.True(both.IsStartPoint());
        Assert.Equal([ItemID.DWSP, 0], both.NextChildItemIDs()!);
        Assert.Equal([ItemID.SF], both.GetParentItemIDs()!);
        Assert.False(RelationUtils.CreateRelation("1,2,10404").IsStartPoint());

        Assert.Equal([ItemID.SF, 0], RelationUtils.CreateRelation("2,10301|abc").GetParentItemIDs()!);
        // The single error belongs to "abc". The "x" above also reads as 0 but is not logged.
        Assert.StartsWith("解析物品关系发生错误:", Assert.Single(Fresh.TakeErrors()));
    });
}
