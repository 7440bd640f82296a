/*
 * Holds the colours, floors and drawings that give the hospital its looks: one Scenery for
 * outdoors and one RoomTheme for each room in Hospital. WallBuilder takes High for a room's outer
 * back walls and Low for its inner ones, in list order and starting again at the end, so the order
 * here is the order on the wall. A list of hangings is left out where a room has no such walls.
 * The themes are made once and shared by all plans.
 */
using static HauntedPark.Content.Maps.Flooring;
using static HauntedPark.Content.Maps.Litter;
using static HauntedPark.Content.Maps.Ornaments;

namespace HauntedPark.Content.Maps;

/// <summary>The hospital's looks: a warm hall and cool wards, in a violet wood.</summary>
public static class HospitalThemes
{
    /// <summary>
    /// These three colours must stay above the themes. Static initialisers run from top to bottom
    /// and the themes read the colours at once, so one declared further down would still have its
    /// default value.
    /// </summary>
    private static readonly Color Lamplight = 0xFFD27A;
    private static readonly Color Slime = 0x7DF59A;
    private static readonly Color Red = 0xE2485E;

    /// <summary>
    /// In the lists, a name without arguments, such as Graveyard.DeadTree, is a drawing itself,
    /// while Graveyard.Fir makes one for a colour. Some entries come twice, which doubles their
    /// share if the list is drawn from evenly. The ambulance and the van have badges, so Vehicle
    /// gives them a single window on each side; the coach, 8 long, gets 6.
    /// </summary>
    public static Scenery Outside { get; } = new()
    {
        Name = "sMp1",
        Facade = 0x6B3FA8,
        Trim = 0x45335F,
        Crest = Skull,
        Ground = (0x292850, 0x33335F),
        BuildingSite = Slabs(0x4A3C5C, 0x524364, 2, 2),
        Paving = Slabs(0x4C4676, 0x575084),
        Road = Slabs(0x302E50, 0x343256, 3, 2),
        Lamp = Furniture.StreetLamp,
        Fence = Graveyard.Railings,
        Coach = Furniture.Vehicle(8, 0xF08A24, 0x54308A),
        Ambulance = Furniture.Vehicle(5, 0xE4E8F2, Red, Cross(Red)),
        Van = Furniture.Vehicle(4.6f, 0x3FA79A, 0xF1EBDC, Bats),
        Trees =
        [
            Graveyard.Fir(0x2B5A64), Graveyard.Fir(0x27505E), Graveyard.Fir(0x30646A), Graveyard.Fir(0x2B5A64),
            Graveyard.LeafyTree(0x5A4290), Graveyard.DeadTree,
        ],
        Undergrowth =
        [
            Graveyard.Headstone, Graveyard.Headstone, Graveyard.StoneCross, Graveyard.Bush(0x2C5660), Graveyard.Bush(0x3B4478),
            Graveyard.Rocks(0x565282), Graveyard.Tufts(0x447A80), Graveyard.Tufts(0x447A80), Graveyard.Toadstools(0x6FD8E8),
        ],
    };

    /// <summary>
    /// There is no High list, as the lobby's north and east walls both border on other rooms.
    /// </summary>
    public static RoomTheme Lobby { get; } = new(Checks(0xFFE6C2, 0xEEC394), 0xB987D9, 0x7E45B0)
    {
        Low = [Sconce(Lamplight), Bunting, Portrait(0x3C4DA8), Bats],
    };

    /// <summary>
    /// A north wall of 18 without a break, if drawn first, gets 5 hangings, so the curtained window
    /// comes round again as the fifth.
    /// </summary>
    public static RoomTheme Bar { get; } = new(Planks(0xD08A52, 0xB87242), 0xD9788A, 0x8A3556)
    {
        Rail = 0xE0AE45,
        High = [Curtained(0x7A2A55), Poster(0x5B3FA8), Bunting, Sconce(Lamplight)],
        Low = [Sconce(Lamplight), Portrait(0x2E6B62), Bats],
    };

    public static RoomTheme GamesRoom { get; } = new(Tartan(0xE8B872, 0xC98748), 0x7FC49A, 0x2F7D62)
    {
        Rail = 0xE0AE45,
        Low = [Portrait(0x8A3556), Sconce(Lamplight), Bunting],
    };

    public static RoomTheme DressingRoom { get; } = new(Zigzag(0xE9C3CF, 0xD9A3B8), 0xF2D9A8, 0xB8627F)
    {
        High = [Poster(0xB8627F), Window, Clock],
        Low = [NoticeBoard, Sconce(Lamplight)],
    };

