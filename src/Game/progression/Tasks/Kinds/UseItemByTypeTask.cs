namespace GameFramework.Task.Kinds;

/// <summary>Have props of a kind used. Parameters: kind, count.</summary>
public class UseItemByTypeTask : BaseTask
{
    private readonly ItemType _itemType;

    public UseItemByTypeTask(TaskConfig config)
        : base(config)
    {
        _itemType = (ItemType)Parameter(0);
        TargetValue = Parameter(1);
    }

    public override bool GoToTarget() => TaskUtils.OpenLvUpDraw(_itemType);

    public override bool IsConform(object? data) => data is ItemType type && type == _itemType;
}
