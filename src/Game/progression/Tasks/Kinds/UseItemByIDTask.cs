namespace GameFramework.Task.Kinds;

/// <summary>Have a prop used. Parameters: prop id, count.</summary>
public class UseItemByIDTask : BaseTask
{
    private readonly ItemID _itemID;

    public UseItemByIDTask(TaskConfig config)
        : base(config)
    {
        _itemID = (ItemID)Parameter(0);
        TargetValue = Parameter(1);
    }

    public override bool GoToTarget() => TaskUtils.OpenLvUpDraw(_itemID);

    public override Sprite? GetIcon() => TaskUtils.GetItemIcon(_itemID);

    public override bool IsConform(object? data) => data is ItemID id && id == _itemID;
}