    public static RoomTheme CleanersRoom { get; } = new(Speckled(0xD8DFD0, 0x9CC7C0), 0xD9E6B8, 0x6C9A58)
    {
        High = [Window, Pipes(0xB0764A)],
        Low = [NoticeBoard, Jars(0x7FD6F2, 0xFFD95E, 0xF59AB4), Clock],
        Litter = [Puddle(0xB4DCE4), Drain],
    };

    public static RoomTheme QueueRoom { get; } = new(Zigzag(0xC98350, 0xB06C40), 0x9A6BCB, 0x5A3290)
    {
        Rail = 0xE0AE45,
        Low = [Sconce(0xFF9A4A), Cobweb, Portrait(0x1F6B4A)],
    };

    public static RoomTheme WayOut { get; } = new(Checks(0xDCD2B8, 0x9FBF9A), 0xF0C987, 0x4E8F62)
    {
        Low = [Portrait(0xF08A24), Bunting, Portrait(0x5B3FA8)],
    };

    public static RoomTheme Reception { get; } = new(Checks(0x8CC4C2, 0x6FA9AE), 0x9CC2CE, 0x2F7480)
    {
        High = [Window, Cross(Red), BoardedWindow, Clock, Cobweb],
        Low = [NoticeBoard, Arrow(Slime), Cobweb],
        Litter = [Cracks(0x47777F), Footprints(0x5E959C)],
    };

    public static RoomTheme Clinic { get; } = new(Speckled(0xA3C79E, 0x76A882), 0xC5DDB4, 0x4C8560)
    {
        High = [Curtained(0x4C8560), EyeChart, Cobweb, XRay],
        Low = [EyeChart, Jars(Slime, 0xF59AB4, 0x7FD6F2), Clock],
        Litter = [Cracks(0x5E8A68), Puddle(0x86B88A)],
    };

    /// <summary>
    /// Both lists are needed: the east wall is an inner one beside the research room, but an outer
    /// one in a layout that ends with this column.
    /// </summary>
    public static RoomTheme Ward { get; } = new(Tartan(0x9DB4E0, 0x7189C4), 0xB4C4EA, 0x46589E)
    {
        High = [Curtained(0x7189C4), Cross(Red), BoardedWindow],
        Low = [Monitor(Slime), Sconce(0xB8D8FF), Portrait(0x46589E), Cobweb],
        Litter = [Cracks(0x54679E), Footprints(0x6578B2)],
    };

    public static RoomTheme Scanner { get; } = new(Checks(0xA9A2D8, 0x8C84C4, 2), 0xC0B8E6, 0x5B4E9E)
    {
        High = [XRay, Warning, BoardedWindow],
        Low = [XRay, Warning, XRay, Monitor(0x7FD6F2)],
        Litter = [Cracks(0x6A62A2)],
    };

    public static RoomTheme Theatre { get; } = new(Speckled(0x6FBFAE, 0xA8DCD0), 0xBCE6DC, 0x1F8074)
    {
        High = [Monitor(Red), BoardedWindow, Pipes(0x8D97AB), Clock],
        Low = [XRay, Monitor(Slime), Cross(Red)],
        Litter = [Drain, Cracks(0x3F8C80), Puddle(0x58A89C)],
    };

    /// <summary>
    /// The two sizes make these slabs square instead of 1.5 by 1, though each row is still shifted
    /// by half a slab.
    /// </summary>
    public static RoomTheme Research { get; } = new(Slabs(0x7F8FA4, 0xA2B2BC, 1, 1), 0xAEBF9A, 0x55663F)
    {
        High = [Ooze(Slime), Pipes(0xB0764A), Warning],
        Low = [Jars(Slime, 0xC58CFF, Slime, 0xFFD95E), Ooze(Slime), Pipes(0xB0764A), NoticeBoard],
        Litter = [Puddle(0x7FC48A), Drain, Cracks(0x5C667C)],
    };

    /// <summary>
    /// There is no Low list, as nothing but the outside lies north and east of this room.
    /// </summary>
    public static RoomTheme Analysis { get; } = new(Zigzag(0x6F93B8, 0x5A7CA6), 0x8FA8C8, 0x2C4470)
    {
        Rail = 0xE8BC3C,
        High = [Monitor(0x7FD6F2), Pipes(0x5FA8A0), Warning, Ooze(0xC58CFF), Window],
        Litter = [Puddle(0x8A84D0), Cracks(0x3E5880)],
    };

    public static RoomTheme IntensiveCare { get; } = new(Checks(0xC4B4CE, 0x9C86B0), 0xD8C4DA, 0x7C3F6E)
    {
        High = [Curtained(0x7C3F6E), Monitor(Red), Cross(Red)],
        Low = [Monitor(Red), Sconce(0xFFA8B8), Monitor(Slime), Cobweb],
        Litter = [Footprints(0x8A74A0), Cracks(0x735E8A)],
    };
}
