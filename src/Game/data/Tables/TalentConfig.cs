/*
 * Loads the talent rows into a static dictionary keyed by id, emptying it first because AddRows
 * throws on a key already there.
 */
namespace Managers.Data.ConfigData;

/// <summary>The table of talents.</summary>
public sealed class TalentConfig : IConfigData
{
    public static readonly Dictionary<int, TalentJsonStruct> TalentConfigDict = [];

    public override void LoadConfig()
    {
        Clear();
        AddRows("Config/talentConfig", TalentConfigDict, row => row.id);
        mLoaded = true;
    }

    public override void Clear() => TalentConfigDict.Clear();
}
