namespace UI.PopUI;

/// <summary>
/// The staff popup: hiring on one tab, the employees on the other. Its data is the post (prop and point) for which a
/// worker is being chosen, or none.
/// </summary>
public sealed class RecruitPopup : UIPopupBase
{
    public static readonly Dictionary<WorkerCharacter, string> CharachcterTextDict = new()
    {
        [WorkerCharacter.Brave] = "无",
        [WorkerCharacter.Shrewd] = "无",
        [WorkerCharacter.Shy] = "无",
    };

    private const int RecruitTab = 0;
    private const int ArrangeTab = 1;

    private static readonly Color AffordablePrice = 0x721800;

    public PushButton Diamond_btn = null!;
    public PushButton AD_btn = null!;
    public TabViewWidget TabView = null!;
    public RecruitPopup_recruit recruit = new();
    public RecruitPopup_arrange arrange = new();

    /// <summary>The assignments still to come from <see cref="OneKeyArrange"/>, which do not close the popup.</summary>
    private int _oneKeyArrangeCount;

    /// <summary>The post (prop and work point) that a worker is being chosen for, or null.</summary>
    private Tuple<PieceBehaviour, int>? _UIData;

    /// <summary>What the post's room wants of its workers; earning without a post.</summary>
    private WorkerPropertyType _workerPropertyType;

    private static WorkerManager Roster => WorkerManager.instance;

    private static bool CanAffordRefresh => FrequentSaveData.instance.GetDiamond() >= Config.UPDATE_RECRUIT_DIAMOND;

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnUpdateRecruitmentList.Subscribe(() => recruit.UpdateUI(isUpdatePage: true)));
        AutoRelease(EventManager.OnRecruit.Subscribe(OnStaffChanged));
        AutoRelease(EventManager.OnDismissal.Subscribe(OnStaffChanged));
        AutoRelease(EventManager.OnAssignWork.Subscribe(OnAssignWork));
        AutoRelease(EventManager.OnRemoveWork.Subscribe(_ => arrange.UpdateUI(0)));
        recruit.Init();
        arrange.Init();
    }

    public override void ResetUI()
    {
        base.ResetUI();

        // A post to fill is on the map that is left; it would keep that map's scene alive.
        SetUIData(Name, null);
        _UIData = null;
        recruit.Init();
        arrange.Init();
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        UpdateDiamond_Btn();
        UpdateAd_btn();

        _UIData = GetUIData() as Tuple<PieceBehaviour, int>;
        RoomBehaviour? room = _UIData?.Item1.ParentRoom;
        _workerPropertyType = room is null ? WorkerPropertyType.Earn : RoomUtils.GetWorkerPropertyTypeByRoomId(room.Id);
        TabView.ResetUI(room is null ? RecruitTab : ArrangeTab, null);
        recruit.UpdateUI(isUpdatePage: true);
        arrange.UpdateUI((int)_workerPropertyType - 1);
    }

    /// <summary>
    /// Forgets the post: an opener that names none, such as a staff task's jump, would otherwise fill the one chosen
    /// last, perhaps on a map that has been left since.
    /// </summary>
    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        ClearUIData(Name);
        _UIData = null;
    }

    /// <summary>New candidates for diamonds.</summary>
    public void UpdateRecruitmentList()
    {
        if (CanAffordRefresh)
        {
            FrequentSaveData.instance.AddDiamond(-Config.UPDATE_RECRUIT_DIAMOND);
            Roster.UpdateRecruitmentList();
        }

        UpdateDiamond_Btn();
    }

    /// <summary>New candidates for a video.</summary>
    public void WatchAD() => recruit.WatchAD(UpdateAd_btn);

    /// <summary>Dismisses everybody who has no post.</summary>
    public void OneKeyRemove() => Roster.GetIdleWorker().ForEach(worker => Roster.Dismissal(worker.id));

    /// <summary>Fills the park's empty posts, each with the best of the idle workers, for as long as there are any.</summary>
    public void OneKeyArrange()
    {
        List<(PieceBehaviour Piece, int Point)> posts =
        [
            .. SceneSingleton_Build.GetInstance().RoomDict.Values
                .SelectMany(room => room.WorkerPosList.Select(slot => room.CurPieces.ElementAtOrDefault(slot))
                    .OfType<PieceBehaviour>())
                .SelectMany(piece => piece.GetNoWorkerPointIdxs(), ValueTuple.Create)
                .Take(Roster.GetIdleWorker().Count),
        ];
        _oneKeyArrangeCount = posts.Count;
        posts.ForEach(post => Roster.AssignWork(post.Piece, post.Point));
        if (posts.Count == 0)
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_Tips, Roster.GetIdleWorker().Count == 0 ? "staff_none_idle" : "staff_no_empty_post");
        }
    }

    private void UpdateDiamond_Btn()
    {
        Diamond_btn.Interactable = CanAffordRefresh;
        Diamond_btn.Label.Text = $"{Config.UPDATE_RECRUIT_DIAMOND}";
        Diamond_btn.Label.Color = CanAffordRefresh ? AffordablePrice : Color.White;
    }

    private void UpdateAd_btn() => AD_btn.Interactable = BasicParaSaveData.instance.Data.RecruitAdWatchCount > 0;

    /// <summary>Somebody was hired or dismissed, which a candidate's page shows too.</summary>
    private void OnStaffChanged(int workerId)
    {
        recruit.UpdateUI(isUpdatePage: false);
        arrange.ResetWorkerList();
        arrange.UpdateUI(0);
    }

    private void OnAssignWork(int workerId)
    {
        if (_oneKeyArrangeCount <= 0)
        {
            arrange.UpdateUI(0);
            HideUI();
        }
        else if (--_oneKeyArrangeCount == 0)
        {
            arrange.UpdateUI(0);
        }
    }
}
