/*
 * Loads the card rows into a static dictionary by id, emptying it first so that a repeated load
 * starts afresh.
 */
namespace Managers.Data.ConfigData;

/// <summary>The table of cards.</summary>
public sealed class CardConfig : IConfigData
{
    public static readonly Dictionary<int, CardItemConfig> CardItemConfigs = [];

    public override void LoadConfig()
    {
        Clear();
        AddRows("Config/cardConfig", CardItemConfigs, row => row.id);
        mLoaded = true;
    }

    public override void Clear() => CardItemConfigs.Clear();
}
