/*
 * Lays out the hospital as data: Plan joins four lists of rooms into a MapPlan and then furnishes
 * the street. A room's Area is in map coordinates, as west, south, east and north, while the calls
 * chained to it measure from the room's own south-west corner. The rooms fill the rectangle from x
 * = -37 to 49 and z = 0 to 20 without gap or overlap, so an edge can only move together with the
 * neighbours that share it. A door or passage between two rooms is named by just one of them.
 */
using static Constant.ItemID;
using static DoorBehaviour.DoorType;
using static HauntedPark.Content.Maps.Furniture;
using static HauntedPark.Content.Maps.HospitalFurniture;
using static HauntedPark.Content.Maps.Litter;
using static HauntedPark.Content.Maps.Side;
using Themes = HauntedPark.Content.Maps.HospitalThemes;

namespace HauntedPark.Content.Maps;

/// <summary>
/// The first map. Teams go east along the north lane, turn in the last column that is built, and come back along the south lane.
/// <code>
///  cleaners | bar   | dressing | reception | clinic | theatre  | analysis
///  games    | lobby | queue    |           |        |          |
///           |       | way out  | scanner   | ward   | research | intensive care
/// </code>
/// </summary>
public static class Hospital
{
    /// <summary>
    /// The analysis, research and scanner rooms all place this same barrel. The Ooze in
    /// HospitalThemes is something else: a wall hanging made by a method.
    /// </summary>
    private static readonly Fixture Ooze = Barrel(0x6C7A3A, 0x7DF59A);

    public static MapPlan Plan()
    {
        // The object initialiser runs after the constructor, which therefore cannot see the two
        // places set in it. Both lie outside the rooms: the billboard 7 west of them, the
        // observatory 8 north and in line with the front door, at -26 + 11 = -15.
        var plan = new MapPlan(MapID.YiYuan, Themes.Outside, [.. Hall(), .. BehindTheScenes(), .. NorthLane(), .. SouthLane()])
        {
            Billboard = new Vector3(-44, 0, 5),
            Observatory = new Vector3(-15, 0, 28),
        };
        // The four pumpkins named first form two pairs mirrored about x = 0, so both of a pair
        // have to be moved together.
        plan.Street
            .Put(Pumpkin, -3.8f, -1).Put(Pumpkin, 3.8f, -1).Put(Pumpkin, -2.6f, -8).Put(Pumpkin, 2.6f, -8).Put(Pumpkin, 12, -0.9f)
            .Put(Bench, -9, -0.9f).Put(Plant, -11, -0.9f).Put(Bench, -19, -0.9f).Put(Coffin, -22, -0.8f)
            .Put(Bench, 18, -0.9f).Put(Plant, 20, -0.9f).Put(Bench, 33, -0.9f).Put(Pumpkin, 35, -0.9f);
        return plan;
    }

    /// <summary>
    /// The lobby names the ways to the games room, at z = 3.5, and to the bar, at x = -26 + 12.5 =
    /// -13.5, so those two rooms do not repeat them. A queue's first point is the one nearest to
    /// its prop: for the prop at (8, 6.5) the line runs from 4.25 back to 1.25, and RoomSurvey
    /// keeps idle places off it.
    /// </summary>
    private static RoomPlan[] Hall() =>
    [
        new RoomPlan(RoomID.ShouYin, new Area(-26, 0, -11, 10), Themes.Lobby)
            .FrontDoor(11).Passage(West, 3.5f).Passage(North, 12.5f).Door(East, 7.5f, QueuingAreaDoor)
            .At(8, 6.5f, SYT).Line((8, 4.25f), (8, 1.25f))
            .At(4.5f, 6.5f, SYT).Line((4.5f, 4.25f), (4.5f, 1.25f))
            .Along(North, 1, 10.8f, LSZW, LSKT, SYJ, SNG, KBWO, DD)
            .Along(East, 3.5f, 6, Plant, Candelabra)
            .Floor(11.4f, 4.6f, Emblem(1.7f, 0x8B5CC4, 0xFFE6C2)),

        new RoomPlan(RoomID.DengDai, new Area(-29, 10, -11, 20), Themes.Bar)
            .At(9, 6.8f, BT).Line((9, 4.75f), (9, 1.75f))
            .At(12.2f, 6.8f, GJY).At(4.6f, 3.6f, ZZ).At(12.6f, 3.6f, ZZ)
            .Along(North, 0.6f, 5.6f, XSC, Partition, MT, Partition)
            .Along(North, 6, 17.4f, BGKT, JG, Candelabra, ZDFMJ, SZ)
            .Along(East, 1.6f, 5, Lamp(0xFFB0A0), Plant)
            .Floor(3.1f, 8.5f, Rug(5.2f, 2.6f, 0xD5E4E8, 0xA9C4CC))
            .Floor(4.6f, 3.6f, RoundRug(2, 0x8A3556, 0xE0AE45)).Floor(12.6f, 3.6f, RoundRug(2, 0x5B3FA8, 0xE0AE45)),

        new RoomPlan(RoomID.ZhuoYou, new Area(-37, 0, -26, 10), Themes.GamesRoom)
            .At(4, 3, ZYT).At(6, 6, ZYT)
            .Along(North, 1, 10.6f, Plant, SF, Lamp(0xFFD27A), SF, Pumpkin)
            .Along(East, 5.5f, 8.5f, Coffin).At(10.2f, 1, Plant)
            .Floor(5.2f, 4.5f, Rug(7, 6, 0x2F7D62, 0xF2D9A8)),
    ];

