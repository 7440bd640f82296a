namespace GameFramework.Task.Kinds;

/// <summary>Bring props of a room to a level. Parameters: room, prop ids joined by '|', count, level.</summary>
public class LvUpItemTask : BaseTask
{
    private readonly RoomID _roomID;
    private readonly ItemID[] _itemIDs;
    private readonly int _needLv;

    public LvUpItemTask(TaskConfig config)
        : base(config)
    {
        _roomID = (RoomID)Parameter(0);
        _itemIDs = [.. datas[1].Split('|').Select(id => (ItemID)ParseNumber(id))];
        TargetValue = Parameter(2);
        _needLv = Parameter(3);
    }

    public override bool GoToTarget()
    {
        TaskUtils.JumpTask = this;
        return TaskUtils.OpenLvUpDraw(_roomID, _itemIDs);
    }

    public override Sprite? GetIcon() => TaskUtils.GetItemIcon(_itemIDs[0]);

    public override void UpdateValue(int add) => CountProps(_roomID, prop => prop.Level >= _needLv && _itemIDs.Contains(prop.Id));
}
