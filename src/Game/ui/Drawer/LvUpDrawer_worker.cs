/*
 * Lists each work point of the room's built props as a post, a pair of prop and point index, and
 * shows the one selected in workerItemGroup. Init rebuilds the list, fills the cells and then
 * calls updateUI, which sets the texts and gives the buttons handlers for that post and its
 * worker. Selecting a cell comes back through SelectChange, which moves the preview and the
 * camera. Changes of staff go to the WorkerManager, and LvUpDrawer calls Init again when it hears
 * of them. With no posts the tab is locked.
 */
using System.Globalization;
using static Managers.Data.SaveData.WorkerSaveData;
using Post = System.Tuple<GameFramework.Building.PieceBehaviour, int>;

namespace UI.Drawer;

/// <summary>The drawer's staff tab: the room's posts, who works at the chosen one, and the buttons to change that.</summary>
public sealed class LvUpDrawer_worker : ItemGroup.IGroupListener
{
    private const string NoFigure = "-";

    public PushButton WorkerTabViewButton = null!;
    public ImageBox workerIcon = null!;
    public ImageBox workerIconBg = null!;
    public ItemGroup workerItemGroup = null!;
    public TextLabel nameText = null!;

    /// <summary>The salary, and its unit.</summary>
    public TextLabel costRedText = null!;
    public TextLabel costGreenText = null!;

    public ImageBox abilityIcon = null!;
    public TextLabel abilityText = null!;
    public ImageBox effectIcon = null!;
    public TextLabel effectText = null!;
    public TextLabel desText = null!;
    public PushButton removeBtn = null!;

    /// <summary>Fills an empty post for free, or lets the player choose who takes over a staffed one.</summary>
    public PushButton dispatchBtn = null!;

    /// <summary>Puts the best idle worker on the post, for money.</summary>
    public PushButton employBtn = null!;

    public TextLabel txtEmployCostNum = null!;
    public Sprite dispatchSprite = null!;
    public Sprite changeSprite = null!;
    public SceneObject starLevel = null!;

    private RoomBehaviour _room = null!;
    private LvUpDrawer _drawer = null!;
    /// <summary>
    /// Entry i belongs to cell i. The list is replaced whole, so a post held by a button's handler
    /// stays the same pair after a rebuild.
    /// </summary>
    private List<Post> _workPosTupleList = [];

    private static WorkerManager Roster => WorkerManager.instance;

    /// <summary>
    /// Null when the group's index lies outside the list, as in a room without posts.
    /// </summary>
    private Post? Selected => _workPosTupleList.ElementAtOrDefault(workerItemGroup.Index);

    private WorkerPropertyType Ability => RoomUtils.GetWorkerPropertyTypeByRoomId(_room.Id);

    /// <summary>
    /// The order matters: the cells are filled from the new list, and updateUI reads the selection
    /// that filling them sets up.
    /// </summary>
    public void Init(RoomBehaviour room, LvUpDrawer drawer, bool isResetIndex)
    {
        _room = room;
        _drawer = drawer;
        UpdateWorkPosNum();
        updateWorkerItemGroup(isResetIndex);
        updateUI();
    }

    /// <inheritdoc cref="LvUPDrawer_buid.Forget"/>
    public void Forget()
    {
        _room = null!;
        _workPosTupleList = [];
        for (int i = 0; i < workerItemGroup.ChildrenCount; i++)
        {
            workerItemGroup.GetItem(i)!.SetData(null);
        }

        // The handlers hold posts and workers, and through the posts the props of the room being
        // left.
        employBtn.Clicked = dispatchBtn.Clicked = removeBtn.Clicked = null;
    }

    public void OnShow()
    {
        // Props may have been built on the other tab since the last count; the cells are refilled
        // when that added posts.
        if (UpdateWorkPosNum())
        {
            updateWorkerItemGroup(isResetIndex: true);
            updateUI();
        }

        CheckHasEmptyWorkPos();
        // Needed where every post is staffed, since CheckHasEmptyWorkPos then selects nothing and
        // so starts no preview.
        FocusWorkerPos();
    }

    public void OnHide() => Selected?.Item1.HideNextLvEffect();

