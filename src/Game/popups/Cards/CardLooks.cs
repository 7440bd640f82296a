/*
 * Turns a card's id, quality or level into the sprite, colour, text or save record that the card
 * popups show.
 */
namespace UI.PopUI.Card;

/// <summary>How every card popup shows a card.</summary>
public static class CardLooks
{
    public static Sprite? Icon(int cardId) => ResourceUtil.GetResourceSp($"Image/Card/imgCardIcon_{cardId}");

    /// <summary>
    /// Qualities count from 1, so quality 1 reads entry 0.
    /// </summary>
    public static Color QualityColor(int quality) => Color.Parse(Config.CardNameColors[quality - 1]);

    public static string Level(int level) => $"LV.{level}";

    public static CardSaveData.CardItemData Saved(int cardId) => CardSaveData.instance.Data.CardSaveDataDic[cardId];
}
