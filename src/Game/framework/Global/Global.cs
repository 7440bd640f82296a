using System.Text.RegularExpressions;

/// <summary>State and helpers that the whole game shares.</summary>
public static partial class Global
{
    // A position id has five fields. A "Me" mask selects one of them, the others that field and all above it.
    public const uint PointMask = 0xFFFFFFFF;
    public const uint ItemMask = 0xFFFFFFF0;
    public const uint RoomMask = 0xFFFFF000;
    public const uint BuildingIdxMask = 0xFFF00000;
    public const uint BuildingIdMask = 0xFF000000;
    public const uint PointMaskMe = 0x0000000F;
    public const uint ItemMaskMe = 0x00000FF0;
    public const uint RoomMaskMe = 0x000FF000;
    public const uint BuildingIdxMaskMe = 0x00F00000;
    public const uint BuildingIdMaskMe = 0xFF000000;

    public static bool IsFirstSend = true;

    public static bool IsDebug { get; }

    public static bool IsLoginSuccess { get; set; }

    public static bool IsUsingSpeedUp { get; set; }

    /// <summary>The map being played. It lives in the map save, and only the loader writes it.</summary>
    public static MapID CurMapID
    {
        get => MapSaveData.instance.Data.CurMapId;
        set => MapSaveData.instance.Data.CurMapId = value;
    }

    /// <summary>The application's version, such as "1.0.0".</summary>
    public static string AppVersion { get; } = typeof(Global).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// The time since the player was last on a map. A short absence counts as none, unless it is for doubled income.
    /// </summary>
    public static int GetOfflineTimeToInt(MapID mapId, TimeType type, bool doubleIncomeUse = false)
    {
        string stamp = TimerSaveData.instance.Data.TimeSaveDataDict[mapId].OfflineTime;
        if (MomentStamp.Since(stamp) is not { } span)
        {
            Log.Info("第一次登陆，没有保存离线时间");
            return 0;
        }

        if (doubleIncomeUse)
        {
            return (int)span.TotalSeconds;
        }

        if (span.TotalSeconds < Config.MIN_OFFLINE_TIME_FOR_AWARD)
        {
            Log.Info($"离线时间少于5分钟，离线了{span.TotalSeconds}秒");
            return 0;
        }

        return (int)(type switch
        {
            TimeType.Hour => span.TotalHours,
            TimeType.Second => span.TotalSeconds,
            _ => span.TotalMinutes,
        });
    }

    /// <summary>Reads a list at the nearest index that it has.</summary>
    /// <param name="array">The list to read.</param>
    /// <param name="index">The index wanted.</param>
    /// <param name="errorState">0: in range; 1: the list is empty; 2: before its start; 3: past its end.</param>
    public static T? SafeGetValue<T>(IReadOnlyList<T> array, int index, out int errorState)
    {
        if (array.Count == 0)
        {
            Log.Warning("传入的列表为空!");
            errorState = 1;
            return default;
        }

        if (index >= array.Count)
        {
            Log.Warning("index的索引大于了array的长度，强制获取最后一位");
            errorState = 3;
            return array[^1];
        }

        errorState = index < 0 ? 2 : 0;
        return array[Math.Max(0, index)];
    }

    /// <summary>The index of the first of the largest values.</summary>
    public static int GetListMaxIdx(IList<int> values) => values.IndexOf(values.Max());

    public static SceneObject CreateGO(string name, SceneObject? parent) => new(name, parent);

    /// <summary>The text without its rich-text tags.</summary>
    public static string GetExcludeRichString(string str) => RichTextTag().Replace(str, "");

    /// <summary>Whether the application's version is at least the given one, as far as both have numbers.</summary>
    public static bool CompairVersion(string targetVersion)
    {
        List<int> current = VersionNumbers(AppVersion);
        List<int> target = VersionNumbers(targetVersion);
        if (current.Count == 0 || target.Count == 0)
        {
            Log.Error(current.Count == 0 ? $"当前版本号获取错误:{AppVersion}" : $"目标版本号获取错误{targetVersion}");
            return false;
        }

        return current.Zip(target, (ours, theirs) => ours.CompareTo(theirs)).FirstOrDefault(order => order != 0) >= 0;
    }

    private static List<int> VersionNumbers(string version) =>
        [.. version.Split('.').Where(part => int.TryParse(part, out _)).Select(int.Parse)];

    [GeneratedRegex("<(.[^>]*)>")]
    private static partial Regex RichTextTag();
}
