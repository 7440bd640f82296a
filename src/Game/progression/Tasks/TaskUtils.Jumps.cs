namespace GameFramework.Task.Kinds;

// Among the places that can advance a task, the player is led to the least advanced; of equals, to the first.
public static partial class TaskUtils
{
    /// <summary>The building task along whose props the drawer is leading the player.</summary>
    public static BaseTask? JumpTask { get; set; }

    internal static IEnumerable<RoomBehaviour> Rooms => SceneSingleton_Build.GetInstance().RoomDict.Values;

    /// <summary>Whether the walk goes on after a prop was built. If not, it is over.</summary>
    public static bool NeedJumpNext()
    {
        if (JumpTask is not { Type: TaskType.LvUpItem or TaskType.RoomHaveItemCount } || JumpTask.IsComplete())
        {
            JumpTask = null;
        }

        return JumpTask is not null;
    }

    public static void JumpNext() => JumpTask?.GoToTarget();

    /// <summary>Opens the drawer at a slot, or the expansion popup when its room is not open yet.</summary>
    public static bool OpenLvUpDraw(RoomID roomID, int itemIdx)
    {
        if (itemIdx == -1 || FindRoom(roomID) is not { } room)
        {
            return false;
        }

        if (room.Object.ActiveInHierarchy)
        {
            ShowDrawer(roomID, itemIdx, atStaff: false);
        }
        else
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_Expansion);
        }

        return true;
    }

    public static bool OpenLvUpDraw(RoomID roomID, ItemID[] itemIds) => OpenAtLowest(roomID, prop => itemIds.Contains(prop.Id));

    public static bool OpenLvUpDraw(RoomID roomID, ItemID itemId) => OpenAtLowest(roomID, prop => prop.Id == itemId);

    public static bool OpenLvUpDraw(RoomID roomID, ItemType type)
    {
        if (type == ItemType.Default)
        {
            Log.Error("该类型任务不能使用在无类型选择的物品上");
        }

        return OpenAtLowest(roomID, prop => IsOrMayBecome(prop, type));
    }

    public static bool OpenLvUpDraw(ItemID itemId) =>
        LeastAdvancedRoom(prop => prop.Id == itemId, prop => prop.Id == itemId) is { } room && OpenLvUpDraw(room.Id, itemId);

    public static bool OpenLvUpDraw(ItemType type) =>
        LeastAdvancedRoom(prop => IsOrMayBecome(prop, type), prop => prop.ItemType == type) is { } room
            && OpenLvUpDraw(room.Id, type);

    /// <summary>Opens the drawer at a room's staff.</summary>
    public static bool OpenLvUpDrawWorker(RoomID roomID)
    {
        if (FindRoom(roomID) is null)
        {
            return false;
        }

        ShowDrawer(roomID, 0, atStaff: true);
        return true;
    }

    internal static RoomBehaviour? FindRoom(RoomID roomID) =>
        SceneSingleton_Build.HasInstance() ? SceneSingleton_Build.GetInstance().RoomDict.GetValueOrDefault(roomID) : null;

    private static bool IsOrMayBecome(PieceBehaviour prop, ItemType type) =>
        prop.ItemType == type || (prop.ItemType != ItemType.Default && prop.Level == 0);

    private static RoomBehaviour? LeastAdvancedRoom(Func<PieceBehaviour, bool> isCandidate, Func<PieceBehaviour, bool> counts) =>
        Rooms.Where(room => room.CurPieces.Any(isCandidate)).MinBy(room => room.CurPieces.Where(counts).Sum(prop => prop.Level));

    private static bool OpenAtLowest(RoomID roomID, Func<PieceBehaviour, bool> isCandidate) =>
        FindRoom(roomID) is { } room
        && room.CurPieces.Where(isCandidate).MinBy(prop => prop.Level) is { } lowest
        && OpenLvUpDraw(roomID, room.CurPieces.IndexOf(lowest));

    private static void ShowDrawer(RoomID roomID, int itemIdx, bool atStaff) => UIManager.GetInstance().ShowUI(
        UIConst.Drawer_LvUp,
        new LvUpDrawer.LvUpDrawerUIData { IsOpenWork = atStaff, RoomId = roomID, ItemIdx = itemIdx });
}
