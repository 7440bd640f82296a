namespace GameFramework.Building;

/// <summary>A room of the park: its prop slots, queue lines, route, idle places and rubbish.</summary>
public sealed partial class RoomBehaviour : Component
{
    public RoomID Id;

    /// <summary>The slots at whose props staff work.</summary>
    public List<int> WorkerPosList = [];

    public List<SceneObject> Doors = [];

    /// <summary>The route points of every grade; a point's name says to which it belongs.</summary>
    public List<SceneObject> Path = [];

    private RoomConfig _config;
    private RoomData _roomData = null!;
    private IRelease? _initListenerHandler;

    /// <summary>The text key of the room's name.</summary>
    public new string Name { get; private set; } = "";

    /// <summary>The text key of the room's description.</summary>
    public string Des { get; private set; } = "";

    public RoomType RoomType { get; private set; }

    public RoomUtils.BehaviorType BehaviourType { get; private set; }

    public Sprite? Icon { get; set; }

    public int Cost { get; private set; }

    public List<PieceInfo> PieceInfos { get; } = [];

    /// <summary>The prop that stands on each slot, in the order of the slots and of the saved items.</summary>
    public List<PieceBehaviour> CurPieces { get; } = [];

    /// <summary>The customers whose target is this room.</summary>
    public CDataModelInt TargetRoleNum { get; } = new();

    public RoomConfig roomConfig => _config;

    public int GetTotalLv() => CurPieces.Sum(piece => piece.Level);

    public int GetTotalMaxLv() => Config.PIECE_MAX_LV * PieceInfos.Count;

    /// <summary>The sum of the props' values, each counted once.</summary>
    public Dictionary<PieceBehaviour.ItemPropertyType, float> GetRoomProperty()
    {
        Dictionary<PieceBehaviour.ItemPropertyType, float> sums = [];
        foreach (PieceBehaviour piece in CurPieces)
        {
            foreach ((var type, float value) in piece.GetProperty(PieceBehaviour.ItemPropertyGetMethod.RoomUI, -1))
            {
                sums[type] = sums.GetValueOrDefault(type) + value;
            }
        }

        return sums;
    }

    /// <summary>Puts a slot's prop of another kind in its place. Levels and the save are the caller's business.</summary>
    public void ChangeCurPiece(int index, ItemType type)
    {
        if (PieceInfos[index].Pieces.Find(piece => piece?.ItemType == type) is not { } replacement)
        {
            Log.Error($"没有找到该类型的模型: RoomId:{Id} index:{index} itemId:{CurPieces[index].Id} type:{type}");
            return;
        }

        CurPieces[index].Object.SetActive(false);
        CurPieces[index] = replacement;
        replacement.Object.SetActive(true);
    }

    public List<SceneObject> GetPath() => Path;

    public PieceBehaviour.EventPointConfig GetEventPoint(int itemIdx, int pointIdx) => CurPieces[itemIdx].Points[pointIdx];

    /// <summary>The saved item of the slot on which a prop stands.</summary>
    public ItemData GetChildItemData(PieceBehaviour piece) => _roomData.items[CurPieces.IndexOf(piece)];

    /// <summary>Opens the drawer on the tapped prop, or the team's line-up when this is the queue.</summary>
    public void OnTap(Finger finger)
    {
        if (RoleUtils.TapWorker || !Physics.Raycast(Camera.Main!.ScreenToRay(finger.Position), out RayHit hit))
        {
            return;
        }

        if (BehaviourType == RoomUtils.BehaviorType.GhostRoomQueue)
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_TeamConfiguration);
            return;
        }

        int tapped = CurPieces.FindIndex(piece => piece.Object == hit.Collider.Object);
        var data = new LvUpDrawer.LvUpDrawerUIData { IsOpenWork = false, RoomId = Id, ItemIdx = Math.Max(tapped, 0) };
        UIManager.GetInstance().ShowUI(UIConst.Drawer_LvUp, data);
    }

    /// <summary>One slot of a room.</summary>
    /// <param name="placeTrans">The child that holds the slot's props.</param>
    /// <param name="ItemIds">The slot's alternatives; the first is its default.</param>
    /// <param name="Pieces">The prop of each alternative, or null where the scene lacks it.</param>
    public readonly record struct PieceInfo(SceneObject? placeTrans, List<ItemID> ItemIds, List<PieceBehaviour?> Pieces);
}