    /// <summary>
    /// Follows the money alone; AssignForMoney checks the sum again when the button is pressed.
    /// </summary>
    public void OnMoneyChange() =>
        employBtn.Interactable = FrequentSaveData.instance.GetMoney() >= WorkerSelectDataConfig.GetWorkerSelectCost();

    public void SelectChange(ItemGroup group, int preIdx, bool isUserOperate)
    {
        // Hidden before FocusWorkerPos shows the next one, because two posts can share a prop:
        // going from its point 0 to its point 1 must leave the preview on. An old index outside
        // the list is passed over.
        _workPosTupleList.ElementAtOrDefault(preIdx)?.Item1.HideNextLvEffect();
        updateUI();
        FocusWorkerPos();
    }

    /// <summary>Lists the posts of the room's built props, and says whether there are more than before.</summary>
    public bool UpdateWorkPosNum()
    {
        int before = _workPosTupleList.Count;
        // A prop with points 0 and 1 followed by a prop with point 0 gives three posts: (first,
        // 0), (first, 1), (second, 0).
        _workPosTupleList = [.. _room.GetWorkItemList().SelectMany(piece => piece.GetWorkPointIdxList(), Tuple.Create)];
        return _workPosTupleList.Count > before;
    }

    /// <summary>Fills the cells, and locks or unlocks the tab. Either makes the drawer show its selected tab anew.</summary>
    public void updateWorkerItemGroup(bool isResetIndex)
    {
        if (_workPosTupleList.Count > 0)
        {
            FillCells(isResetIndex);
            _drawer.TabView.EnableButton(WorkerTabViewButton);
        }
        else if (_drawer.TabView.IsDisabled(LvUpDrawer.StaffTab))
        {
            // The button is locked already, so the build tab is chosen and shown by hand here
            // instead of by locking it again.
            _drawer.TabView.index = LvUpDrawer.BuildTab;
            _drawer.TabView.UpdateTab();
        }
        else
        {
            _drawer.TabView.DisableButton(WorkerTabViewButton);
        }
    }

    public void updateUI()
    {
        if (Selected is not { } post)
        {
            // Without a post the labels and handlers keep what they had; updateWorkerItemGroup
            // locks the tab in that case.
            return;
        }

        int cost = WorkerSelectDataConfig.GetWorkerSelectCost();
        txtEmployCostNum.Text = $"{cost}";
        OnMoneyChange();
        abilityIcon.Sprite = WorkerLooks.PropertyIcon(Ability);
        effectIcon.Sprite = ResourceUtil.GetResourceSp(Roster.GetEffectIconName(Ability));

        WorkerData? worker = WorkerAt(post);
        starLevel.SetActive(worker is not null);
        costRedText.SetActive(worker is not null);
        removeBtn.Interactable = worker is not null;
        dispatchBtn.Image.Sprite = employBtn.Image.Sprite = worker is null ? dispatchSprite : changeSprite;
        dispatchBtn.Label.Text = employBtn.Label.Text = TextManager.instance.GetText(worker is null ? "安排" : "更换");
        // Holds the post, worker and cost as shown now, so updateUI must run again whenever one of
        // them changes.
        employBtn.Clicked = () => AssignForMoney(post, worker, cost);
        if (worker is null)
        {
            ShowVacancy(post);
        }
        else
        {
            ShowWorker(post, worker);
        }
    }

    /// <summary>Selects the first post that nobody works at, if there is one.</summary>
    public void CheckHasEmptyWorkPos()
    {
        int vacancy = _workPosTupleList.FindIndex(post => WorkerAt(post) is null);
        if (vacancy >= 0)
        {
            workerItemGroup.SelectItem(vacancy, isUserOperate: false);
        }
    }

    public void FocusWorkerPos()
    {
        // This pattern takes the pair apart and fails on null, so nothing is shown or focused
        // without a post.
        if (Selected is var (piece, point))
        {
            piece.ShowNextLvEffect();
            EventManager.OnCameraFocus.BroadCastEvent(piece.Points[point].pointTrans.Position, SceneSingleton_Camera.FocusPos.UP,
                true);
        }
    }

