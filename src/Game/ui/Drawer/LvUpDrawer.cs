/*
 * Joins the build tab and the staff tab into one drawer for the room named in its UI data.
 * OnPageStartShow and a repeated ShowUI both lead to UpdateUI, which looks the room up, resets the
 * tab view and initialises both tabs. The tab view reports back through OnTabShown, which ends one
 * tab's preview and starts the other's. Events about work, game state and money refresh the tabs
 * while IsShowingRoom holds. ResetUI makes the drawer and both tabs let go of the room.
 */
namespace UI.Drawer;

/// <summary>The drawer that shows one room in two tabs: its props to build and upgrade, and its posts to staff.</summary>
public sealed class LvUpDrawer : UIDrawerBase
{
    public const int BuildTab = 0;
    public const int StaffTab = 1;

    /// <summary>
    /// The current tab's button is drawn a tenth larger; MarkTab puts the other back to normal
    /// size.
    /// </summary>
    private const float CurrentTabScale = 1.1f;

    public TabViewWidget TabView = null!;
    public LvUPDrawer_buid build = new();
    public LvUpDrawer_worker Worker = new();
    public PushButton btn_build = null!;
    public PushButton btn_worker = null!;

    private RoomBehaviour? _room;
    private LvUpDrawerUIData _uiData;

    /// <summary>Open on a room that is still there, which it is not during a change of map.</summary>
    private bool IsShowingRoom => m_PackageUi is { IsOpen: true } && _room.IsAlive() && !LoadingManager.instance.IsLoading;

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnAssignWork.Subscribe(OnAssignWork));
        AutoRelease(EventManager.OnRemoveWork.Subscribe(OnRemoveWork));
        AutoRelease(EventManager.OnGameStateChange.Subscribe(OnGameStateChange));
    }

    /// <summary>
    /// An open drawer is refreshed in place, since OnPageStartShow, which otherwise calls UpdateUI,
    /// belongs to opening.
    /// </summary>
    public override void ShowUI()
    {
        if (m_PackageUi is { IsOpen: true })
        {
            UpdateUI(isResetIdx: false);
        }
        else
        {
            base.ShowUI();
        }
    }

    public override void ResetUI()
    {
        base.ResetUI();
        HideUI();
        // Dropped only after HideUI, because EndPreviews reaches the props through this field.
        _room = null;
        build.Forget();
        Worker.Forget();
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        UpdateUI(isResetIdx: true);
        EventManager.OnCameraSavePre.BroadCastEvent();
        // Paired with the removal in OnPageStartHide, so money changes are followed from one show
        // to the next hide; the subscriptions of OnPageInit stay for longer.
        EventManager.OnCurrencyChanged.Subscribe(OnCurrencyChanged);
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        EndPreviews();
        EventManager.OnCameraRecover.BroadCastEvent();
        EventManager.OnCurrencyChanged.RemoveEventHandler(OnCurrencyChanged);
    }

    public void UpdateUI(bool isResetIdx)
    {
        // The drawer may be open on another room, whose chosen prop would otherwise blink for good.
        EndPreviews();
        // The data is a struct, so the cast throws if none was given.
        _uiData = (LvUpDrawerUIData)GetUIData()!;
        // An id missing from the dictionary keeps the room shown before.
        _room = SceneSingleton_Build.GetInstance().RoomDict.GetValueOrDefault(_uiData.RoomId) ?? _room!;
        TabView.ResetUI(_uiData.IsOpenWork ? StaffTab : BuildTab, OnTabShown);
        build.Init(_room, isResetIdx);
        // Comes after build.Init because locking or unlocking the staff tab shows the selected tab
        // anew, and OnTabShown then uses the build tab's room.
        Worker.Init(_room, this, isResetIndex: true);
    }

    public void btn_build_Click() => MarkTab(btn_build, btn_worker);

    public void btn_worker_Click() => MarkTab(btn_worker, btn_build);

    public void OnAssignWork(int workerId) => RebuildStaffTab();

    public void OnRemoveWork(int workerId) => RebuildStaffTab();

    public void OnGameStateChange(SceneSingleton_GameState.GameState state)
    {
        if (IsShowingRoom && state is SceneSingleton_GameState.GameState.Cleaning or SceneSingleton_GameState.GameState.Gaming)
        {
            build.UpdateRemoveButton();
        }
    }

    public void OnCurrencyChanged(CurrencyType currencyType, float num)
    {
        if (IsShowingRoom && currencyType == CurrencyType.Money)
        {
            build.OnMoneyChange();
            Worker.OnMoneyChange();
        }
    }

    private static void MarkTab(PushButton current, PushButton other)
    {
        current.Object.LocalScale = new Vector3(CurrentTabScale);
        other.Object.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Runs each time a tab is shown, also when the same one is shown anew, so the build tab then
    /// returns to the slot in the UI data.
    /// </summary>
    private void OnTabShown(int tab)
    {
        if (tab == StaffTab)
        {
            build.OnHide();
            Worker.OnShow();
            btn_worker_Click();
        }
        else
        {
            Worker.OnHide();
            build.SelectSlot(_uiData.ItemIdx);
            build.FocusPiecePos();
            btn_build_Click();
        }
    }

    /// <summary>
    /// Keeps the chosen post, unlike UpdateUI, as the room is the same and just its staffing has
    /// changed.
    /// </summary>
    private void RebuildStaffTab()
    {
        if (IsShowingRoom)
        {
            Worker.Init(_room!, this, isResetIndex: false);
        }
    }

    private void EndPreviews()
    {
        if (_room.IsAlive())
        {
            // Goes through all the room's props, so it need not know which tab or slot started a
            // preview.
            _room.CurPieces.ForEach(piece => piece.HideNextLvEffect());
        }
    }

    /// <summary>What the drawer opens on.</summary>
    /// <param name="IsOpenWork">The staff tab rather than the build tab.</param>
    /// <param name="RoomId">The room.</param>
    /// <param name="ItemIdx">The slot that the build tab selects.</param>
    public readonly record struct LvUpDrawerUIData(bool IsOpenWork, RoomID RoomId, int ItemIdx);
}
