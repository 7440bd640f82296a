using GameFramework.BehaviorTrees.Conditionals;
using static HauntedPark.Content.Trees.TreeWords;
using PointType = GameFramework.BehaviorTrees.Actions.FindPublicPoint.PointType;

namespace HauntedPark.Content.Trees;

public static partial class CustomerTree
{
    private const CustomerState Unconscious = CustomerState.Faint | CustomerState.Lying;
    private const float SneakingSpeed = 2.2f;
    private const int SmallTeam = 2;

    // Walking out comes before fainting: its team may be forgotten by then, and no doctor would find it.
    private static TreeTask PlayTheGame() => Either(
        AtOnceWhen(Is(IsOnItsFeet), new EndOfGameFlowCheck(), WalkOut()),
        AtOnceWhile(Has(Unconscious), Collapse()),
        When(Has(CustomerState.Revived), Play(CustomerState.StandUp), Clear(CustomerState.Revived)),
        While(Is(IsTeamWaiting), Play(CustomerState.WaitForStart)),
        When(new InfectScareCheck(), React(), Clear(CustomerState.InterruptingAct)),
        When(Is(IsBetweenRooms), WalkTheRoute()),
        While(Has(CustomerState.ScaredFollow), Is(control => control.GetTargetItem() is null), Follow()),
        When(new FindInteractiveItemCheck(), Interact()),
        Steps(No(new IsFinishRouteCheck()), WalkTheRoute()),
        new IdleWalk { ZouType = ActionIDConst.ZouType.TouTou, MoveSpeed = SneakingSpeed });

    // The team is scored three seconds from now, so the comment comes first.
    private static TreeTask WalkOut() => Steps(
        new MakeEvaluation(),
        Then(control => control.GetCustomer()!.FollowingCustomer = null),
        GoTo(PointType.GameAreaExit),
        new LeaveGameAreaFinish());

    // The fall clears Faint, so Lying is set before it.
    private static TreeTask Collapse() => Steps(
        new SetGameAreaState { InGameAreaState = CustomerState.Lying },
        Play(CustomerState.Faint),
        new Repeat(Play(CustomerState.Lying)));

    private static TreeTask React() => Either(
        Steps(Has(CustomerState.FearRun), new FindHidingPlace(), Walk(ActionIDConst.ZouType.FearRun, Config.FearRun),
            Clear(CustomerState.FearRun)),
        Steps(Has(CustomerState.ScaredSit), Play(CustomerState.ScaredSit), Play(CustomerState.StandUp)),
        Steps(Has(CustomerState.Scared), Play(CustomerState.Scared)),
        Steps(Has(CustomerState.Cheer), Play(CustomerState.Cheer)),
        Play(CustomerState.ScaredStand));

    private static TreeTask Follow() => Steps(
        new FindForFollow(),
        new Attempt(While(No(new IsNearFollowCheck()), Is(HasStandingLeader), new GoToTarget())),
        Play(CustomerState.ScaredStand));

    // A puzzle that was used but not completed would never end its room, so nothing comes between the two.
    private static TreeTask Interact() => Either(
        Steps(
            Paced(new WalkToItem { ZouType = ActionIDConst.ZouType.Run, MoveSpeed = Config.Run }, new WalkToItem()),
            new UseItem(),
            new CompleteInteraction()),
        Steps(new GiveUpItem(), Linger(1, 2)));

    private static TreeTask WalkTheRoute() => Steps(
        new FindEnterOrLeaveRoomPos(),
        Paced(Walk(ActionIDConst.ZouType.Run, Config.Run), Walk(ActionIDConst.ZouType.TouTou, SneakingSpeed)),
        new EnterOrLeaveRoomFinish());

    // A small team has as many props to get through as a full one, and the whole park waits for it.
    private static TreeTask Paced(TreeTask inSmallTeam, TreeTask otherwise) =>
        Either(Steps(Is(IsInSmallTeam), inSmallTeam), Steps(No(Is(IsInSmallTeam)), otherwise));

    private static TreeTask Has(CustomerState state) => new InGameAreaStateCheck { InGameAreaState = state };

    private static TreeTask Play(CustomerState state) => new PlayGameAreaStateAni { InGameAreaState = state };

    private static TreeTask Clear(CustomerState state) => new SetGameAreaState { InGameAreaState = state, IsRemove = true };

    private static bool IsOnItsFeet(RoleBehaviorControl control) => !control.GetCustomer()!.IsDown;

    // The team is asked, and not the customer's own flag, which a faint in the line wipes out.
    private static bool IsTeamWaiting(RoleBehaviorControl control) =>
        SceneSingleton_GameArea.GetInstance().GetTeamById(control.GetCustomer()!.CurTeamId) is { IsPlaying: false };

    private static bool IsInSmallTeam(RoleBehaviorControl control) =>
        SceneSingleton_GameArea.GetInstance().GetTeamMembers(control.GetCustomer()!.CurTeamId).Count <= SmallTeam;

    private static bool IsBetweenRooms(RoleBehaviorControl control) =>
        control.GetCustomer() is { IsEnterFirstRoom: true } or { IsGoingToNextRoom: true };

    private static bool HasStandingLeader(RoleBehaviorControl control) =>
        control.GetCustomer()!.FollowingCustomer?.IsDown == false;
}
