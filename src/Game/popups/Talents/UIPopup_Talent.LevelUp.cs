/*
 * Opens beside a clicked tile and sells the talent's next level for diamonds. ShowLvUpPanel places
 * the icon, the pointer and the panel around the tile, then UpdateLvPanelUI fills in the texts and
 * sets up the button. A purchase in LevelUp pays, raises the saved level, and redraws first the
 * tree and then the panel, which copies its looks from the tile. Tiles, rows and levels are found
 * by the talent's id in the dictionaries that the other half of the class holds.
 */
namespace UI.PopUI;

// The panel beside a tile, in which its levels are bought.
public partial class UIPopup_Talent
{
    private const string Nothing = "-";
    private const string NameColor = "#00FF3D";

    /// <summary>From this share of the screen's height up, a tile has its panel below it.</summary>
    private const float UpperPart = 0.52f;
    private const float PointerOverlap = 20;
    private const float PanelGap = 5;

    public UIRect talentLvPanel = null!;

    public void ShowLvUpPanel(int id)
    {
        PushButton tile = _talentItems[id];
        Vector2 onScreen = tile.Rect.ScreenRect.Center;
        talentLvPanel.SetActive(true);
        // The tile lives in the scrolled content, so its centre goes through screen coordinates
        // into those of the panel, in which everything below is placed.
        Vector2 at = talentLvPanel.ScreenToLocal(onScreen);

        UIRect icon = talentLvPanel.Child<UIRect>("targetIcon");
        icon.AnchoredPosition = at;

        // The sign turns the whole arrangement over: on a screen 1000 high, a centre at 520 or
        // more gives -1 and puts pointer and panel below the tile, a lower one gives 1 and puts
        // them above.
        float up = onScreen.Y / Screen.Height >= UpperPart ? -1 : 1;
        UIRect pointer = talentLvPanel.Child<UIRect>("directiveImg");
        pointer.Object.LocalEulerAngles = new Vector3(0, 0, up > 0 ? 0 : 180);
        // Half of both heights would make the edges touch, and the overlap pulls the pointer into
        // the icon: heights of 100 and 40 give 70 - 20 = 50 from centre to centre.
        pointer.AnchoredPosition = at + new Vector2(0, up * (((icon.Height + pointer.Height) / 2) - PointerOverlap));
        if (up < 0)
        {
            // Below the tile the pointer comes under its name, which it would otherwise cover.
            Rect name = _talentNames[id].Rect.ScreenRect;
            float underName = talentLvPanel.ScreenToLocal(new Vector2(onScreen.X, name.Min.Y)).Y - (pointer.Height / 2) + PointerOverlap;
            // Y grows upwards, so the minimum is the lower of the two places: the name can push
            // the pointer further down but never up into the tile.
            pointer.AnchoredPosition = pointer.AnchoredPosition with { Y = MathF.Min(pointer.AnchoredPosition.Y, underName) };
        }

        UIRect panel = talentLvPanel.Child<UIRect>("panel");
        // Only the height follows the tile; the panel keeps x at 0 so that a tile near the edge
        // does not shift it sideways.
        panel.AnchoredPosition = new Vector2(0, pointer.AnchoredPosition.Y + (up * (((pointer.Height + panel.Height) / 2) + PanelGap)));
        UpdateLvPanelUI(id);
    }

