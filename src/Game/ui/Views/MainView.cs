/*
 * Slides its groups in when the page starts to show, keeps timer and score labels current through
 * value watchers, and turns presses into popups or camera moves. OnPageInit records where the
 * groups rest, finds the labels and subscribes to events, and the later page hooks rely on that.
 * OnPageStartShow attaches the watchers to the current map's values, and OnPageStartHide and
 * OnDestroy detach them. OnUpdate polls the rest every frame: the praise number, the map tips, the
 * idle hint during guides and the fading under drawers.
 */
namespace UI.View;

/// <summary>The standing screen over the park: the task bar, the menu with its badges, and the timed controls.</summary>
public sealed partial class MainView : UIViewBase
{
    /// <summary>The feedback sheet is open, so no guide may start.</summary>
    public static bool FeedBackPopUpIsShow;

    /// <summary>
    /// The names give the direction of travel on entry: leftToRightRect starts to the left of its
    /// resting place and moves right. Two of the groups also serve the fading under drawers, which
    /// needs a child "Ads" in rightToLeftRect2.
    /// </summary>
    public UIRect leftToRightRect = null!;
    public UIRect rightToLeftRect = null!;
    public UIRect rightToLeftRect2 = null!;
    public UIRect bottomToTopRect = null!;
    public TextLabel DoubleIncomeTime = null!;
    public TextLabel TxtGameAreaScore = null!;
    public SceneObject SpeedCutDown = null!;
    public SceneObject AutoScarePanel = null!;
    public PushButton btnFaintTips = null!;
    public PushButton btnFeedback = null!;
    public SceneObject DebugBtn_GO = null!;
    public TextLabel praiseText = null!;
    public SceneObject btnFirstCamera = null!;
    public TeamGroup teamGroup = null!;

    private const float RushSeconds = 0.45f;
    private const float RushDistance = 480;

    /// <summary>
    /// Home is the resting position read in OnPageInit; Side is the unit vector that points from
    /// there to where the group enters.
    /// </summary>
    private (UIRect Group, Vector2 Home, Vector2 Side)[] _rushingGroups = [];
    private (IDataModel Value, Action<IEventBase> Watcher)[] _watchers = [];
    private TextLabel _speedCutDownText = null!;
    private TextLabel _autoScareTime = null!;

    /// <summary>
    /// Looked up on each use, so it follows a change of map. Code that must let go of an earlier
    /// map's value has to hold on to that value itself.
    /// </summary>
    private static TimerSaveData.TimeSaveData MapTimers => TimerSaveData.instance.CurMap;

    public override void OnPageInit()
    {
        base.OnPageInit();
        // The resting places are read before any slide has moved the groups. Read in the middle of
        // a slide, they would be wrong for every later show.
        _rushingGroups =
        [
            Rushing(leftToRightRect, -Vector2.UnitX),
            Rushing(rightToLeftRect, Vector2.UnitX),
            Rushing(rightToLeftRect2, Vector2.UnitX),
            Rushing(bottomToTopRect, -Vector2.UnitY),
        ];
        // The countdown of speed-up is not shown here: the speed-up button's bar already tells it.
        _speedCutDownText = SpeedCutDown.Child<TextLabel>("Time");
        SpeedCutDown.SetActive(false);
        _autoScareTime = AutoScarePanel.Child<TextLabel>("Time");
        DebugBtn_GO.SetActive(Global.IsDebug);
        // These handlers are run once by hand to give a starting state, since their events bring
        // only later changes.
        OnTeamChange(false);
        OnMainUiShowScore(false);
        OnUpdateFaintTipsBtn();
        AutoRelease(EventManager.OnMainUiShowScore.Subscribe(OnMainUiShowScore));
        AutoRelease(EventManager.OnUpdateFaintTipsBtn.Subscribe(OnUpdateFaintTipsBtn));
        AutoRelease(EventManager.OnShowFeedback.Subscribe(OnShowFeedback));
        AutoRelease(EventManager.OnTeamChange.Subscribe(OnTeamChange));
        InitTaskBar();
        InitBadges();
        InitTimedControls();
        InitSettlement();
        InitUnderDrawer();

        static (UIRect, Vector2, Vector2) Rushing(UIRect group, Vector2 side) => (group, group.AnchoredPosition, side);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        foreach ((UIRect group, Vector2 home, Vector2 side) in _rushingGroups)
        {
            // A slide left from an earlier show would pull against the new one.
            group.Object.KillTweens();
            // With a home x of 100 and a side of +1, a group starts at 580 and slides back to 100.
            // The slide runs in real time because speed-up changes Time.Scale.
            group.AnchoredPosition = home + side * RushDistance;
            group.SlideTo(home, RushSeconds).WithEase(Ease.OutCubic).InRealTime();
        }

        UpdateDoubleIncomeTime();
        UpdateSpeedupProcess();
        UpdateAutoScareTime();
        CDataModelInt score = SceneSingleton_GameArea.GetInstance().Score;
        // Watch drops the former pairs first, so showing the view again does not leave a label
        // with two watchers.
        Watch(
            (MapTimers.DoubleEarnTime, _ => OnDoubleEarnTimeChanged()),
            (MapTimers.SpeedUpTime, _ => UpdateSpeedupProcess()),
            (MapTimers.AutoScareTime, _ => UpdateAutoScareTime()),
            (score, _ => TxtGameAreaScore.SetNumber(score.Data)));
    }

