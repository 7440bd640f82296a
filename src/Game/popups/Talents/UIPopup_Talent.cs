/*
 * Builds the tree once in OnPageInit and afterwards only changes its looks. The table's rows are
 * grouped by layer, and each layer gets a row of tiles, a row of arrows if a next layer exists,
 * and a row of names laid over them. The tiles and names are kept by talent id for UpdateUI and
 * for the level panel, which a click on a tile opens. Levels come straight from the save data, so
 * UpdateUI has to run after any change to them; showing the page does so too.
 */
namespace UI.PopUI;

/// <summary>The talent tree, built from the table: a row of tiles for each layer, with arrows from each prerequisite.</summary>
public partial class UIPopup_Talent : UIPopupBase
{
    private const float RowPadding = 35;
    private const float TalentRowHeight = 171;
    private const float ArrowRowHeight = 100;
    private const float NameRowTop = 150;
    private const float ScrollSeconds = 0.5f;

    // An arrow leans by so many degrees for each unit between its ends, on a row that is four units wide.
    private const float DegreesPerUnit = 40;
    private const float RowUnits = 5;

    private static readonly Color AvailableShade = 0xAAAAAA;

    public ScrollArea scrollRect = null!;
    public Template itemPrefab = null!;
    public Template itemNamePrefab = null!;
    public Template arrowPrefab = null!;

    private readonly Dictionary<int, PushButton> _talentItems = [];
    private readonly Dictionary<int, TextLabel> _talentNames = [];
    /// <summary>
    /// The talents by layer, in table order. PlaceInRow and AddArrows read it, so it is filled
    /// before any row is built.
    /// </summary>
    private Dictionary<int, List<TalentJsonStruct>> _talentJsonStructDict = [];

    private static Dictionary<int, TalentJsonStruct> Rows => TalentConfig.TalentConfigDict;

    private static Dictionary<int, int> Levels => TalentSaveData.instance.Data.TalentDict;

    public override void OnPageInit()
    {
        base.OnPageInit();
        _talentJsonStructDict = Rows.Values.GroupBy(row => row.layer).ToDictionary(layer => layer.Key, layer => layer.ToList());
        // Tile and arrow rows join the content in the order of this loop, which follows the first
        // appearance of each layer in the table, whereas names are placed by layer number. The
        // table therefore has to list its layers in rising order for the two to match.
        foreach ((int layer, List<TalentJsonStruct> talents) in _talentJsonStructDict)
        {
            AddTiles(layer, talents);
            // The last layer finds no successor and gets no arrow row.
            if (_talentJsonStructDict.TryGetValue(layer + 1, out List<TalentJsonStruct>? dependents))
            {
                AddArrows(layer, dependents);
            }

            AddNames(layer, talents);
        }
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        // Scrolling stays off until the page has finished showing, when OnPageFinishShow turns it
        // on and scrolls.
        scrollRect.Enabled = false;
        UpdateUI();
    }

    public override void OnPageFinishShow()
    {
        base.OnPageFinishShow();
        scrollRect.Enabled = true;
        scrollRect.ScrollVerticallyTo(1, ScrollSeconds);
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        scrollRect.Enabled = false;
        // Closes the level panel with the page, so the next opening starts with the bare tree.
        talentLvPanel.SetActive(false);
    }

    /// <summary>Adds a row to the tree, whose children stand in equal shares of its width.</summary>
    public UIRect GetLayoutUIGroup(string name, bool isIgnoreLayout)
    {
        var row = UIRect.Create(name, scrollRect.Content.Object);
        row.Object.Add(new RowLayout { Padding = new Insets(RowPadding, 0), Alignment = Anchor.Top, SharesEvenly = true });
        // A row that ignores the layout takes no space in the column and has to be placed by its
        // creator, as AddNames does.
        row.IgnoresLayout = isIgnoreLayout;
        return row;
    }

    /// <summary>Gives each tile its level and its look: bought, available or locked.</summary>
    public void UpdateUI()
    {
        foreach ((int id, PushButton tile) in _talentItems)
        {
            // One level in each prerequisite unlocks the tile, though buying higher levels asks
            // more of them. A talent without prerequisites is never locked, and one that has a
            // level stays open. Levels needs an entry for each id, since a missing key throws.
            bool isLocked = Levels[id] == 0 && Prerequisites(Rows[id]).Any(needed => Levels[needed.id] == 0);
            greyMaterial(tile.Image, isOn: isLocked);
            tile.Image.Color = Levels[id] > 0 ? Color.White : AvailableShade;
            tile.Child("lock").SetActive(isLocked);
            tile.Child("lvBg").SetActive(!isLocked);
            tile.Child<TextLabel>("lvBg/Text").Text = LevelText(id);
        }
    }

