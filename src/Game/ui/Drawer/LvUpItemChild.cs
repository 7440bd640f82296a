namespace UI.Drawer;

/// <summary>The cell of one slot in the build tab. While it is selected, the props that it adds to wear a link.</summary>
public sealed class LvUpItemChild : ItemChild
{
    public SceneObject BulitView = null!;
    public ImageBox Icon = null!;
    public ImageBox IconSelected = null!;
    public SceneObject newImgGo = null!;
    public SceneObject canUpImgGo = null!;
    public SceneObject canotUpImgGo = null!;
    public SceneObject workMarkGo = null!;
    public SceneObject linkMarkGo = null!;
    public ImageBox pieceType = null!;

    private readonly List<int> relationItemIdxs = [];

    /// <summary>None while the room shown has fewer slots.</summary>
    private RoomBehaviour? _room;

    /// <summary>
    /// The related slots are known for the props as they stand. They are held from a selection to its end, so that the
    /// links hidden are those shown, and found again at the next, as a slot may have become another kind meanwhile.
    /// </summary>
    private bool _isInitRelation;

    public override void SetData(object? data)
    {
        _room = data as RoomBehaviour;
        SetLinkVisible(false);
        _isInitRelation = false;
        if (isInit)
        {
            InitRelation();
        }
    }

    public override void Select()
    {
        base.Select();
        if (!_isInitRelation)
        {
            InitRelation();
        }

        ShowLinks(true);
    }

    public override void UnSelect()
    {
        base.UnSelect();
        ShowLinks(false);
        _isInitRelation = false;
    }

    public void SetLinkVisible(bool isVisible) => linkMarkGo.SetActive(isVisible);

    public override void UpdateUI()
    {
        if (_room?.CurPieces[index] is not { } piece)
        {
            return;
        }

        bool canUpgrade = piece.Level is > 0 and < Config.PIECE_MAX_LV && LvUPDrawer_buid.CanAfford(piece);
        Icon.Sprite = IconSelected.Sprite = piece.Icon;
        BulitView.SetActive(piece.IsBuilt);
        newImgGo.SetActive(!piece.IsBuilt);
        workMarkGo.SetActive(piece.IsHaveWorkPoint);
        canUpImgGo.SetActive(canUpgrade);
        canotUpImgGo.SetActive(piece.IsBuilt && !canUpgrade);
        (canUpgrade ? canUpImgGo : canotUpImgGo).Child<TextLabel>("Text").Text = $"{piece.Level}";

        bool showsKind = piece.IsBuilt && piece.ItemType != ItemType.Default;
        pieceType.SetActive(showsKind);
        pieceType.Sprite = showsKind ? ResourceUtil.GetResourceSp($"Image/PieceTypeIcon/pieceType_{(int)piece.ItemType}") : null;
    }

    private void InitRelation()
    {
        relationItemIdxs.Clear();
        if (_room?.CurPieces is { } pieces && index < pieces.Count)
        {
            relationItemIdxs.AddRange(Enumerable.Range(0, pieces.Count).Where(slot =>
                pieces[slot].Relation.HasParents() && pieces[slot].Relation.GetParentItemIDs()!.Contains(pieces[index].Id)));
        }

        _isInitRelation = true;
    }

    private void ShowLinks(bool isVisible) =>
        relationItemIdxs.ForEach(slot => ((LvUpItemChild)parent!.GetItem(slot)!).SetLinkVisible(isVisible));
}
