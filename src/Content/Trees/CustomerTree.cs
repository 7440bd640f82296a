using GameFramework.BehaviorTrees.Conditionals;
using static HauntedPark.Content.Trees.TreeWords;
using PointType = GameFramework.BehaviorTrees.Actions.FindPublicPoint.PointType;

namespace HauntedPark.Content.Trees;

/// <summary>A customer's visit: it pays, passes the time in the hall until it is chosen, plays, and goes home.</summary>
public static partial class CustomerTree
{
    private static readonly RoomID[] Lobbies = [RoomID.ShouYin, RoomID.ShouYinQu, RoomID.ShouYinQu3];
    private static readonly ItemID[] CashDesks = [ItemID.SYT, ItemID.SYJ, ItemID.SYT_2, ItemID.SYJ_2, ItemID.SYT_3, ItemID.SYJ_3];

    private static readonly RoomID[] Lounges =
    [
        RoomID.DengDai, RoomID.ZhuoYou,
        RoomID.DengDaiQu, RoomID.JieJiQu, RoomID.ZhuoYouQu,
        RoomID.DengDaiQu3, RoomID.KGeQu3, RoomID.ZhuoYouQu3,
    ];

    public static BehaviourTree Create() => Grow(RoleBehaviorControl.BTName_WaitingHall, tree =>
    {
        Shared<bool> isAngry = tree.Declare(TreeNames.IsAngry, false);
        Shared<bool> hasPaid = tree.Declare(TreeNames.IsPayed, false);
        tree.Declare(TreeNames.IsWaitAngry, false);
        tree.Declare(TreeNames.AlreadyWaitTime, 0f);

        return Priorities(
            When(new IsHavePlayed(), GoHome()),
            When(new Ask(_ => isAngry.Value), new GiveUpItem(), GoHome()),
            Steps(new IsInGameAreaCheck(), PlayTheGame()),
            While(new IsCanGoToGame(), JoinTheQueue()),
            Steps(new Ask(_ => !hasPaid.Value), Pay(isAngry)),
            PassTheTime());
    });

    // The task takes an aim that is at the line's end already for a line without room, so it must not find an old one.
    private static TreeTask JoinTheQueue() => Steps(
        Then(control => control.SetTargetPos(control.Position + Vector3.UnitY)),
        new QueueInGhostQueueRoom());

    private static TreeTask Pay(Shared<bool> isAngry) => Either(
        Steps(
            new FindTargetPiece { BehaviorType = RoomUtils.BehaviorType.ShouYin },
            UseProp(),
            // One that lost its patience at the desk is about to leave, and must not be chosen for a game.
            Then(control => control.SetPay(!isAngry.Value)),
            UseRestOfChain(),
            Try(new SearchItemInRooms { RoomIds = [.. Lobbies], ExcludeItemIds = [.. CashDesks] }, UseProp(), UseRestOfChain()),
            new GiveUpItem()),
        Steps(new GiveUpItem(), GoTo(PointType.EnterWait), Linger(2, 4)));

    private static TreeTask PassTheTime() => Steps(
        new GiveUpItem(),
        Either(
            Steps(new SearchItemInRoomNoChild(), UseProp(), UseRestOfChain()),
            Steps(new GiveUpItem(), new IdleWalk { RoomIds = [.. Lounges] })));

    // IsNeedQueue holds when there is no need. Queue never succeeds: the first line interrupts it when the turn has come.
    private static TreeTask UseProp() => Either(
        When(new IsNeedQueue(), new WalkToItem(), new UseItem()),
        Steps(
            No(new IsNeedQueue()),
            new IsTargetItemHaveQueue(),
            new IsTargetItemHaveQueueNotFull(),
            new Queue { isFirstHold = new Shared<bool>(true) }));

    private static TreeTask UseRestOfChain() => Steps(
        new Repeat(Steps(new IsHaveChildRelation(), new FindTargetChildRelationItem(), UseProp())) { UntilFailure = true },
        Then(control => control.EndQueue()));
}
