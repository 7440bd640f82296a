/*
 * Gives each analytics event a compile-time string equal to the constant's own identifier, by
 * means of nameof. Renaming a constant therefore also renames the event that is reported, and data
 * gathered under the old name no longer lines up with it. The mix of upper and lower case is part
 * of the name too.
 */
namespace Constant;

/// <summary>The names of the analytics events.</summary>
public static class TAEvent
{
    public const string Zarnik_game_init = nameof(Zarnik_game_init);
    public const string Zarnik_game_logout = nameof(Zarnik_game_logout);
    public const string Zarnik_game_guide = nameof(Zarnik_game_guide);
    public const string Zarnik_game_request = nameof(Zarnik_game_request);
    public const string Zarnik_game_send = nameof(Zarnik_game_send);
    public const string Zarnik_game_button_show = nameof(Zarnik_game_button_show);
    public const string Zarnik_game_button_click = nameof(Zarnik_game_button_click);
    public const string Zarnik_game_show = nameof(Zarnik_game_show);
    public const string Zarnik_game_show_end = nameof(Zarnik_game_show_end);
    public const string Zarnik_game_task = nameof(Zarnik_game_task);
    public const string Zarnik_game_card = nameof(Zarnik_game_card);
    public const string Zarnik_game_diamond = nameof(Zarnik_game_diamond);
    public const string Zarnik_game_IAP_click = nameof(Zarnik_game_IAP_click);
    public const string Zarnik_game_IAP_purchase = nameof(Zarnik_game_IAP_purchase);
    public const string Zarnik_game_inter_show = nameof(Zarnik_game_inter_show);
    public const string game_map1_star3 = nameof(game_map1_star3);
    public const string game_map2_star1 = nameof(game_map2_star1);
    /// <summary>
    /// The number belongs to the name and is not a parameter. The steps are 5, 10, 15, 20 and 30,
    /// so a count of 25 has no event here.
    /// </summary>
    public const string game_video_count_5 = nameof(game_video_count_5);
    public const string game_video_count_10 = nameof(game_video_count_10);
    public const string game_video_count_15 = nameof(game_video_count_15);
    public const string game_video_count_20 = nameof(game_video_count_20);
    public const string game_video_count_30 = nameof(game_video_count_30);
    public const string card_free = nameof(card_free);
    public const string card_diamond_1 = nameof(card_diamond_1);
    /// <summary>
    /// Differs from the name above only by its last digit, so it is easily mistaken for it.
    /// </summary>
    public const string card_diamond_10 = nameof(card_diamond_10);
    public const string card_get = nameof(card_get);
}