    /// <summary>
    /// To compare places in two rooms, add the room's corner: the dressing room's passage and door
    /// both lie at z = 14 + 2.5 = 16.5, one towards the bar and one towards the reception.
    /// </summary>
    private static RoomPlan[] BehindTheScenes() =>
    [
        new RoomPlan(RoomID.XiuXi, new Area(-11, 14, 0, 20), Themes.DressingRoom)
            .Passage(West, 2.5f, width: 2.5f).Door(East, 2.5f, WorkerAreaDoor)
            .Along(North, 1.5f, 9.6f, HZT, HZT, YJ, XYJ).At(10.2f, 5.2f, Plant).At(6, 1.6f, CY),

        new RoomPlan(RoomID.QingJie, new Area(-37, 10, -29, 20), Themes.CleanersRoom)
            .Passage(East, 3.5f, width: 2.5f)
            .At(2.6f, 5.8f, QJC).At(5.2f, 5.8f, QJC)
            .Along(North, 0.6f, 7.6f, Crates, DWSP, Buckets, Barrel(0x4C9BE0, 0xBFE8F5)).At(2.6f, 2.2f, Bench),

        new RoomPlan(RoomID.PaiDui, new Area(-11, 5, 0, 14), Themes.QueueRoom)
            .Door(East, 7, RoomEnterDoor)
            .At(5.5f, 6, GLL).Line((9, 7.25f), (2, 7.25f))
            .Along(East, 0.6f, 5.6f, Plant, Coffin, Candelabra).At(6, 2.2f, Bench).At(7.8f, 2.2f, Pumpkin)
            .Floor(6, 7.25f, Rug(9.6f, 1.7f, 0x8E2447, 0xE0AE45)),

        new RoomPlan(RoomID.ChuKou, new Area(-11, 0, 0, 5), Themes.WayOut)
            .Door(East, 2.5f, GameAreaExitDoor).Passage(South, 5)
            .Along(North, 0.6f, 9.4f, Plant, Bench, Lamp(0xFFD27A), Pumpkin)
            .Floor(8, 2.3f, Arrows(3, 0x3F8C5C), West),
    ];

