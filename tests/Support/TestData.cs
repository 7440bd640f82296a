namespace HauntedPark.Tests;

/// <summary>The tables and the saves without any scene, for use inside <see cref="Fresh.Run"/>.</summary>
internal static class TestData
{
    public static void Start(IKeyedStore? store = null)
    {
        TestWorld.Start(new WorldSetup { Store = store ?? new MemoryStore() });
        GameConfigManager.instance.InitConfig();
    }

    public static string KeyOf(string saveClass) => $"Managers.Data.SaveData.{saveClass}";

    public static string? Stored<T>() => World.Store.Load(KeyOf(typeof(T).Name));

    /// <summary>Stores a record before its class is first used. Apostrophes in the text stand for quotes.</summary>
    public static void Store<T>(string text) => World.Store.Save(KeyOf(typeof(T).Name), text.Replace('\'', '"'));

    public static string StampAgo(int seconds) => MomentStamp.Of(Device.Now.AddSeconds(-seconds));

    /// <summary>Gives a talent an effect in percent, by way of its card.</summary>
    public static void GiveTalent(TalentID talent, float percent)
    {
        CardConfig.CardItemConfigs[(int)talent] = CardConfig.CardItemConfigs[(int)talent] with { basePer = percent };
        CardSaveData.instance.Data.CardSaveDataDic[(int)talent].level = 1;
    }
}
