namespace GameFramework.Task.Kinds;

/// <summary>Have props of a kind built in a room. Parameters: room, kind (0 for any), count.</summary>
public class RoomHaveItemCountTask : BaseTask
{
    private readonly RoomID _roomID;

    public RoomHaveItemCountTask(TaskConfig config)
        : base(config)
    {
        _roomID = (RoomID)Parameter(0);
        ItemType = (ItemType)Parameter(1);
        TargetValue = Parameter(2);
    }

    public ItemType ItemType { get; }

    public override bool GoToTarget()
    {
        TaskUtils.JumpTask = this;
        return TaskUtils.OpenLvUpDraw(_roomID, ItemType);
    }

    public override void UpdateValue(int add) =>
        CountProps(_roomID, prop => prop.Level > 0 && (ItemType == ItemType.Default || prop.ItemType == ItemType));
}
