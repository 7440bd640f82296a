/*
 * Holds the look of the school's surroundings and of its rooms, which School.Plan hands to the map
 * and to each RoomPlan. A room theme starts from a floor, a wall colour and a band colour, and
 * then lists drawings for its high walls, its low walls and its floor. Haunted fills in those
 * lists for game rooms from one set of displays, and a few rooms replace part of the result. The
 * themes are built once, when the class is first used, and shared by every plan made after that.
 */
using static HauntedPark.Content.Maps.Displays;
using static HauntedPark.Content.Maps.Flooring;
using static HauntedPark.Content.Maps.Litter;
using static HauntedPark.Content.Maps.Ornaments;

namespace HauntedPark.Content.Maps;

/// <summary>The school's looks: red brick, parquet and blackboards, in a town on an autumn night.</summary>
public static class SchoolThemes
{
    /// <summary>
    /// Must stay above the themes: static values are set from top to bottom, and Bar and GamesRoom
    /// read this one while they are being built.
    /// </summary>
    private static readonly Color Lamplight = 0xFFD27A;

    /// <summary>
    /// Street takes the coach, ambulance, van and lamp from here and stands them at fixed distances
    /// from the front door, so a much longer vehicle needs a look at the bays there. Houses go in
    /// with the trees and fallen leaves with the undergrowth, as those lists take any drawing.
    /// </summary>
    public static Scenery Outside { get; } = new()
    {
        Name = "sMp3",
        Facade = 0xB95F55,
        Trim = 0x4A3F66,
        Crest = Clock,
        Ground = (0x203C40, 0x2A4C48),
        BuildingSite = Slabs(0x4A4048, 0x52464E, 2, 2),
        Paving = Checks(0x56607A, 0x4E5872, 1.5f),
        Road = Slabs(0x2A3044, 0x2E3448, 3, 2),
        Lamp = Furniture.StreetLamp,
        Fence = SchoolFurniture.Hedge,
        Coach = Furniture.Vehicle(8, 0xFFC42E, 0x2A2444),
        Ambulance = Furniture.Vehicle(5, 0xE4E8F2, 0x3FAF6A, Cross(0x3FAF6A)),
        Van = Furniture.Vehicle(4.6f, 0x7A8FD8, Chalk, Clock),
        Trees =
        [
            Graveyard.LeafyTree(0xC4702E), Graveyard.LeafyTree(0xA8463A), Graveyard.LeafyTree(0xC49A38), Graveyard.LeafyTree(0xB85C30),
            Graveyard.Fir(0x2B5A54), Graveyard.Fir(0x2B5A54), Graveyard.DeadTree, SchoolFurniture.House(0x7C7AA6),
        ],
        Undergrowth =
        [
            Graveyard.Bush(0x2F6248), Graveyard.Bush(0x7A4A3E), SchoolFurniture.Leaves(0xC4702E), SchoolFurniture.Leaves(0xC49A38),
            Graveyard.Tufts(0x4A8264), Graveyard.Rocks(0x505C70), Graveyard.Toadstools(0xFF9A5A),
        ],
    };

    /// <summary>
    /// Sets only the low displays; a list that a theme here doesn't name keeps what RoomTheme gives
    /// it.
    /// </summary>
    public static RoomTheme Lobby { get; } = new(Checks(0xFBEBCB, 0xE59A80), 0xF7DFA0, 0x3F8C6A)
    {
        Low = [NoticeBoard, Pennants, Clock, CoatPegs],
    };

    public static RoomTheme Bar { get; } = new(Speckled(0xF2CE94, 0xE8905E), 0xF5B878, 0xB8502E)
    {
        High = [SashWindow, Menu, Bunting, Poster(0x2F7D62)],
        Low = [Pennants, Sconce(Lamplight), Paintings],
    };

    public static RoomTheme Karaoke { get; } = new(Checks(0xC880C8, 0x8F5CB0), 0xE89AC8, 0x6A2E8C)
    {
        High = [Stave, Sconce(0xFF8AD8), Poster(0xD8489A)],
        Low = [Stave, Sconce(0x7FD6F2)],
    };

    public static RoomTheme GamesRoom { get; } = new(Planks(0xE0A868, 0xC98E54), 0xA8D0E8, 0x3C6CA8)
    {
        Low = [Paintings, Sconce(Lamplight), Cups],
    };

    public static RoomTheme DressingRoom { get; } = new(Tartan(0xEBD0C4, 0xD0A0A0), 0xF2E0C0, 0xA8566E)
    {
        High = [SashWindow, Poster(0xA8566E)],
        Low = [CoatPegs],
    };

    public static RoomTheme CleanersRoom { get; } = new(Checks(0xD8DFD8, 0xB8C8C4), 0xDCE6C8, 0x6C8C78)
    {
        High = [Pipes(0x8D97AB), SashWindow, NoticeBoard],
        Litter = [Puddle(0xB4DCE4), Drain],
    };

