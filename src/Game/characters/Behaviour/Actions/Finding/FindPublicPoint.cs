/*
 * Turns the configured Type into a target position once, when the action begins; walking there is
 * left to another action. Only the Exit case has a side effect, the dialog and emoji of an angry
 * customer. GameAreaExit needs the game area's exit point to be set beforehand.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims at one of the park's fixed points. A customer that makes for the exit in anger says why.</summary>
public sealed class FindPublicPoint : RoleActionBase
{
    private const float WaitingAreaRadius = 3;

    private static readonly string[] UnservedComplaints = ["10289", "10290"];
    private static readonly string[] UnplayedComplaints = ["10291", "10292"];

    public PointType Type;

    public enum PointType
    {
        Enter,
        Exit,
        GameAreaExit,
        EnterWait,
    }

    protected override void Begin()
    {
        SceneSingleton_PublicPoints points = SceneSingleton_PublicPoints.GetInstance();
        switch (Type)
        {
            case PointType.Enter:
                roleBCtrl.SetTargetPos(points.EnterPoint.Position);
                break;
            case PointType.Exit:
                ComplainIfAngry();
                roleBCtrl.SetTargetPos(points.GetSpawnerPoint(roleBCtrl.IsService, false).Position);
                break;
            case PointType.GameAreaExit:
                roleBCtrl.SetTargetPos(GameArea.exitPoint!.Position);
                break;
            case PointType.EnterWait:
                // The random offset, scaled by 3, spreads waiting customers around the point
                // instead of stacking them on it, while the point's forward direction is passed
                // along as the facing.
                roleBCtrl.AimAt(points.EnterWaitPoint.Position + (WaitingAreaRadius * Rng.InUnitCircle()),
                    points.EnterWaitPoint.Forward);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Type), Type, null);
        }
    }

    private void ComplainIfAngry()
    {
        // An absent IsAngry variable fails the pattern just as false does, so neither leads to a
        // complaint.
        if (!roleBCtrl.IsService && Tree.FindVariable<bool>(TreeNames.IsAngry) is { Value: true })
        {
            // IsPayed selects the reason: a customer that paid complains about not having played,
            // any other about not being served.
            roleBCtrl.PlayDialog(Rng.Pick(Tree.Variable<bool>(TreeNames.IsPayed).Value
                ? UnplayedComplaints : UnservedComplaints));
            roleBCtrl.PlayEmoji(EmojiIds.Angry);
        }
    }
}
