/*
 * Chooses colours, floors and wall carvings for the tomb: Outside dresses the street and the land,
 * and there is one RoomTheme for each room that the Tomb plan lists. Hall and back rooms are
 * spelled out one by one, while the game rooms go through Chamber, which derives their litter from
 * the floor's own colours. The carvings come from Carvings, with a few pieces from the shared
 * ornaments. The themes are built once, when the class is first used, and they read the private
 * fields at that moment, so the order of declaration matters.
 */
using static HauntedPark.Content.Maps.Carvings;
using static HauntedPark.Content.Maps.Flooring;
using static HauntedPark.Content.Maps.Litter;
using static HauntedPark.Content.Maps.Ornaments;

namespace HauntedPark.Content.Maps;

/// <summary>The tomb's looks: sandstone and torches in the hall, older and colder stone behind it, among moonlit dunes.</summary>
public static class TombThemes
{
    /// <summary>
    /// Chamber mixes this into the floor's colour while the properties below are being initialised.
    /// Declared after them, it would still hold its default value at that point.
    /// </summary>
    private static readonly Color Sand = 0xD9BC88;
    /// <summary>
    /// The themes copy these two into their lists as they are built, so they too must come first;
    /// further down they would be put in as null.
    /// </summary>
    private static readonly Drawing WarmTorch = Torch(0xFF9A2E);
    private static readonly Drawing ColdTorch = Torch(0x4FD8E8);

    /// <summary>
    /// Some entries are methods passed by name, such as PharaohMask and Palm, and some are calls
    /// that return a drawing, such as Dune and Slabs. The first kind takes nothing but a pen, the
    /// second needs its colours first.
    /// </summary>
    public static Scenery Outside { get; } = new()
    {
        Name = "sMp2",
        Facade = 0xD9A95E,
        Trim = 0x8A5E3C,
        Crest = PharaohMask,
        Ground = (0x6E5060, 0x836068),
        BuildingSite = Slabs(0x5A4050, 0x634756, 2, 2),
        Paving = Slabs(0x94736C, 0xA27F74, 2, 1.5f),
        Road = Slabs(0x52405A, 0x58455E, 3, 2),
        Lamp = TombFurniture.StreetTorch,
        Fence = TombFurniture.LowWall,
        Coach = Furniture.Vehicle(8, 0x2FA8A0, Gold),
        Ambulance = Furniture.Vehicle(5, 0xEFE4CC, Ochre, Cross(Ochre)),
        Van = Furniture.Vehicle(4.6f, 0x9A8A52, Kohl, Scarab),
        Trees = [TombFurniture.Palm, TombFurniture.Dune(0x94706C), TombFurniture.Dune(0x8A6868), TombFurniture.Dune(0x9C786E)],
        Undergrowth =
        [
            TombFurniture.Cactus, TombFurniture.Ruin, TombFurniture.Ribs, Graveyard.Rocks(0x8F7078), Graveyard.Rocks(0x6A5064),
            Graveyard.Tufts(0xB09468), Graveyard.Tufts(0xB09468),
        ],
    };

    public static RoomTheme Lobby { get; } = new(Slabs(0xFBE3B0, 0xEBC88A, 2, 1), 0xF0CE8E, Lapis)
    {
        Rail = Gold,
        High = [WingedSun, WarmTorch, PharaohMask],
        Low = [Hieroglyphs(0), WarmTorch],
    };

    public static RoomTheme Bar { get; } = new(Checks(0xF0D6A0, 0x7FCBB8), 0xF2B88A, 0x1F8C84)
    {
        Rail = Gold,
        Low = [WarmTorch, WingedSun, WarmTorch, Scarab],
    };

    public static RoomTheme GamesRoom { get; } = new(Tartan(0xEBB87A, 0xCE8A54), 0xEFD6A0, Ochre)
    {
        Low = [Hieroglyphs(2), WarmTorch, Scarab],
    };

    /// <summary>
    /// The pink of the eye and torch is also that of the brazier which the Tomb plan puts in this
    /// room. The Altar and Corridor torches match their braziers in the same way, and ColdTorch
    /// matches ColdFire, so change such a pair together.
    /// </summary>
    public static RoomTheme Arcade { get; } = new(Zigzag(0x8F66B0, 0xD9A066), 0xC99AD0, 0x5A3290)
    {
        Rail = Gold,
        Low = [WatchingEye(0xFF6AD0), Torch(0xFF6AD0), GoldenAnkh],
    };

