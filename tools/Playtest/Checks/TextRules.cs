/*
 * Checks the text table from three sides: each text against its own translations, each character
 * against the fonts, and each key named by the game's other tables against the table itself. The
 * rules yield messages through Expect.Each and share only the Texts lookup, so they can run in any
 * order. The patterns at the end decide what counts as a placeholder, a Chinese character or an
 * English word.
 */
using System.Text.RegularExpressions;

namespace HauntedPark.Playtest;

/// <summary>Every text is there in three languages, and can be drawn.</summary>
internal static partial class TextRules
{
    /// <summary>
    /// A map's texts are keyed by these bases plus its number: map 1 needs "2001" for its name and
    /// "2101" for its description.
    /// </summary>
    private const int MapNames = 2000;
    private const int MapDescriptions = 2100;

    private static Dictionary<string, TextCfg> Texts => TextDataConfig.mTextDic;

    [ContentRule]
    public static IEnumerable<string> Languages() =>
    [
        .. Expect.Each(
            Texts.Values,
            text => !new[] { text.cn, text.tw, text.en }.Any(string.IsNullOrWhiteSpace),
            text => $"\"{text.id}\" lacks a language"),
        .. Expect.Each(
            Texts.Values,
            text => !Hanzi().IsMatch(text.en ?? ""),
            text => $"the English of \"{text.id}\" has Chinese in it"),
        .. Expect.Each(
            Texts.Values,
            text => !EnglishWord().IsMatch(text.en ?? "") || (text.cn != text.en && text.tw != text.en),
            text => $"\"{text.id}\" is not translated"),
        .. Expect.Each(
            Texts.Values,
            text =>
                Placeholders(text.cn).SetEquals(Placeholders(text.en)) && Placeholders(text.tw).SetEquals(Placeholders(text.en)),
            text => $"the placeholders of \"{text.id}\" differ between its languages"),
    ];

    [ContentRule]
    public static IEnumerable<string> Glyphs() => Texts.Values.SelectMany(text => Expect.Each(
        text.cn + text.tw + text.en,
        Fonts.Has,
        character => $"no font has '{character}' (U+{(int)character:X4}) of \"{text.id}\": run scripts/fonts"));

    [ContentRule]
    public static IEnumerable<string> KeysOfTables()
    {
        // The achievements are appended as if they were one more map, so their keys are checked
        // along with the tasks'.
        IEnumerable<TaskConfig> tasks =
            TaskDataConfig.mTaskDict.Values.Append(TaskDataConfig.mAchievementDict).SelectMany(map => map.Values);
        string?[] keys =
        [
            .. RoomDataConfig.RoomConfig.Values.SelectMany(row => new[] { row.name, row.des }),
            .. RoomDataConfig.ItemConfig.Values.SelectMany(row => new[] { row.name, row.des }),
            .. CustomerDataConfig.CustomerCfgs.Values.Select(row => row.name),
            .. WorkerConfig.WorkerInfos.SelectMany(row => new[] { row.name, row.des }),
            .. CardConfig.CardItemConfigs.Values.SelectMany(row => new[] { row.name, row.des }),
            .. TalentConfig.TalentConfigDict.Values.SelectMany(row => new[] { row.name, row.des }),
            .. ActionDataConfig.ActionConfig.Values.SelectMany(row => row.dialogStrings ?? []),
            .. tasks.SelectMany(row => new[] { row.des, row.minDes }),
            .. StoreStarDataConfig.StoreStarDataConfigs.Values.SelectMany(map => map.upgradeStoreCfgs)
                .SelectMany(step => step.awardDes),
            .. MapSaveData.instance.OpenedMapIDs.SelectMany(
                map => new[] { $"{MapNames + (int)map}", $"{MapDescriptions + (int)map}" }),
        ];
        // ContainsKey throws on null, so a missing key is looked up as an empty string.
        return Expect.Each(keys, key => Texts.ContainsKey(key ?? ""), key => $"there is no text \"{key}\"");
    }

    /// <summary>
    /// A set ignores order and repeats, so "{0} of {1}" matches "{1}: {0}". The whole match is
    /// kept, so "{0}" and "{0:N0}" differ. A null text has no placeholders.
    /// </summary>
    private static HashSet<string> Placeholders(string? text) =>
        [.. Placeholder().Matches(text ?? "").Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Hanzi();

    /// <summary>
    /// Three small letters in a row mark a text that needs translating; one such as "VIP" or "Lv.5"
    /// may be the same in all languages.
    /// </summary>
    [GeneratedRegex("[a-z]{3}")]
    private static partial Regex EnglishWord();
}
