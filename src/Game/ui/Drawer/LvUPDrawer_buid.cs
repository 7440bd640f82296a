namespace UI.Drawer;

/// <summary>
/// The drawer's build tab: the room's slots, the choice of a slot's kind, and the chosen prop with its next level.
/// </summary>
public sealed partial class LvUPDrawer_buid : ItemGroup.IGroupListener
{
    private const float ScrollSeconds = 0.5f;

    public TextLabel roomNameText = null!;
    public ProgressBar buildCompletionProgressor = null!;

    /// <summary>Cell k shows the room's sum of <see cref="PieceBehaviour.ItemPropertyType"/> k.</summary>
    public List<SceneObject> roomPropertyCells = [];

    /// <summary>The bar on which the kind of an unbuilt slot is chosen.</summary>
    public SceneObject selectItemBg = null!;

    /// <summary>Cell i stands for <see cref="ItemType"/> i + 1.</summary>
    public ItemGroup selectItemGroup = null!;

    public ScrollArea buildItemScroll = null!;
    public ItemGroup buildItemGroup = null!;
    public Template buildItemPrefab = null!;

    private RoomBehaviour _room = null!;

    private PieceBehaviour Selected => _room.CurPieces[buildItemGroup.Index];

    private List<PieceBehaviour?> Alternatives => _room.PieceInfos[buildItemGroup.Index].Pieces;

    public void Init(RoomBehaviour room, bool isResetIdx)
    {
        _room = room;
        roomNameText.SetTextKey($"room_name_{(int)room.Id}");
        while (buildItemGroup.ChildrenCount < room.PieceInfos.Count)
        {
            buildItemGroup.AddItem(buildItemPrefab.Instantiate<LvUpItemChild>(buildItemScroll.Content.Object));
            buildItemScroll.Content.Object.Children[^1].Name = $"Slot_{buildItemGroup.ChildrenCount - 1}";
        }

        for (int slot = 0; slot < buildItemGroup.ChildrenCount; slot++)
        {
            buildItemGroup.GetItem(slot)!.SetData(slot < room.PieceInfos.Count ? room : null);
        }

        buildItemGroup.Init(room.PieceInfos.Count, this, isResetIdx);
        itemLackMoneyButton.Clicked = LackMoney;
        updateAllBuildInfo();
    }

    /// <summary>Lets go of the room, whose map is being left: the drawer is kept for the rest of the game.</summary>
    public void Forget()
    {
        _room = null!;
        for (int slot = 0; slot < buildItemGroup.ChildrenCount; slot++)
        {
            buildItemGroup.GetItem(slot)!.SetData(null);
        }

        itemBuildOrLvUpButton.Clicked = null;
    }

    public void updateAllBuildInfo()
    {
        updatRoomInfo();
        updateRoomSelectBar();
        updateItemInfo();
    }

    /// <summary>Selects a slot on the game's behalf, if the room has it.</summary>
    public void SelectSlot(int slot)
    {
        if (slot >= 0 && slot < _room.CurPieces.Count)
        {
            buildItemGroup.SelectItem(slot, isUserOperate: false);
        }
    }

    public void SelectChange(ItemGroup group, int preIndex, bool isUserOperate)
    {
        if (isUserOperate)
        {
            TaskUtils.JumpTask = null;
        }

        if (group == buildItemGroup)
        {
            _room.CurPieces[preIndex].HideNextLvEffect();
            updateRoomSelectBar();
        }
        else
        {
            Selected.HideNextLvEffect();
            _room.ChangeCurPiece(buildItemGroup.Index, KindOfCell(selectItemGroup.Index));
        }

        updateItemInfo();
    }

    public void OnShow() => FocusPiecePos();

    public void OnHide() => Selected.HideNextLvEffect();

    public void FocusPiecePos()
    {
        Selected.ShowNextLvEffect();
        EventManager.OnCameraFocus.BroadCastEvent(Selected.GetFocusPosition(), SceneSingleton_Camera.FocusPos.UP, true);
    }

    private static ItemType KindOfCell(int cell) => (ItemType)(cell + 1);

    private void updatRoomInfo()
    {
        buildCompletionProgressor.Value = (float)_room.GetTotalLv() / _room.GetTotalMaxLv();
        PropertyCells.ShowSums(roomPropertyCells, _room.GetRoomProperty());
    }

    /// <summary>Offers the kinds of an unbuilt slot, and puts the recommended one in place.</summary>
    private void updateRoomSelectBar()
    {
        bool isOffered = _room.RoomType != RoomType.Business && Alternatives.Count > 1 && !Selected.IsBuilt;
        selectItemBg.SetActive(isOffered);
        if (!isOffered)
        {
            return;
        }

        selectItemGroup.Init(this, isResetIndex: true);
        ItemType recommended =
            (TaskUtils.JumpTask as RoomHaveItemCountTask)?.ItemType ?? ValueCalculation.GetGameAreaMinNumItemType();
        int? chosen = null;
        for (int i = 0; i < selectItemGroup.ChildrenCount; i++)
        {
            ItemType kind = KindOfCell(i);
            bool slotHasKind = Alternatives.Exists(piece => piece?.ItemType == kind);
            ItemChild cell = selectItemGroup.GetItem(i)!;
            cell.Object.SetActive(slotHasKind);
            cell.Child("recommendBg").SetActive(false);
            if (slotHasKind && (chosen is null || kind == recommended))
            {
                chosen = i;
            }
        }

        // Told even when it is the first cell, which the group counts as selected already.
        selectItemGroup.selectItem(chosen ?? 0, isUserOperate: false);
    }

    private void ScrollToSelected()
    {
        int columns = buildItemScroll.Content.Object.Require<GridLayout>().Columns;
        int lastRow = (_room.CurPieces.Count - 1) / columns;
        if (lastRow > 0)
        {
            buildItemScroll.ScrollVerticallyTo(1 - (float)(buildItemGroup.Index / columns) / lastRow, ScrollSeconds);
        }
    }
}
