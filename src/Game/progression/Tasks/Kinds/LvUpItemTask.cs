namespace GameFramework.Task.Kinds;

/// <summary>Bring props of a room to a level. Parameters: room, prop ids joined by '|', count, level.</summary>
public class LvUpItemTask(TaskConfig config) : BaseTask(config, countField: 2)
{
    private readonly RoomID _roomID = (RoomID)Parameter(config, 0);
    private readonly ItemID[] _itemIDs = [.. config.targetData.Split(',')[1].Split('|').Select(id => (ItemID)ParseNumber(id))];
    private readonly int _needLv = Parameter(config, 3);

    public override bool GoToTarget()
    {
        TaskUtils.JumpTask = this;
        return TaskUtils.OpenLvUpDraw(_roomID, _itemIDs);
    }

    public override Sprite? GetIcon() => TaskUtils.GetItemIcon(_itemIDs[0]);

    public override void UpdateValue(int add) => CountProps(_roomID, prop => prop.Level >= _needLv && _itemIDs.Contains(prop.Id));
}
