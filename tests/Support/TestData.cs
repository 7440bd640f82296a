namespace HauntedPark.Tests;

/// <summary>The tables and the saves without any scene, for use inside <see cref="Fresh.Run"/>.</summary>
internal static class TestData
{
    /// <summary>Moves the wall clock against the frames.</summary>
    public static TimeSpan ClockShift { get; set; }

    public static void Start(IKeyedStore? store = null)
    {
        var noon = new DateTime(2026, 1, 10, 12, 0, 0, DateTimeKind.Local);
        TestWorld.Start(new WorldSetup { Store = store ?? new MemoryStore(), WallClock = () => noon.AddSeconds(Time.RealNow) + ClockShift });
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