    private static WorkerData? WorkerAt(Post post) => Roster.GetWorkerByItem(post.Item1, post.Item2);

    /// <summary>
    /// Removing a worker takes two steps: off the post, then out of the player's employ, so the
    /// worker does not go back to the idle ones.
    /// </summary>
    private static void Fire(WorkerData worker)
    {
        Roster.RemoveWork(worker.id);
        Roster.Dismissal(worker.id);
    }

    private static void AssignForFree(Post post)
    {
        // False means that nobody was put on the post, and the recruiting popup opens instead,
        // without a post to fill.
        if (!Roster.AssignWork(post.Item1, post.Item2))
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_Recruit, null);
        }
    }

    private void AssignForMoney(Post post, WorkerData? predecessor, int cost)
    {
        // Checked before anything is changed, so a player short of money does not lose the worker
        // already there.
        if (FrequentSaveData.instance.GetMoney() < cost)
        {
            return;
        }

        if (predecessor is not null)
        {
            // The old worker leaves first, as the post has to be vacant for the next one.
            Fire(predecessor);
        }

        Roster.AssignWork(post.Item1, post.Item2);
        FrequentSaveData.instance.AddMoney(-cost);
        // Moves on to the next vacancy, so that several posts can be filled by pressing the same
        // button.
        CheckHasEmptyWorkPos();
    }

    private void FillCells(bool isResetIndex)
    {
        workerItemGroup.Init(_workPosTupleList.Count, this, isResetIndex);
        foreach ((int i, Post post) in _workPosTupleList.Index())
        {
            // The cells are a fixed set and none are added here. With three cells, a fourth post
            // has index 3 and is logged instead of shown.
            if (i < workerItemGroup.ChildrenCount)
            {
                workerItemGroup.GetItem(i)!.SetData(post);
            }
            else
            {
                Log.Error("工位数量不能超过3个!!");
            }
        }
    }

    /// <summary>
    /// Sets what differs from a staffed post; updateUI has already hidden the stars and the salary
    /// and disabled the remove button.
    /// </summary>
    private void ShowVacancy(Post post)
    {
        workerIcon.Sprite = ResourceUtil.GetResourceSp("Image/WorkerIcon/lack");
        workerIconBg.Sprite = WorkerLooks.LevelBackground(0);
        nameText.SetTextKey("drawer_vacancy");
        costGreenText.Text = abilityText.Text = effectText.Text = NoFigure;
        desText.SetTextKey("缺少员工");
        dispatchBtn.Clicked = () => AssignForFree(post);
    }

    private void ShowWorker(Post post, WorkerData worker)
    {
        WorkerInfoConfig info = Roster.GetWorkerInfoConfig(worker.workerInfoId);
        workerIcon.Sprite = WorkerLooks.Portrait(worker);
        workerIconBg.Sprite = WorkerLooks.LevelBackground(worker.level);
        nameText.SetTextKey(info.name);
        desText.SetTextKey(info.des);

        // A worker above the current highest level still gets a slot for each star: level 4 with a
        // maximum of 3 shows four, level 2 shows three.
        int starSlots = Math.Max(worker.level, WorkerSelectDataConfig.GetCurMaxLevelStar());
        starLevel.LightStars(worker.level);
        foreach ((int i, SceneObject star) in starLevel.Children.Index())
        {
            star.SetActive(i < starSlots);
        }

        // The minus sign marks a cost, and the invariant culture keeps the decimal point: a salary
        // of 12.5 reads "-12.5" beside "/H".
        costRedText.Text = "-" + Roster.GetWorkerSalary(worker.id).ToString("F1", CultureInfo.InvariantCulture);
        costGreenText.Text = "/H";
        abilityText.Text = $"{Roster.GetWorkerProperty(worker.propertys, Ability)}";
        effectText.Text = Roster.GetEffectNum(worker.propertys, Ability);
        removeBtn.Clicked = () => Fire(worker);
        // Passes the post along, so that the popup knows which one is to change hands.
        dispatchBtn.Clicked = () => UIManager.GetInstance().ShowUI(UIConst.Popup_Recruit, post);
    }
}