    public static RoomTheme DressingRoom { get; } = new(Planks(0xE0B888, 0xCFA070), 0xF2DCC0, 0xB8627F)
    {
        Low = [PharaohMask, NoticeBoard, WarmTorch],
    };

    public static RoomTheme CleanersRoom { get; } = new(Speckled(0xDCCFB0, 0x9CC7C0), 0xE6DDB8, 0x7C9A58)
    {
        High = [Pipes(0xB0764A), Scarab],
        Low = [NoticeBoard],
        Litter = [Puddle(0xB4DCE4), Drain],
    };

    /// <summary>
    /// Starting at 4, the band wraps round the six signs and shows Sun, Reed, Ankh, Bird and Eye.
    /// </summary>
    public static RoomTheme QueueRoom { get; } = new(Slabs(0xD99A62, 0xC4824E), 0xE8BE80, 0x8E3A2E)
    {
        Rail = Gold,
        High = [WingedSun, WarmTorch],
        Low = [WarmTorch, Hieroglyphs(4), WatchingEye(Turquoise)],
    };

    /// <summary>
    /// After the floor come the wall and the band, and whatever follows is a carving. Chamber uses
    /// that one list for both High and Low, so an extra carving turns up in both.
    /// </summary>
    public static RoomTheme Passage { get; } = Chamber(Slabs(0xB8A888, 0x9E9078), 0xC4B48E, 0x6E6250, WarmTorch, Hieroglyphs(1), Niche, Cobweb);

    public static RoomTheme Gallery { get; } =
        Chamber(Checks(0x9CC0B4, 0xC4C4A0, 2), 0xC9CFAE, 0x2E7C78, Hieroglyphs(3), ColdTorch, WingedSun, PharaohMask);

    public static RoomTheme GuardHall { get; } =
        Chamber(Slabs(0x9A9AB0, 0x8484A0, 1, 2), 0xB4AEC0, 0x7C3A3A, CrossedSpears, WarmTorch, CrossedSpears, Niche);

    public static RoomTheme Altar { get; } =
        Chamber(Zigzag(0xA890B8, 0x8C74A6), 0xC4AECC, 0x55387C, WatchingEye(0xFF5A78), Torch(0xC58CFF), GoldenAnkh);

    public static RoomTheme BurialChamber { get; } =
        Chamber(Speckled(0x6F86B8, 0xC9B878), 0x9AA8D0, 0x263C7C, GoldenAnkh, Hieroglyphs(5), ColdTorch, PharaohMask);

    public static RoomTheme Corridor { get; } =
        Chamber(Slabs(0x8FA886, 0x769474, 1, 1), 0xAEBC98, 0x4A6444, Niche, Torch(0x7DF59A), Cobweb, Scarab);

    /// <summary>
    /// Chamber has no parameter for the rail, so the with expression copies its result and sets
    /// Rail on the copy. The lists of carvings and litter are the same objects in both.
    /// </summary>
    public static RoomTheme ThroneRoom { get; } =
        Chamber(Checks(0xE0DCD0, 0x7C9CD0), 0xE6D8B0, Lapis, WingedSun, WarmTorch, PharaohMask, Hieroglyphs(0)) with { Rail = Gold };

    public static RoomTheme Treasury { get; } =
        Chamber(Tartan(0x5FA8A0, 0x38807E), 0xE0C070, 0x9A6E24, Scarab, GoldenAnkh, WarmTorch, WatchingEye(Gold)) with { Rail = Gold };

    /// <summary>A game room: the same carvings high and low, and cracks and blown sand on the floor.</summary>
    private static RoomTheme Chamber(Flooring floor, Color wall, Color band, params Drawing[] carvings) => new(floor, wall, band)
    {
        High = carvings,
        Low = carvings,
        Litter = [Cracks(floor.Colour(1, 0).Shade(0.65f)), Puddle(Color.Lerp(floor.Colour(0, 0), Sand, 0.55f))],
    };
}
