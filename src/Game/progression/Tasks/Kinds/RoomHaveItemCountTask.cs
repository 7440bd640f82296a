namespace GameFramework.Task.Kinds;

/// <summary>Have props of a kind built in a room. Parameters: room, kind (0 for any), count.</summary>
public class RoomHaveItemCountTask(TaskConfig config) : BaseTask(config, countField: 2)
{
    private readonly RoomID _roomID = (RoomID)Parameter(config, 0);

    public ItemType ItemType { get; } = (ItemType)Parameter(config, 1);

    public override bool GoToTarget()
    {
        TaskUtils.JumpTask = this;
        return TaskUtils.OpenLvUpDraw(_roomID, ItemType);
    }

    public override void UpdateValue(int add) =>
        CountProps(_roomID, prop => prop.Level > 0 && (ItemType == ItemType.Default || prop.ItemType == ItemType));
}
