/*
 * Holds the shop's pictures and works out which picture and name belong to an offer. The pictures
 * are composed once, in static tables, and then shared. Register puts some of them under numbered
 * sprite names, for code that looks sprites up by name; Of and NameOf serve code that has the
 * offer itself. A picture is tied to its offer only by position within the section, so the tables
 * and the catalogue must keep the same order.
 */
using static HauntedPark.Content.Screens.Kit;
using Layer = HauntedPark.Engine.UI.LayeredSprite.Layer;

namespace HauntedPark.Content.Screens;

/// <summary>The pictures of the shop's offers and tabs.</summary>
public static class ShopPictures
{
    private const string Folder = "Image/ShopIcon/";
    private const string Gem = "gem-stone";

    private static readonly string[] TabIcons = ["wrapped-gift", Gem, "coin", "telescope", "alarm-clock"];

    /// <summary>
    /// An offer's place in its section picks the picture, so a new offer needs a picture at the
    /// same position. With too few pictures, or a section without an entry, Of throws.
    /// </summary>
    private static readonly Dictionary<ShopType, Sprite[]> Sections = new()
    {
        [ShopType.Gift] =
        [
            new LayeredSprite(new Layer(Emoji("clapper-board"), 0.62f), new Layer(NoSign(), 0.95f, Tint: Skin.Danger)),
            Heaps.Flanked("package", Gem),
            Heaps.Flanked("wrapped-gift", Gem),
            Heaps.Spilling("trophy", Gem),
            Heaps.Spilling("crown", Gem),
            Heaps.Flanked("top-hat", "coin"),
        ],
        [ShopType.Diamond] =
        [
            Heaps.Of(Gem, 1), Heaps.Of(Gem, 3), Heaps.Of(Gem, 6),
            Heaps.Spilling("purse", Gem), Heaps.Spilling("briefcase", Gem), Heaps.Spilling("crystal-ball", Gem),
        ],
        [ShopType.Gold] =
        [
            Heaps.Of("coin", 3), Heaps.Of("coin", 10), Heaps.Spilling("money-bag", "coin"), Heaps.Spilling("bank", "coin"),
        ],
        [ShopType.Building] =
        [
            Landmark(ShopBuildingType.Billboard),
            Landmark(ShopBuildingType.Observatory),
            Landmark(ShopBuildingType.GoldenStatue),
        ],
        [ShopType.Time] =
        [
            Heaps.Flanked("hourglass-not-done", "crescent-moon"),
            Heaps.Flanked("alarm-clock", "crescent-moon"),
            Heaps.Flanked("mantelpiece-clock", "crescent-moon"),
        ],
    };

    /// <summary>
    /// Numbers start at 0 and follow the tables: the six diamond pictures become imgDiamond_0 to
    /// imgDiamond_5. Reordering a table therefore changes what a name shows.
    /// </summary>
    public static void Register()
    {
        RegisterAll("imgDiamond_", Sections[ShopType.Diamond]);
        RegisterAll("imgGold_", Sections[ShopType.Gold]);
        RegisterAll("btnBottomSel_", TabIcons.Select(icon => Tab(icon, Look.White)));
        RegisterAll("btnBottomNor_", TabIcons.Select(icon => Tab(icon, Look.Quiet)));
    }

    /// <summary>
    /// Matches by id rather than by reference. An offer that its section doesn't list gives index
    /// -1, and the array access throws.
    /// </summary>
    public static Sprite Of(ShopItem offer)
    {
        List<ShopItem> section = ShopDataManager.instance.GetSingleTypeShopItems(offer.shopType);
        return Sections[offer.shopType][section.FindIndex(other => other.id == offer.id)];
    }

    /// <summary>
    /// Diamond packs share one text, filled in with their number of diamonds, so such an offer must
    /// have a Diamond award. Others have a text of their own, keyed by id: id 7 reads shop_offer_7.
    /// </summary>
    public static string NameOf(ShopItem offer) => offer.shopType == ShopType.Diamond
        ? TextManager.instance.GetTextFormat("shop_diamond_pack", offer.awardDictionary[ShopAwardType.Diamond])
        : TextManager.instance.GetText($"shop_offer_{offer.id}");

    private static void RegisterAll(string name, IEnumerable<Sprite> sprites)
    {
        foreach ((int index, Sprite sprite) in sprites.Index())
        {
            RegisterSprite($"{Folder}{name}{index}", sprite);
        }
    }

    private static Sprite Tab(string emoji, Look look) =>
        new LayeredSprite(new Layer(Face(look)), new Layer(Emoji(emoji), 0.68f, Y: 0.04f));

    private static Sprite Landmark(ShopBuildingType type) => new ModelSprite(Props.ShopBuildings.Model(type)) { Tilt = 15 };

    private static Sprite NoSign()
    {
        const int Corners = 48;
        const float Radius = 0.44f;
        // Corners lie 360 / 48 = 7.5 degrees apart around the centre (0.5, 0.5), with coordinates
        // from 0.06 to 0.94.
        Vector2 OnRing(int corner)
        {
            (float sin, float cos) = MathF.SinCos(corner * MathF.Tau / Corners);
            return new Vector2(0.5f) + (Radius * new Vector2(cos, sin));
        }

        // The ring takes 49 points, since the last falls on the first and closes it. The bar joins
        // corners 18 and 42, at 135 and 315 degrees; they are 24 corners, half a turn, apart, so
        // it runs through the centre.
        return new StrokeSprite(0.09f, [.. Enumerable.Range(0, Corners + 1).Select(OnRing)], [OnRing(18), OnRing(42)]);
    }
}
