/*
 * Links walking styles and other poses to rows of the action table, in both directions.
 * GetWalkActionId turns a style into the id of an action to play, and GetZouTypeByAniName goes
 * back from a clip's name to the style by comparing it with the rows of
 * ActionDataConfig.ActionConfig. Both use the same id lists, so an id added to a walk list is
 * picked for customers and recognised as well.
 */
namespace Constant;

/// <summary>The rows of the action table that the code names.</summary>
public static class ActionIDConst
{
    /// <summary>Standing idle.</summary>
    public static readonly int[] DaiJi_Zhan = [1101, 1102];

    /// <summary>Startled.</summary>
    public static readonly int[] JingXia = [801, 802];

    public static readonly int[] Cheer = [701, 702, 703];
    public static readonly int[] FavourableComment = [9801, 9802, 9803];
    public static readonly int[] NegativeComment = [9901, 9902, 9903];

    /// <summary>Normal walks.</summary>
    public static readonly int[] ZhengChangZouIds = [2801, 2807, 2808, 2809];

    /// <summary>Sneaking walks.</summary>
    public static readonly int[] TouTouZouIds = [2802, 2810, 2811];

    public static readonly int Faint = 501;
    public static readonly int Lying = 3401;

    /// <summary>Standing in a queue.</summary>
    public static readonly int PaiDuiZhan = 1201;

    public static readonly int ScaredSit = 901;
    public static readonly int StandUp = 909;
    public static readonly int ScaredStand = 1001;

    /// <summary>
    /// Equal to the first id of DaiJi_Zhan, so an empty list leads to plain standing.
    /// </summary>
    private const int DefaultIdle = 1101;

    /// <summary>
    /// Styles whose enum value is their one action id. Normal and TouTou are absent because their
    /// ids are in lists, and NoWalk because it means that nothing matched. A new style with one
    /// action must be added here, or its clip is reported as NoWalk.
    /// </summary>
    private static readonly ZouType[] SingleClipStyles =
        [ZouType.FearRun, ZouType.Escape, ZouType.HaiPa, ZouType.PaiDui, ZouType.DuanDongXi, ZouType.DanJia, ZouType.Run];

    /// <summary>The styles of walking. Each value is the id of the style's action.</summary>
    public enum ZouType
    {
        FearRun = 1801,
        Escape = 1802,
        Normal = 2801,

        /// <summary>Sneaking.</summary>
        TouTou = 2802,

        /// <summary>Afraid.</summary>
        HaiPa = 2803,

        /// <summary>Shuffling along in a queue.</summary>
        PaiDui = 2804,

        /// <summary>Carrying a tray.</summary>
        DuanDongXi = 2805,

        /// <summary>Carrying a stretcher.</summary>
        DanJia = 2806,
        Run = 10301,
        NoWalk = 65535,
    }

    public static int GetRandomID(IReadOnlyList<int> ids) => ids.Count == 0 ? DefaultIdle : Rng.Pick(ids);

    /// <summary>Customers vary their normal and sneaking walks; staff do not.</summary>
    public static int GetWalkActionId(ZouType zouType, bool isService) => (zouType, isService) switch
    {
        (ZouType.TouTou, false) => GetRandomID(TouTouZouIds),
        (ZouType.Normal, false) => GetRandomID(ZhengChangZouIds),
        _ => (int)zouType,
    };

    /// <summary>
    /// The first match wins: single-clip styles, then sneaking, then normal. If row 2810 has a clip
    /// name of its own, that name passes the first loop, is found in TouTouZouIds and gives TouTou,
    /// whose own value is 2802.
    /// </summary>
    public static ZouType GetZouTypeByAniName(string? aniName)
    {
        foreach (ZouType style in SingleClipStyles)
        {
            if (Plays((int)style, aniName))
            {
                return style;
            }
        }

        if (AnyPlays(TouTouZouIds, aniName))
        {
            return ZouType.TouTou;
        }

        return AnyPlays(ZhengChangZouIds, aniName) ? ZouType.Normal : ZouType.NoWalk;
    }

    /// <summary>
    /// The comparison is exact and case-sensitive, and a null name matches only a row whose name is
    /// null.
    /// </summary>
    private static bool Plays(int actionId, string? aniName) => ActionDataConfig.ActionConfig[actionId].aniName == aniName;

    private static bool AnyPlays(int[] actionIds, string? aniName)
    {
        foreach (int id in actionIds)
        {
            if (Plays(id, aniName))
            {
                return true;
            }
        }

        return false;
    }
}
