/// <summary>Lists what each member of a finished team said, with their meters and the marks that a good comment needs.</summary>
public sealed class CommentDetailPopup : UIPopupBase
{
    /// <summary>The width of a meter in the row's template.</summary>
    public const float MeterWidth = 132;

    public Template commentItem = null!;
    public TextLabel txtGoodNum = null!;
    public TextLabel txtBadNum = null!;
    public SceneObject scrollContainer = null!;

    /// <summary>
    /// Static, because SettlementNewPopup fills its single comment with it too, and a change here
    /// shows in both places.
    /// </summary>
    public static void ShowComment(CommentInfo comment, ImageBox head, TextLabel text)
    {
        head.Sprite =
            ResourceUtil.GetResourceSp("Image/CustomerIcon/" + CustomerDataConfig.GetCustomerData(comment.CustomerId).icon);
        text.SetTextKey(comment.DialogId);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        var area = SceneSingleton_GameArea.GetInstance();
        // The open receipt's own team comes first, since the area may have forgotten it by now.
        // Once the receipt has closed its Team is null, and the newest completed team is used.
        // With neither, the list is empty and both counts are zero.
        TeamInfo? team = (UIManager.GetInstance().GetView(UIConst.Popup_SettlementNew) as SettlementNewPopup)?.Team
            ?? area.GetTeamById(area.GetNewestCompletedTeamId());
        List<CommentInfo> comments = team?.CommentInfos ?? [];
        txtGoodNum.SetNumber(team?.PraiseCount ?? 0);
        txtBadNum.SetNumber(comments.Count(comment => !comment.IsGood));
        // The rows of the last showing must go first, or the new ones would be added beneath them.
        scrollContainer.DestroyChildren();
        comments.ForEach(AddRow);
    }

    /// <summary>
    /// Both shares are fractions of a full meter. A needed share of 0.5 puts the line at 0.5 * 132
    /// = 66 from its anchor.
    /// </summary>
    private static void ShowMeter(ProgressBar meter, float share, float neededShare)
    {
        meter.Value = share;
        meter.Child<UIRect>("ImgLine").AnchoredPosition = new Vector2(neededShare * MeterWidth, 0);
    }

    private void AddRow(CommentInfo comment)
    {
        SceneObject row = commentItem.Instantiate(scrollContainer);
        ShowComment(comment, row.Child<ImageBox>("ImgHeadBg/ImgHead"), row.Child<TextLabel>("ImgDialogBg/TxtComment"));
        var verdict = row.Child<ImageBox>("ImgCommentType");
        verdict.Sprite = ResourceUtil.GetResourceSp(comment.IsGood ? "Image/CommentIcon/imgGood" : "Image/CommentIcon/imgBad");
        // The mark for a perfect comment is found by position, so it must stay the first child of
        // the verdict's picture.
        verdict.Object.Children[0].SetActive(comment.CommentType == CommentType.GoodPerfect);
        ShowMeter(row.Child<ProgressBar>("ProScare"), comment.CurScare / comment.MaxScare, comment.CurScareNeedPer);
        ShowMeter(row.Child<ProgressBar>("ProMood"), comment.CurMood / comment.MaxMood, comment.CurMoodNeedPer);
    }
}
