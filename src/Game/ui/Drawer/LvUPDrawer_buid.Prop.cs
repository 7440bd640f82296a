/*
 * Shows the selected prop's card and runs its buttons. updateItemInfo redraws the whole card,
 * while OnMoneyChange redraws what depends on the money. The build button calls Upgrade, which
 * pays, raises the level and then refreshes the drawer, the stars, the tasks and the listeners, in
 * an order that matters. Removal is handed to a popup, and LackMoney offers a video no more often
 * than the set interval allows.
 */
namespace UI.Drawer;

// The card of the chosen prop, and its buttons.
public sealed partial class LvUPDrawer_buid
{
    /// <summary>The text key of each kind's name.</summary>
    public static readonly Dictionary<ItemType, string> itemTypeTextDict = new()
    {
        [ItemType.ZhuD] = "主动",
        [ItemType.JingXia] = "惊吓",
        [ItemType.JieMi] = "解谜",
        [ItemType.FenWei] = "氛围",
    };

    public ImageBox itemIconImage = null!;
    public TextLabel itemNameText = null!;
    public SceneObject itemTypeBg = null!;
    public TextLabel itemDesText = null!;
    public PushButton itemRemoveButton = null!;
    public TextLabel itemRemoveTipText = null!;
    public PushButton itemBuildOrLvUpButton = null!;

    /// <summary>Stands in for the build button while the money is short, and offers a video.</summary>
    public PushButton itemLackMoneyButton = null!;

    /// <summary>Say "Build" or "Upgrade" on the two buttons.</summary>
    public List<TextLabel> itemVerbTexts = [];

    /// <summary>Takes the buttons' place at the top level.</summary>
    public SceneObject itemMaxLevelMark = null!;

    public List<SceneObject> itemPropertyCells = [];

    /// <summary>
    /// Null until the first offer; it lives with this object and is not saved.
    /// </summary>
    private DateTime? _lastADTime;

    /// <summary>The colour of a kind's badge.</summary>
    public static Color ColorOf(ItemType kind) => kind switch
    {
        ItemType.JingXia => 0xFF5470,
        ItemType.JieMi => 0xF88C01,
        ItemType.FenWei => 0x1FB58F,
        _ => 0x9B5DE5,
    };

    public void OnMoneyChange()
    {
        // At the top level UpdateBuildButtons has hidden both buttons, and without this check one
        // of them would come back.
        if (Selected.Level < Config.PIECE_MAX_LV)
        {
            SetBuildBtnEnable(CanAfford(Selected));
        }

        buildItemGroup.UpdateAll();
    }

    public void SetBuildBtnEnable(bool isEnable)
    {
        // Below the top level, exactly one of the two is active.
        itemBuildOrLvUpButton.SetActive(isEnable);
        itemLackMoneyButton.SetActive(!isEnable);
    }

    /// <summary>A prop can be removed to choose another kind, but not in the middle of a game.</summary>
    public void UpdateRemoveButton()
    {
        // Gives three outcomes: a removable prop shows the button outside a game and the tip
        // during one, and a prop that is unbuilt or has no alternative shows neither.
        bool isRemovable = Alternatives.Count > 1 && Selected.IsBuilt;
        bool isGaming = SceneSingleton_GameState.GetInstance().CurrentState == SceneSingleton_GameState.GameState.Gaming;
        itemRemoveButton.Clicked = OfferRemoval;
        itemRemoveButton.Interactable = !isGaming;
        itemRemoveButton.SetActive(isRemovable && !isGaming);
        itemRemoveTipText.SetActive(isRemovable && isGaming);
    }

    public void LackMoney()
    {
        // With no earlier offer the difference is null and the comparison false, so the first call
        // goes through. With an interval of 60, a call 20 seconds after an offer does nothing.
        if (Device.Now - _lastADTime < TimeSpan.FromSeconds(Config.AD_INTERVAL_TIME_LACK_MONEY))
        {
            return;
        }

        UIManager.GetInstance().ShowUI(UIConst.Popup_Advertise, AdType.MainView_Right2_AddMoney);
        _lastADTime = Device.Now;
    }

    /// <summary>
    /// Money equal to the cost is enough: 100 pays for a cost of 100.
    /// </summary>
    internal static bool CanAfford(PieceBehaviour piece) => FrequentSaveData.instance.GetMoney() >= piece.GetLvupCost();