    /// <summary>
    /// Listed from west to east, as teams walk. What stands along the east side leaves 2.2 to 5
    /// free towards the next room, except in the analysis room, which has no neighbour there.
    /// </summary>
    private static RoomPlan[] NorthLane() =>
    [
        new RoomPlan(RoomID.YiDaoTai, new Area(0, 10, 14, 20), Themes.Reception)
            .At(6.5f, 5.6f, YDT).At(10.2f, 5.4f, LY_FW).At(7, 2.2f, DHZY)
            .Along(North, 1, 13.6f, Plant, CWG_FW, BGDS_FW, YSJ_FW, DH_FW, PFS)
            .Along(East, 5, 8.4f, QPJ_FW, Drip).Along(East, 0.6f, 2.2f, LJT_FW)
            .Floor(6.5f, 5, Emblem(2.2f, 0xC4E4E0, 0xD86A78)),

        new RoomPlan(RoomID.MenZhen, new Area(14, 10, 26, 20), Themes.Clinic)
            .At(5, 5.6f, BGZ).At(8.6f, 5.4f, YDZWJ_FW).At(4.6f, 2.3f, BC)
            .Along(North, 1, 11.6f, KT, DAG_FW, RTGJ_FW, XGZ_FW, TZD_FW, Plant)
            .Along(East, 5, 8.4f, YLYQ_FW, Lamp(0xB8FFC8)).Along(East, 0.4f, 2.2f, Drip)
            .Floor(5, 5.2f, Rug(4.2f, 3.4f, 0x4C8560, 0xC5DDB4)),

        new RoomPlan(RoomID.ShouShu, new Area(26, 10, 38, 20), Themes.Theatre)
            .At(5.6f, 5.6f, SST).At(8.6f, 5.4f, XDYCZ_FW).At(3.8f, 5.8f, Drip).At(4.6f, 2.2f, TSC_FW)
            .Along(North, 1, 11.6f, FoldingScreen(0x9FD8CC), YG_FW, TSG_FW, XGZ_FW, JKSXT)
            .Along(East, 5, 8.4f, YLYQ_FW, Lamp(0xB8F0FF))
            .Floor(5.6f, 5.3f, RoundRug(2.3f, 0xC8EDE4, 0x1F8074)),

        new RoomPlan(RoomID.FenXi, new Area(38, 10, 49, 20), Themes.Analysis)
            .At(5, 5.6f, DXPYC).At(4, 2.1f, YLX_FW)
            .Along(North, 1, 10.6f, Ooze, JKT, DN_FW, Crates, JKSXT)
            .Along(East, 1.5f, 8.4f, Barrel(0x4A4E8C, 0xC58CFF), GWMX_FW, WXQTG_FW)
            .Floor(5, 5.2f, HazardTape(4, 4)),
    ];

    /// <summary>
    /// Listed from east to west, the way back. Each room is as wide as the one north of it and
    /// shares the wall at z = 10 with it, so widths change in pairs. All but the scanner room leave
    /// a gap in the furniture along that wall, such as from 7.2 to the lamp at 11 in the ward.
    /// </summary>
    private static RoomPlan[] SouthLane() =>
    [
        new RoomPlan(RoomID.ZhongZhen, new Area(38, 0, 49, 10), Themes.IntensiveCare)
            .At(4.8f, 5, HSZ).At(5, 1.3f, LY_FW, West)
            .Along(North, 1, 6.2f, YG_FW, Drip, XDYCZ_FW).At(10, 9, KQJHQ)
            .Along(East, 0.8f, 8, YLX_FW, Lamp(0xFFA8B8), KBC_FW, Drip)
            .Floor(4.8f, 4.6f, Emblem(2.1f, 0xE4D8EA, 0xB8507A)),

        new RoomPlan(RoomID.YanJiu, new Area(26, 0, 38, 10), Themes.Research)
            .At(5.4f, 5, SYCZT).At(7, 1.4f, PYM_FW, West).At(3, 1.2f, Ooze)
            .Along(North, 1, 7.2f, DAG_FW, DN_FW, BDMX_FW).At(11, 9, Ooze)
            .Along(East, 5, 8.2f, SYSB_FW, KQJHQ).Along(East, 0.4f, 2.2f, Crates)
            .Floor(5.4f, 4.7f, HazardTape(5, 3)),

        new RoomPlan(RoomID.BingFang, new Area(14, 0, 26, 10), Themes.Ward)
            .At(6, 5, DSBC).At(7.2f, 5.6f, Drip).At(8.4f, 1.4f, DSZY_FW, West).At(4, 1.4f, YQJ_FW, West)
            .Along(North, 1, 7.2f, KBC_FW, Drip, PYT, KPDD_FW).At(11, 9.2f, Lamp(0xB8D8FF))
            .Along(East, 5, 8.4f, GWXSC_FW, GWMT_FW).Along(East, 0.4f, 2.2f, Plant)
            .Floor(6, 4.6f, Rug(3.6f, 4.4f, 0x46589E, 0xB4C4EA)),

        new RoomPlan(RoomID.CTShi, new Area(0, 0, 14, 10), Themes.Scanner)
            .At(6.6f, 5, CTJ).At(10.4f, 1.4f, MHQ_FW, West)
            .Along(North, 1, 13.6f, FoldingScreen(0xB8B0E8), CTZP_FW, CZT, SGBX_FW, KBKT, Ooze)
            .Along(East, 5, 8.4f, SYSB_FW, Lamp(0xC8B0FF)).Along(East, 0.4f, 2.2f, Crates)
            .Floor(6.6f, 4.6f, HazardTape(4, 5)),
    ];
}
