using static HauntedPark.Content.Trees.TreeWords;

namespace HauntedPark.Content.Trees;

/// <summary>The trees of those who are neither customers nor staff.</summary>
public static class VisitorTrees
{
    private const float ShopKeeperRest = 12;
    private const float PoseBetweenDances = 7;
    private const float MoneyThrowing = 2;

    public static BehaviourTree Doctors() => Grow("Doctors", tree =>
    {
        tree.Declare<SceneObject?>(TreeNames.LyingCustomer, null);
        return Steps(
            Try(new FindLyingCustomer(), CarryStretcher(), new GetOnStretcher()),
            Find(FindPublicPoint.PointType.Exit),
            CarryStretcher(),
            new RemoveDoctor());
    });

    public static BehaviourTree ShopKeeper() => Grow("ShopKeeper", _ =>
        new Repeat(Steps(new ShopFindTargetPoint(), new ShopGoToTarget(), new Delay(ShopKeeperRest))));

    /// <summary>The manager, the influencer and the bunny take their places and stay.</summary>
    public static BehaviourTree Entertainer() => Grow("Entertainer", _ => Steps(
        TakePlace(),
        new Repeat(Steps(new SpecialIdle(), new Delay(PoseBetweenDances), new SpecialDance()))));

    /// <summary>Waits to be tapped, throws his money about and leaves.</summary>
    public static BehaviourTree RichVisitor() => Grow("RichVisitor", _ => Either(
        AtOnceWhen(new HasHeard(SpecialWorker.LeaveEvent), new Delay(MoneyThrowing), GoHome()),
        Steps(TakePlace(), new IdleWait { IdleTime = -1 })));

    private static TreeTask TakePlace() => Steps(new FindSpecialPublicPoint(), new SpecialGoToTarget());

    private static TreeTask CarryStretcher() => Walk(ActionIDConst.ZouType.DanJia, Config.DanJia);
}