    /// <summary>Draws the picture of a locked talent without its hues, or with them again.</summary>
    private static void greyMaterial(ImageBox image, bool isOn) => image.Grey = isOn;

    private static string LevelText(int id) => $"{Levels[id]}/{Rows[id].maxLv}";

    /// <summary>
    /// Reads a comma-separated list of ids: "3,7" gives rows 3 and 7, and null or empty text gives
    /// an empty list. An entry that is no number, or an id missing from the table, throws.
    /// </summary>
    private static List<TalentJsonStruct> Prerequisites(TalentJsonStruct talent) =>
        [.. (talent.baseFor ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => Rows[int.Parse(id)])];

    private void AddTiles(int layer, List<TalentJsonStruct> talents)
    {
        UIRect row = GetLayoutUIGroup($"TalentGroup_{layer}", isIgnoreLayout: false);
        row.FixedHeight = TalentRowHeight;
        foreach (TalentJsonStruct talent in talents)
        {
            PushButton tile = _talentItems[talent.id] = itemPrefab.Instantiate<PushButton>(row.Object);
            tile.Image.Sprite = ResourceUtil.GetTalentSprite(talent.id);
            tile.Image.UseNaturalSize();
            tile.Clicked = () => ShowLvUpPanel(talent.id);
        }
    }

    private void AddArrows(int layer, List<TalentJsonStruct> dependents)
    {
        UIRect row = GetLayoutUIGroup($"ArrowGroup_{layer}", isIgnoreLayout: false);
        row.FixedHeight = ArrowRowHeight;
        float width = scrollRect.Content.Width;
        foreach (TalentJsonStruct dependent in dependents)
        {
            foreach (TalentJsonStruct needed in Prerequisites(dependent))
            {
                // Both places are measured on the same scale, whatever the number of tiles in each
                // row: equal places give an upright arrow, and one unit apart gives 40 degrees.
                // The sign decides the side it leans to.
                float degrees = (PlaceInRow(dependent, RowUnits) - PlaceInRow(needed, RowUnits)) * DegreesPerUnit;
                UIRect arrow = arrowPrefab.Instantiate<UIRect>(row.Object);
                arrow.Object.LocalEulerAngles = new Vector3(0, 0, degrees);
                // A leaning arrow spans only the cosine of its length in height, so it is
                // stretched to still bridge the row: at 40 degrees the cosine is about 0.77 and
                // the length grows by about 1.31. Near 90 degrees it would grow without limit.
                arrow.FixedHeight /= MathF.Cos(float.DegreesToRadians(degrees));

                // It is pinned at its end in the fuller row, where it has to tell neighbours apart.
                bool standsAtDependent = dependents.Count > _talentJsonStructDict[needed.layer].Count;
                // The place is measured within the padding, so the padding is added and half the
                // width taken off to count from the centre: with a width of 700, a place of 315
                // gives 315 + 35 - 350 = 0, the middle.
                float x = PlaceInRow(standsAtDependent ? dependent : needed, width - (2 * RowPadding)) + RowPadding - (width / 2);
                arrow.SetAnchor(standsAtDependent ? Anchor.Bottom : Anchor.Top);
                arrow.AnchoredPosition = new Vector2(x, 0);
            }
        }
    }

    private void AddNames(int layer, List<TalentJsonStruct> talents)
    {
        // One layer's step down the content: a tile row, an arrow row and the gap after each. With
        // a gap of 10 this is 20 + 171 + 100 = 291.
        float layerHeight = (2 * scrollRect.Content.Object.Require<ColumnLayout>().Gap) + TalentRowHeight + ArrowRowHeight;
        UIRect row = GetLayoutUIGroup($"TalentNameGroup_{layer}", isIgnoreLayout: true);
        (row.AnchorMin, row.AnchorMax, row.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        // Layers count from 1: layer 1 has its names at -150, and each later layer lies one
        // layerHeight lower. Changed row heights or gaps carry over through layerHeight, but
        // NameRowTop is fixed.
        row.AnchoredPosition = new Vector2(0, -NameRowTop - (layerHeight * (layer - 1)));
        foreach (TalentJsonStruct talent in talents)
        {
            TextLabel name = _talentNames[talent.id] = itemNamePrefab.Instantiate(row.Object).Children[0].Require<TextLabel>();
            name.SetTextKey(talent.name);
        }
    }

    private float PlaceInRow(TalentJsonStruct talent, float span)
    {
        List<TalentJsonStruct> row = _talentJsonStructDict[talent.layer];
        // The talent is looked up by id in its own layer, so its place depends on its order in the
        // table and on how many share the layer.
        return Global.GetCenterDistribution(span, row.Count, row.FindIndex(other => other.id == talent.id));
    }
}