    private void updateItemInfo()
    {
        PieceBehaviour piece = Selected;
        itemIconImage.Sprite = piece.Icon;
        // An unbuilt prop shows its bare name; one at level 3 gets " LV.3" after it.
        itemNameText.Text =
            TextManager.instance.GetText($"item_name_{(int)piece.Id}") + (piece.IsBuilt ? $" LV.{piece.Level}" : "");
        itemDesText.SetTextKey($"item_tips_{(int)piece.Id}");
        itemTypeBg.SetActive(piece.ItemType != ItemType.Default);
        // Default has no entry, so its hidden badge keeps the former text and colour.
        if (itemTypeTextDict.TryGetValue(piece.ItemType, out string? kindKey))
        {
            itemTypeBg.Child<TextLabel>("TypeText").SetTextKey(kindKey);
            itemTypeBg.Require<ImageBox>().Color = ColorOf(piece.ItemType);
        }

        UpdateRemoveButton();
        // This sets the price, the verb and the click; below the top level, OnMoneyChange then
        // decides which button shows.
        UpdateBuildButtons(piece);
        OnMoneyChange();
        PropertyCells.ShowProp(itemPropertyCells, piece);
        ScrollToSelected();
        FocusPiecePos();
    }

    private void UpdateBuildButtons(PieceBehaviour piece)
    {
        bool isAtTop = piece.Level >= Config.PIECE_MAX_LV;
        itemMaxLevelMark.SetActive(isAtTop);
        if (isAtTop)
        {
            itemBuildOrLvUpButton.SetActive(false);
            itemLackMoneyButton.SetActive(false);
            return;
        }

        // Both buttons carry the same price, so it stays readable when one takes the other's
        // place.
        itemBuildOrLvUpButton.Label.Text = itemLackMoneyButton.Label.Text = Global.serializeNumber(piece.GetLvupCost(), 1);
        itemVerbTexts.ForEach(verb => verb.SetTextKey(piece.IsBuilt ? "drawer_upgrade" : "drawer_build"));
        // Assigned anew at each redraw, so that a click upgrades the prop now on the card.
        itemBuildOrLvUpButton.Clicked = () => Upgrade(piece);
    }

    private void Upgrade(PieceBehaviour piece)
    {
        // Checked again at the click, so a button drawn before the money or level changed cannot
        // overspend or pass the top level.
        if (piece.Level >= Config.PIECE_MAX_LV || !CanAfford(piece))
        {
            return;
        }

        // Paid before SetLevel, so the cost is asked at the same level as in the check above.
        FrequentSaveData.instance.AddMoney(-piece.GetLvupCost());
        piece.HideNextLvEffect();
        // Must be asked before SetLevel, while the prop still counts as unbuilt. Going from level
        // 0 to 1 raises the counter, from 1 to 2 does not, and props of the Default kind are left
        // out.
        if (!piece.IsBuilt && piece.ItemType != ItemType.Default)
        {
            SceneSingleton_Build.GhostItemCount++;
        }

        piece.SetLevel(piece.Level + 1, isUserOperate: true);
        updateAllBuildInfo();
        MapSaveData.instance.AddTotalItemLvAndUpdateStarNum();
        // The tasks count props by their level, so this has to follow SetLevel.
        TaskUtils.UpdateValueAboutItem();
        // Relies on the recount just made: a completed task ends the walk, and an unfinished one
        // opens the drawer at its least advanced prop.
        if (TaskUtils.NeedJumpNext())
        {
            TaskUtils.JumpNext();
        }

        // Level 1 here means that the prop has just been built, so a new work point may lack a
        // worker.
        if (piece is { Level: 1, IsHaveWorkPoint: true })
        {
            EventManager.OnUpdateLackOfWorkerTips.BroadCastEvent();
        }

        EventManager.OnUpdateGameAreaItemsLv.BroadCastEvent();
        EventManager.OnCurrencyChanged.BroadCastEvent(CurrencyType.Earn, ValueCalculation.GetTotalAverageRevenue());
    }

    /// <summary>
    /// The popup also receives updateAllBuildInfo, the same redraw that Upgrade uses.
    /// </summary>
    private void OfferRemoval() =>
        UIManager.GetInstance().ShowUI(UIConst.Popup_Remove, new UIPopup_Remove.RemoveUIData(Selected, updateAllBuildInfo));
}