    public override void OnPageFinishShow()
    {
        base.OnPageFinishShow();
        OnUpdateTask();
        OnUpdateExtensionTips();
        OnUpdateUnlockCustomerTips();
        OnUpdateCardTips();
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        // Without arguments Watch only detaches. The next show attaches to whichever map is
        // current then.
        Watch();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        praiseText.SetNumber(MapSaveData.instance.CurMap.evaluationValue);
        UpdateMapTips();
        HideHintDuringGuides();
        MakeWayForDrawers();
    }

    public override void ResetUI()
    {
        base.ResetUI();
        btnFaintTips.SetActive(false);
        // This also hides btnFirstCamera: if the team panel was up, the group broadcasts
        // OnTeamChange(false), which OnTeamChange here turns into hiding the button.
        teamGroup.ResetTeams();
        GameStateShow.Withdraw();
    }

    public GameStateShow LoadGameStateShow(SceneSingleton_GameState.GameState value) => new(leftToRightRect.Object, value);

    public void OpenDebugPopup() => Show(UIConst.Popup_Debug);

    public void OpenCardPopup() => Show(UIConst.Popup_Card);

    public void OpenWorekrPopup() => UIManager.GetInstance().ShowUI(UIConst.Popup_Recruit, null);

    public void OpenDoubleIncome() => Show(UIConst.Popup_DoubleIncome);

    public void OpenShop() => Show(UIConst.Popup_Shop);

    public void OpenSetting() => Show(UIConst.Popup_Setting);

    public void OpenCustomerGuide() => Show(UIConst.Popup_CustomerGuide);

    public void OpenTeamConfiguration() => Show(UIConst.Popup_TeamConfiguration);

    public void OpenBuildExtension() => Show(UIConst.Popup_Expansion);

    public void OpenMap() => Show(UIConst.Popup_MapChange);

    public void OpenTalent() => Show(UIConst.Popup_Talent);

    public void OpenFeedback() => Sdk.Feedback.Open();

    public void SkipToLyingCustomer()
    {
        if (SceneSingleton_GameArea.GetInstance().GetOneLyingCustomer(true) is { } customer)
        {
            EventManager.OnCameraFocus.BroadCastEvent(customer.Object.Position, SceneSingleton_Camera.FocusPos.Center, false);
        }
    }

    /// <summary>Puts the camera behind a member of the newest team.</summary>
    public void ShowFirstHeadBtn()
    {
        if (SceneSingleton_GameArea.GetInstance().GetRandomCustomerLastTeam() is { } customer)
        {
            // While the camera is in this mode, a press on a team row moves it to a member of that
            // team and marks the row; otherwise a press merely focuses the position.
            SceneSingleton_Camera.GetInstance().FirstCameraTo(customer);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Watch();
        CardSaveData.instance.Data.LeftFreeTime.RemoveWatcher(OnFreeDrawTimeChanged);
        // The subscription made in InitTimedControls is not bound to the view, so it has to be
        // undone by hand, or touches would go on reaching a destroyed view.
        Touches.FingerDown -= OnFingerDown;
    }

    private static void Show(string uiName) => UIManager.GetInstance().ShowUI(uiName);

    /// <summary>
    /// Replaces the watchers. They are kept because, when a change of map hides the view, the next map is current already.
    /// </summary>
    private void Watch(params (IDataModel Value, Action<IEventBase> Watcher)[] watchers)
    {
        // Removal comes before the field is overwritten, because the old pairs are the only record
        // of which delegate was added to which value.
        Array.ForEach(_watchers, old => old.Value.RemoveWatcher(old.Watcher));
        _watchers = watchers;
        Array.ForEach(_watchers, added => added.Value.AddWatcher(added.Watcher));
    }

    private void UpdateDoubleIncomeTime() =>
        DoubleIncomeTime.Text = TimeUtil.TimeFormatToMinSeconds(MapTimers.DoubleEarnTime.Data);

    private void OnDoubleEarnTimeChanged()
    {
        UpdateDoubleIncomeTime();
        // The average revenue is announced again when the double-earning time changes. TopView
        // reads the figure afresh for its label and uses the number sent here just for the
        // floating word, which appears for negative amounts only.
        EventManager.OnCurrencyChanged.BroadCastEvent(CurrencyType.Earn, ValueCalculation.GetTotalAverageRevenue());
    }

    private void UpdateAutoScareTime()
    {
        // At zero the panel is hidden, though its text is still written.
        AutoScarePanel.SetActive(MapTimers.AutoScareTime.Data > 0);
        _autoScareTime.Text = TimeUtil.TimeFormatToMinSeconds(MapTimers.AutoScareTime.Data);
    }

    /// <summary>
    /// Switches the label's parent, so whatever sits beside the number goes with it. The label must
    /// have a parent.
    /// </summary>
    private void OnMainUiShowScore(bool bShow) => TxtGameAreaScore.Object.Parent!.SetActive(bShow);

    private void OnUpdateFaintTipsBtn()
    {
        // The game area is not asked until the map is ready; until then the count is 0 and the
        // button stays hidden.
        int count = UIUtil.IsMapReady ? SceneSingleton_GameArea.GetInstance().GetFaintCustomerCount() : 0;
        btnFaintTips.SetActive(count > 0);
        btnFaintTips.Child<TextLabel>("Image/Text").SetNumber(count);
    }

    private void OnTeamChange(bool isVisible) => btnFirstCamera.SetActive(isVisible);

    private void OnShowFeedback()
    {
        Log.Info(nameof(OnShowFeedback));
        // Goes through the button instead of calling OpenFeedback, so that whatever its press is
        // bound to runs as for a player's press.
        btnFeedback.Click();
    }
}