    public void UpdateLvPanelUI(int id)
    {
        TalentJsonStruct talent = Rows[id];
        int level = Levels[id];
        bool isAtTop = level >= talent.maxLv;
        List<TalentJsonStruct> prerequisites = Prerequisites(talent);
        SceneObject panel = talentLvPanel.Child("panel");

        // The tile is drawn again above the backdrop, and the panel's icon with it: both look as the tile does.
        PushButton tile = _talentItems[id];
        DrawAsTile(tile, talentLvPanel.Child<ImageBox>("targetIcon/Image"));
        DrawAsTile(tile, panel.Child<ImageBox>("Icon"));
        talentLvPanel.Child("targetIcon/lock").SetActive(tile.Child("lock").ActiveSelf);
        panel.Child<TextLabel>("Icon/Image/Text").Text = LevelText(id);
        panel.Child<TextLabel>("Name").SetTextKey(talent.name);
        panel.Child<TextLabel>("diamondBg/Text").Text = isAtTop ? "0" : Global.serializeNumber(Price(talent), 0);
        panel.Child<TextLabel>("talentDes/DesText1").Text = isAtTop ? Nothing : NeedsText(prerequisites, level + 1);
        panel.Child<TextLabel>("talentDes/DesText2").Text = level > 0 ? EffectText(talent, level) : Nothing;
        panel.Child<TextLabel>("talentDes/DesText3").Text = isAtTop ? Nothing : EffectText(talent, level + 1);

        PushButton button = panel.Child<PushButton>("LvUpBtn");
        button.SetActive(!isAtTop);
        // Assigning replaces the handler of the talent shown before, so one click buys one level
        // of this talent only.
        button.Clicked = () => LevelUp(talent);
        // A missing prerequisite or too few diamonds leaves the button visible but dead; only the
        // top level hides it.
        button.Interactable = CanAfford(talent) && prerequisites.All(needed => Levels[needed.id] >= LevelNeeded(needed, level + 1));
    }

    private static void DrawAsTile(PushButton tile, ImageBox image) =>
        (image.Sprite, image.Grey, image.Color) = (tile.Image.Sprite, tile.Image.Grey, tile.Image.Color);

    /// <summary>
    /// The price of the next level, from the level held now: cost 10 and costAdd 5 at level 2 make
    /// 20. It changes as soon as the level does.
    /// </summary>
    private static int Price(TalentJsonStruct talent) => talent.cost + (talent.costAdd * Levels[talent.id]);

    private static bool CanAfford(TalentJsonStruct talent) => FrequentSaveData.instance.GetDiamond() >= Price(talent);

    /// <summary>
    /// A prerequisite must have reached the level being bought, or its own top if that is lower:
    /// for level 5, one that ends at 3 needs only 3.
    /// </summary>
    private static int LevelNeeded(TalentJsonStruct prerequisite, int forLevel) => Math.Min(forLevel, prerequisite.maxLv);

    /// <summary>
    /// Level 1 has the bare effectValue, and each further level adds effectValueAdd once, so level
    /// 3 adds it twice.
    /// </summary>
    private static string EffectText(TalentJsonStruct talent, int level) =>
        string.Format(TextManager.instance.GetText(talent.des), talent.effectValue + (talent.effectValueAdd * (level - 1)));

    private static string NeedsText(List<TalentJsonStruct> prerequisites, int forLevel)
    {
        if (prerequisites.Count == 0)
        {
            return Nothing;
        }

        TextManager texts = TextManager.instance;
        IEnumerable<string> names = prerequisites.Select(
            (needed, i) => $"<color={NameColor}>{(i == 0 ? "" : " ")}{texts.GetText(needed.name)} </color>");
        return string.Join(texts.GetText("和"), names) + string.Format(texts.GetText("等级达到"), LevelNeeded(prerequisites[^1], forLevel));
    }

    private void LevelUp(TalentJsonStruct talent)
    {
        if (!CanAfford(talent))
        {
            return;
        }

        // Paid before the level rises, because Price reads the level and would otherwise charge
        // for the one after.
        FrequentSaveData.instance.AddDiamond(-Price(talent));
        Levels[talent.id]++;
        // The tiles are redrawn before the panel, since the panel takes its sprite, shade and lock
        // from the tile.
        UpdateUI();
        UpdateLvPanelUI(talent.id);
        EventManager.OnCurrencyChanged.BroadCastEvent(CurrencyType.Earn, ValueCalculation.GetTotalAverageRevenue());
        // True only for the purchase that takes the talent from 0 to 1, so later levels add no
        // further worker. The comparison relies on the numeric order of TalentID.
        if (Levels[talent.id] == 1 && (TalentID)talent.id >= TalentID.ZhuDianJingLi)
        {
            SceneSingleton_Spawner.GetInstance().AddSpecialWorker((TalentID)talent.id);
        }
    }
}
