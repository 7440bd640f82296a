/*
 * Holds the numbers that balance the game, grouped by the feature they tune, with no logic of its
 * own. The kind of each member decides how it can change. A const is fixed when the code that
 * reads it is compiled, so other assemblies must be rebuilt after an edit. A static field without
 * readonly can be reassigned while the game runs, and every later read sees the new value. A
 * readonly array only keeps its reference: its elements can still be written, which is how the
 * spawner changes its interval.
 */
namespace Constant;

/// <summary>The game's tuning values.</summary>
public static class Config
{
    // Build
    public static bool DEBUG = false;

    // Walking. A walk clip plays at its normal rate at the speed of its style.
    public const float ROLE_RADIUS = 0.5f;
    public const float NormalWalkSpeed = 2;
    public const float HaiPaWalkSpeed = 0.3f;
    public const float TouTouWalkSpeed = 0.5f;
    public const float PaiDuiWalkSpeed = 1;
    public const float DuanDongXiWalkSpeed = 1.5f;
    /// <summary>
    /// A speed, not an action: the style of the same name, ActionIDConst.ZouType.FearRun, is the id
    /// 1801. DanJia and Run below share their names with styles in the same way.
    /// </summary>
    public const float FearRun = 3.5f;
    public const float DanJia = 2.3f;
    public const float Run = 3.5f;
    public const float ToCleanSpeed = 5;
    public const float HaiPaWalkSpeedExpect = 0.8f;

    // Props, staff and stars
    public const int PIECE_MAX_LV = 4;
    public const int WORKER_MAX_REC = 5;
    public const int WORKER_REC_MAXCOUNT = 5;
    public const int WORKER_MAX_NUM = 30;
    public const int WORKER_CD_REC = 300;
    public const int JINGXIAYUAN_CD = 30;
    public const int UPDATE_RECRUIT_DIAMOND = 20;
    public const int MAP_MAX_STAR = 5;
    public static readonly int[] RUBBISH_TIME = [20, 30];

    // Tasks, timed rewards and saving; times are in seconds
    public const int TASK_MAX_NUM = 3;
    public const int TASK_AWARD_DIAMOND = 10;
    public const int REWARD_DOUBLE_INCOME_TIME = 600;
    /// <summary>
    /// Equals nine rewards of REWARD_DOUBLE_INCOME_TIME: 9 × 600 = 5400 seconds, or 90 minutes.
    /// </summary>
    public const int MAX_DOUBLE_INCOME_TIME = 5400;
    public const int MAX_OFFLINETIME = 3600;
    /// <summary>
    /// Global.GetOfflineTimeToInt returns 0 below this limit, unless it is asked for doubled
    /// income. An absence of 299 seconds gives 0, while exactly 300 seconds counts and gives 5 in
    /// minutes, but still 0 in hours because the result is cut to a whole number.
    /// </summary>
    public const int MIN_OFFLINE_TIME_FOR_AWARD = 300;
    public const float AUTO_SAVE_INTERVAL_TIME = 30;
    public const int FREE_GET_COIN_TIME = 600;

    // Size and revenue of a park
    public const int MAX_GAME_AREA_GRADE = 3;
    public const int MAX_CUSTOMER_NUM = 50;
    public const float HALL_REV_PER = 1;
    public const float CASH_REG_REV_PER = 1;
    public const float GAME_AREA_REV_PER = 1;

    // Items drawn over characters
    public static Vector3 ROLE_HEIGHT = new(0, 2, 0);
    /// <summary>
    /// One unit higher than ROLE_HEIGHT. C# does not allow a vector to be const, so these offsets
    /// are static fields, and assigning one changes it for every reader.
    /// </summary>
    public static Vector3 SPECIAL_ROLE_HEIGHT = new(0, 3, 0);
    public static float EMOJI_DIALOG_Delay = 7;
    public static float EMOJI_Text_Delay = 2.1f;
    public static Vector2 EMOJI_DIALOG_OFFSET = new(-20, 120);
    public static float EMOJI_Delay = 2;
    public static Vector2 EMOJI_OFFSET = new(0, 75);
    public static Vector2 CIRCLEPRO_OFFSET = new(0, 0);
    public static Vector2 LYING_CIRCLEPRO_OFFSET = new(45, 20);
    public static Vector2 HELP_BTN_OFFSET = new(0, 30);

    // The park's cycle, in seconds
    public const float GAMESTATE_CLEANING = 60;
    public const float GAMESTATE_NEXT = 10;
    public const float GAMESTATE_PREPARING = 60;
    /// <summary>
    /// Together with the cleaning, next and preparing times above, this makes 60 + 10 + 60 + 180 =
    /// 310 seconds.
    /// </summary>
    public const float GAMESTATE_GAMING = 180;
    public const float GAMING_NOT_QUEUE_TIME = 60;
    public const float GAMESTATE_GAMING_ADD_TIME = 60;
    public static Vector2 GAMESTATE_POS = new(0, -100);

