/*
 * Fills the effect panel from a card's config row and, unless a fixed level is asked for, from its
 * saved level. InitEffectItem sets everything in one pass and remembers nothing, so it has to be
 * called again after a level changes.
 */
namespace UI.PopUI.Card;

/// <summary>The panel that says what a card does at its level and at the next.</summary>
public class EffectItem : UIComponent
{
    /// <summary>The level at which a card is advertised.</summary>
    public const int FixedShowLevel = 5;

    public TextLabel txtLevel = null!;
    public SceneObject curEffect = null!;
    public SceneObject nextEffect = null!;
    public SceneObject upgradePanel = null!;
    public TextLabel txtBeforeLv = null!;
    public TextLabel txtAfterLv = null!;

    public void InitEffectItem(int cardId, bool bShowNext, bool isFixedLevel, bool bShowUpgradeLv, int beforeLv, int afterLv)
    {
        CardManager cards = CardManager.instance;
        CardItemConfig row = CardConfig.CardItemConfigs[cardId];
        Object.Require<ImageBox>().Sprite = ResourceUtil.GetResourceSp($"Image/Card/imgInfoBg_{row.quality}");

        // The before-and-after panel and the single level text exclude each other.
        upgradePanel.SetActive(bShowUpgradeLv);
        txtLevel.SetActive(!bShowUpgradeLv);
        txtBeforeLv.Text = CardLooks.Level(beforeLv);
        txtAfterLv.Text = CardLooks.Level(afterLv);

        int level = isFixedLevel ? FixedShowLevel : CardLooks.Saved(cardId).level;
        // Level 0 marks a card not yet unlocked. A fixed level is 5, so that mode is not locked.
        bool isLocked = level == 0;
        txtLevel.Text = isLocked ? TextManager.instance.GetText("未解锁") : CardLooks.Level(level);

        string format = TextManager.instance.GetText(row.des);
        // A locked card has no effect of its own yet, so the next level's is shown as the current
        // one.
        float effect = isFixedLevel ? cards.GetFixedLevelEffectPer(cardId, level) : cards.GetEffectPer(cardId, nextLevel: isLocked);
        curEffect.Child<TextLabel>("TxtCurEffect").Text = string.Format(format, effect);
        nextEffect.Child<TextLabel>("TxtNextEffect").Text = string.Format(format, cards.GetEffectPer(cardId, nextLevel: true));
        // Hidden for a locked card, whose current text already gives the next level's effect, and
        // at the top level.
        nextEffect.SetActive(bShowNext && !isLocked && !cards.IsMaxLevel(cardId));
    }
}