    public static RoomTheme Corridor { get; } = new(Zigzag(0xD09A5E, 0xB87E48), 0xEFD9A8, 0x2F6E58)
    {
        Low = [CoatPegs, Cobweb, CoatPegs, Clock],
    };

    /// <summary>
    /// Haunted puts the first drawing on high walls twice, around the first of the others. Here
    /// High becomes window, portrait, window, clock, notice board, and Low is portrait, clock,
    /// notice board. At least one drawing must follow the tall one, or building the theme fails.
    /// </summary>
    public static RoomTheme Office { get; } =
        Haunted(Tartan(0x8FA8A0, 0x6A8884), 0xB8C4B4, 0x4A5E58, SashWindow, Portrait(0x4A5E58), Clock, NoticeBoard);

    public static RoomTheme ClassroomA { get; } =
        Haunted(Planks(0xA8A08C, 0x928A7A), 0xB4D0C0, 0x3A7C68, SashWindow, Blackboard, WorldMap, Paintings);

    public static RoomTheme ClassroomB { get; } =
        Haunted(Planks(0x9498B0, 0x7E84A0), 0xB8C4E0, 0x44589A, SashWindow, Blackboard, CoatPegs, Clock);

    /// <summary>
    /// The one game room that doesn't go through Haunted, so it names its own cracks, in a fixed
    /// colour and not in a shade of its floor.
    /// </summary>
    public static RoomTheme Yard { get; } = new(Slabs(0x6C7C98, 0x788AA4, 2, 2), 0xB87468, 0x7C4844)
    {
        Low = [Bats, Clock, Ooze(0x5FBF6A), Bunting],
        Litter = [SchoolFurniture.Leaves(0xC4803E), Cracks(0x4A5670)],
    };

    public static RoomTheme MusicRoom { get; } =
        Haunted(Zigzag(0xA898C4, 0x8C7CB0), 0xD0C4E4, 0x5A4490, Curtained(0x5A4490), Stave, Portrait(0x7C3F6E), Stave);

    /// <summary>
    /// The new litter takes the place of Haunted's cracks and footprints and isn't added to them.
    /// Each crayon gives one splash, mixed 35% towards the floor's first colour so that the paint
    /// looks dried in.
    /// </summary>
    public static RoomTheme ArtRoom { get; } =
        Haunted(Speckled(0xC0C4CC, 0x8FB8D8), 0xDCD8CC, 0xA8607C, SashWindow, Paintings, Portrait(0x3A7C68), Ooze(0xE878A8))
            with
        { Litter = [.. Crayons.Select(paint => Splash(Color.Lerp(paint, 0xC0C4CC, 0.35f)))] };

    /// <summary>
    /// Order and repeats count in these lists: the books come twice, with a sconce between them.
    /// </summary>
    public static RoomTheme Library { get; } =
        Haunted(Tartan(0x6E9C8C, 0x4C7C70), 0xC0B498, 0x5E4434, Curtained(0x7A2A45), Books, Sconce(0xB8FFC8), Books);

    public static RoomTheme Canteen { get; } =
        Haunted(Checks(0xC4D0C8, 0x84A8B8), 0xD4DCB8, 0x6C8C3C, SashWindow, Menu, Jars(Crayons), Clock);

    public static RoomTheme Toilets { get; } =
        Haunted(Checks(0xB4D8DC, 0x94C0CC, 0.5f), 0xCCE4E4, 0x3C8C9C, Pipes(0x8D97AB), Mirror, Ooze(0x7DF59A), Mirror)
            with
        { Litter = [Puddle(0x7FB8D8), Drain] };

    /// <summary>
    /// An empty list clears the floor of the litter that Haunted would leave on it.
    /// </summary>
    public static RoomTheme Gym { get; } =
        Haunted(Planks(0xC0AC84, 0xB09A74), 0xB0C0D8, 0x34548C, WallBars, Pennants, Clock) with { Litter = [] };

    public static RoomTheme Storeroom { get; } =
        Haunted(Slabs(0x8C909C, 0x7C808E, 2, 2), 0xA8A8A4, 0x585460, BoardedWindow, Pipes(0xB0764A), Cobweb, Warning);

    /// <summary>
    /// Only the rail changes; the displays and the litter stay as Haunted made them.
    /// </summary>
    public static RoomTheme TrophyRoom { get; } =
        Haunted(Checks(0xC8C4D8, 0x68648C, 2), 0xB89CAC, 0x6A2C48, Curtained(0x6A2C48), Cups, Portrait(0x34548C), Pennants)
            with
        { Rail = 0xF0BC42 };

    /// <summary>A game room, with cracks and footprints on its floor. <paramref name="tall"/> goes on the high walls only.</summary>
    private static RoomTheme Haunted(Flooring floor, Color wall, Color band, Drawing tall, params Drawing[] displays) => new(floor, wall, band)
    {
        High = [tall, displays[0], tall, .. displays[1..]],
        Low = displays,
        Litter = [Cracks(floor.Colour(1, 0).Shade(0.65f)), Footprints(floor.Colour(1, 0).Shade(0.82f))],
    };
}