    // Scare, fainting and comments
    public const float AUTO_RESUME_HP_TIME = 1;
    public const float AUTO_RESUME_HP_COUNT = 0.1f;
    public const float DOT_DAMAGE_TIME = 5;
    public const float COMMENT_MOOD_LIMIT = 0.6f;
    public const float COMMENT_SCARE_LIMIT = 0.6f;
    public const float WAIT_FOR_REVIVE_TIME = 30;
    public const int REVIVE_CLICK_COUNT = 1;
    public const int MAX_REVIVE_COUNT = 99;
    public const float MOOD_FAINT_PER = 1;
    public const float SCARE_REVIVE_PER = 1;

    // Players of a game, by expansion grade
    public const int MAX_PLAYER_COUNT = 10;
    /// <summary>
    /// The index is the grade, from 0 to 4; a higher one throws. Grade 0 gives 5 and grades 2 to 4
    /// give 7, so the values stay below MAX_PLAYER_COUNT.
    /// </summary>
    public static int[] CAN_ENTER_PLAYER_COUNT = [5, 6, 7, 7, 7];

    // Package
    public static string Pkg = "tamble";
    public static int OnlineTime = 0;

    // Customers and teams
    public const float MAX_HP_BASE = 100;
    public const float MAX_HP_LIMIT_PER = 2;
    public const float MAX_MOOD = 100;
    public const float MAX_MOOD_LIMIT_PER = 2;
    public const float INIT_MOOD_PER = 1;
    /// <summary>
    /// At this rate alone, a mood of MAX_MOOD lasts 100 / 0.1 = 1000 seconds.
    /// </summary>
    public const float REDUCE_MOOD_PER_SECOND = 0.1f;
    public static readonly float[] RANDOM_RANDGE_LEAVE_ROOM_TIME = [120, 240];
    public const float TRIGGER_RANGE_BASE = 2;
    public const int MAX_PLAY_TEAM_COUNT = 10;
    public const int NEXT_TEAM_ENTER_ROOM_CON_IDX = 2;
    public const int MAX_CUSTOMER_PROPERTY_STAR = 5;
    /// <summary>
    /// Times MAX_CUSTOMER_PROPERTY_STAR this comes to 5 × 20 = 100.
    /// </summary>
    public const float CUSTOMER_PROPERTY_PER_STAT = 20;

    // Set at start-up
    public static string Channel { get; set; } = "";
    public static string UID { get; set; } = "";

    // Arrivals. The spawner rewrites the interval from the number of unlocked customers.
    public static readonly float[] SPAWNER_INTERVAL = [15, 20];
    public static readonly int[] SPAWNER_COUNT = [2, 4];

    // Video offers
    public static readonly float[] AD_INTERVAL_TIME = [50, 70];
    public static readonly int AD_INTERVAL_TIME_LACK_MONEY = 30;

    // The scare skill in the tutorial and on automatic
    public static int GUIDE_SCARED_CUSTOMR_NUM = 4;
    public static float GUIDE_SCARED_TIME_OUT = 3;
    public static float AUTO_SCARE_TIME = 600;
    public static int AUTO_SCARE_CUSTOMER_NUM = 3;

    // Maps, speed-up and offline time
    public static int MAP_STAR_TOTAL = 10;
    public static float AD_SPEED_UP_TIME_MAX = 100;
    public static float AD_SPEED_UP_DEGREE = 3;
    public static float AD_SPEEP_UP_RECOVERY_TIME = 3;
    public static int AD_ADD_OFFLINE_MINUTES = 5;
    /// <summary>
    /// In minutes, whereas MAX_OFFLINETIME is in seconds. Twelve additions of
    /// AD_ADD_OFFLINE_MINUTES reach it: 12 × 5 = 60.
    /// </summary>
    public static int AD_ADD_OFFLINE_MAX_MINUTES = 60;

    // Special visitors, refunds and diamonds
    public static int FREE_DIAMOND_PER_NUM = 1;
    public static int TVL_FREE_DIAMOND_INTERVAL_TIME = 300;
    public static int FREE_DIAMOND_DAY_MAX_NUM = 200;
    /// <summary>
    /// A fraction, despite the name: 0.75 stands for 75 percent, so it is multiplied without
    /// dividing by 100.
    /// </summary>
    public static float REMOVE_ITEM_PERCENT = 0.75f;
    public static int[] TUHAO_SPAWN_INTERVAL = [180, 190];
    public const int SPEED_UP_DIAMOND = 10;

    // Cards. A name takes the colour of its quality, 1 to 4.
    public static readonly string[] CardNameColors = ["#9898A4", "#676DF4", "#C749FC", "#FFE122"];
    public const int DRAW_CARD_ONCE_COST = 50;
    /// <summary>
    /// Ten single draws would cost 10 × 50 = 500, so drawing ten together saves 50, the price of
    /// one card.
    /// </summary>
    public const int DRAW_CARD_TEN_COST = 450;
    /// <summary>
    /// In seconds: 24 × 60 × 60, one full day.
    /// </summary>
    public const int DRAW_CARD_FREE_TIME = 86400;
    public const int DRAW_RARE_CARD_COUNT = 10;
    public const int DRAW_STAR_CARD_COUNT = 40;
    public const int DRAW_CARD_CONTINUOUS_COUNT = 10;
}
