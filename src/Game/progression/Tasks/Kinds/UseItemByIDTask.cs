/*
 * Adds up the reported uses of one prop id, and leads the player to that prop in the room where
 * its levels sum lowest.
 */
namespace GameFramework.Task.Kinds;

/// <summary>Have a prop used. Parameters: prop id, count.</summary>
public class UseItemByIDTask(TaskConfig config) : BaseTask(config, countField: 1)
{
    private readonly ItemID _itemID = (ItemID)Parameter(config, 0);

    public override bool GoToTarget() => TaskUtils.OpenLvUpDraw(_itemID);

    public override Sprite? GetIcon() => TaskUtils.GetItemIcon(_itemID);

    /// <summary>
    /// The report must carry an ItemID; data of another type, or null, does not match.
    /// </summary>
    public override bool IsConform(object? data) => Is(data, _itemID);
}
