namespace GameFramework.Task.Kinds;

/// <summary>Have props of a kind used. Parameters: kind, count.</summary>
public class UseItemByTypeTask(TaskConfig config) : BaseTask(config, countField: 1)
{
    private readonly ItemType _itemType = (ItemType)Parameter(config, 0);

    public override bool GoToTarget() => TaskUtils.OpenLvUpDraw(_itemType);

    public override bool IsConform(object? data) => Is(data, _itemType);
}
