/*
 * Judges a customer's game when the action begins, from its two meters and whether it fainted, and
 * books the result with its team and the tasks. The ticks after that only wait for the comment
 * animation, then clear the target room and prop. Each run of Begin adds a comment, so a restart
 * would count the customer again.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>The customer's comment on its game, which counts towards its team's praise and reward.</summary>
public sealed class MakeEvaluation : RoleActionBase
{
    private const int PerfectPraise = 3;

    private double _startTime;
    private string _aniName = "";

    protected override bool CanAct => base.CanAct && Customer is not null;

    /// <summary>
    /// The arms are tried in order, so a faint is decided before the three remaining good cases.
    /// Scared enough, happy enough and fainted gives GoodFaint, not GoodPerfect, and so earns 1
    /// praise instead of 3. With both meters short the comment is bad, fainted or not.
    /// </summary>
    public static CommentType Judge(bool isScaredEnough, bool isHappyEnough, bool hasFainted) =>
        (isScaredEnough, isHappyEnough) switch
        {
            (false, false) => hasFainted ? CommentType.BadFaint : CommentType.BadBoth,
            _ when hasFainted => CommentType.GoodFaint,
            (true, false) => CommentType.GoodScare,
            (false, true) => CommentType.GoodMood,
            (true, true) => CommentType.GoodPerfect,
        };

    protected override void Begin()
    {
        _startTime = Time.Now;
        Customer customer = Customer!;
        CustomerData meters = customer.ProData;
        var comment = new CommentInfo(customer)
        {
            CurScareNeedPer = ValueCalculation.GetGoodCommentScareNeed(),
            CurMoodNeedPer = ValueCalculation.GetGoodCommentMoodNeed(),
        };
        // Each meter is compared as a share of its maximum, and meeting the need exactly is
        // enough.
        comment.CommentType = Judge(
            meters.CurHP.Data / meters.MaxHP >= comment.CurScareNeedPer,
            meters.CurMood.Data / meters.MaxMood >= comment.CurMoodNeedPer,
            customer.IsBeFainted);
        comment.DialogId = SceneSingleton_GameArea.GetCommentTextStr(comment.CommentType);

        bool isGood = comment.CommentType is not (CommentType.BadBoth or CommentType.BadFaint);
        if (isGood)
        {
            GameArea.AddPraiseCount(customer.CurTeamId, comment.CommentType == CommentType.GoodPerfect ? PerfectPraise : 1);
        }

        TaskUtils.UpdateValueAboutPlayDoneGhostRoom(isGood ? GetEvaluateTask.EvaluateId.Good : GetEvaluateTask.EvaluateId.Bad);
        GameArea.GetCommentInfos(customer.CurTeamId).Add(comment);
        GameArea.AddCompleteCustomerNum(customer.CurTeamId);

        // The name is kept because Tick needs it to tell when this randomly picked animation is
        // over.
        _aniName = ActionRows.AnyOf(isGood ? ActionIDConst.FavourableComment : ActionIDConst.NegativeComment).aniName;
        roleBCtrl.PlayAni(_aniName);
        roleBCtrl.SetRoleCanMove(false);
        roleBCtrl.PlayDialog(comment.DialogId);
    }

    protected override Outcome Tick()
    {
        if (!HasPlayed(_aniName, Time.Now - _startTime))
        {
            return Outcome.Running;
        }

        // The targets are cleared only now, so they stay in place while the comment plays.
        roleBCtrl.role.TargetRoomId = RoomID.Default;
        roleBCtrl.RemoveCurTargetItem();
        return Outcome.Success;
    }
}
