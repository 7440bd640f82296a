/*
 * Lays out the tomb as data: Plan joins the room lists of four private methods into one MapPlan
 * and then furnishes the street. An Area gives a room's low and high corners on the map, while
 * positions inside a room, and along its walls, are measured from its own low corner. Rooms touch
 * by sharing an edge, so moving one means moving its neighbours and checking the doors between
 * them. An opening between two rooms is declared by just one of them. The static usings supply the
 * item ids, door types, wall sides and fixtures that the lists name.
 */
using static Constant.ItemID;
using static DoorBehaviour.DoorType;
using static HauntedPark.Content.Maps.Carvings;
using static HauntedPark.Content.Maps.Furniture;
using static HauntedPark.Content.Maps.Litter;
using static HauntedPark.Content.Maps.Side;
using static HauntedPark.Content.Maps.TombFurniture;
using Themes = HauntedPark.Content.Maps.TombThemes;

namespace HauntedPark.Content.Maps;

/// <summary>
/// The second map, dug ever deeper away from the street. Teams go north in the east lane and come back, to the arcade, in the west.
/// <code>
///  treasury | throne room
///  corridor | burial chamber
///  guards   | gallery
///  altar    | passage ..........
///  arcade   | dressing | queue  | cleaners
///  games    | bar           | lobby
/// </code>
/// </summary>
public static class Tomb
{
    /// <summary>
    /// Brazier builds a new fixture on each call, so the two flames used here by name are made once
    /// and shared. In this class Fire is a fixture; the private Fire in TombFurniture is a colour.
    /// </summary>
    private static readonly Fixture Fire = Brazier(0xFF9A2E);
    private static readonly Fixture ColdFire = Brazier(0x4FD8E8);

    public static MapPlan Plan()
    {
        // The spreads fix the order of the rooms in the plan: hall, back rooms, east lane from the
        // street inwards, then west lane from the far end back, which is the order in which a team
        // meets the game rooms.
        var plan = new MapPlan(MapID.GuMu, Themes.Outside, [.. Hall(), .. BehindTheScenes(), .. EastLane(), .. WestLane()])
        {
            Billboard = new Vector3(-7, 0, 5),
            Observatory = new Vector3(50, 0, 12),
        };
        // The fires and the obelisks stand in pairs mirrored about x = 0, so shift both of a pair
        // together. Things on the street have a negative z. A pyramid's argument is the length of
        // its side, so a larger one also needs more room around the point where it is put.
        plan.Street
            .Put(Fire, -3.9f, -1).Put(Fire, 3.9f, -1).Put(Obelisk, -3, -7.8f).Put(Obelisk, 3, -7.8f)
            .Put(Bench, -9, -0.9f).Put(Urns, -11.5f, -0.9f).Put(Bench, -20, -0.9f).Put(PottedPalm, -22, -0.9f).Put(Urns, 8, -0.9f)
            .Put(Pyramid(20), 9, 43).Put(Pyramid(13), 24, 25).Put(Pyramid(10), 2, 64).Put(Oasis, -48, 24);
        return plan;
    }

    /// <summary>
    /// Rows along a wall have to stop short of its openings. The lobby's north passage is centred
    /// on 14 and 2.5 wide, so it begins at 12.75, and the row beside it ends at 12.6. Openings can
    /// also come from the neighbour: the gap in the arcade's east wall, between the rows that end
    /// at 2 and start at 5, is for the passage that the dressing room declares. A Line starts at
    /// the end nearer to what people wait for and runs away from it.
    /// </summary>
    private static RoomPlan[] Hall() =>
    [
        new RoomPlan(RoomID.ShouYinQu, new Area(26, 0, 42, 10), Themes.Lobby)
            .FrontDoor(5).Passage(West, 5).Door(North, 2.5f, QueuingAreaDoor).Passage(North, 14, width: 2.5f)
            .At(9, 6.5f, SYT_2).Line((9, 4.25f), (9, 1.25f))
            .At(12.2f, 6.5f, SYT_2).Line((12.2f, 4.25f), (12.2f, 1.25f))
            .Along(North, 4.2f, 12.6f, Column, SYJ_2, SNG_2, Urns)
            .Along(East, 0.8f, 8, PottedPalm, KBWO_2, LSKD_2, Fire)
            .Floor(4.6f, 5, Emblem(1.7f, Lapis, Gold)),

        new RoomPlan(RoomID.DengDaiQu, new Area(10, 0, 26, 10), Themes.Bar)
            .Passage(West, 3.5f)
            .At(9.5f, 6.8f, ZZPT_2).Line((9.5f, 4.75f), (9.5f, 1.75f))
            .At(5.4f, 5, SRZ_2).At(5.6f, 1.9f, SRZ1_2).At(12.8f, 2, LZ1_2)
            .Along(North, 0.8f, 4.6f, XSC_2, MT1_2)
            .Along(North, 4.8f, 15.6f, PottedPalm, BGKD_2, TPJ_2, ZDFMJ_2, SZ_2).At(15.2f, 0.9f, Fire)
            .Floor(2.6f, 8.5f, Rug(4.4f, 2.6f, 0xE8E0CC, Turquoise)).Floor(5.5f, 3.5f, Rug(4.2f, 5.6f, Ochre, Gold)),

        new RoomPlan(RoomID.ZhuoYouQu, new Area(0, 0, 10, 10), Themes.GamesRoom)
            .Passage(South, 2.5f).Passage(North, 2.5f)
            .At(6, 2.4f, ZYT_2).At(5.6f, 5.6f, ZYT_2)
            .Along(North, 4.4f, 9.6f, SF_2, Fire, Urns).Along(East, 5.2f, 8.4f, SF_2)
            .Floor(5.7f, 4, Rug(4.6f, 6, Lapis, Gold)),

        new RoomPlan(RoomID.JieJiQu, new Area(0, 10, 12, 19), Themes.Arcade)
            .Along(North, 1, 8, YXJ_2, YXJ_2, D_2).At(6.8f, 3.6f, SCJ_2)
            .Along(East, 0.6f, 2, PottedPalm).Along(East, 5, 7.2f, Brazier(0xFF6AD0))
            .Floor(6.8f, 3.4f, RoundRug(2.2f, 0x3C2A6E, 0xFF9AD8)),
    ];

    /// <summary>
    /// To find where an opening comes out, add its position to the low corner of its room. The
    /// dressing room's west passage is at 10 + 3.5 = 13.5 on the map, which is 3.5 along the
    /// arcade's east wall. The queue room's north door is at 22 + 11 = 33, and its line starts at
    /// 10.25, close to that door.
    /// </summary>
    private static RoomPlan[] BehindTheScenes() =>
    [
        new RoomPlan(RoomID.YuanGongXiuXianQu, new Area(12, 10, 22, 19), Themes.DressingRoom)
            .Passage(West, 3.5f, width: 2.5f).Door(North, 3, WorkerAreaDoor)
            .Along(North, 4.6f, 9.6f, HZT_2, HZT_2).Along(East, 1.6f, 6.6f, XYJ_2, YJ_2).At(5, 3.4f, CY_2)
            .Floor(5, 4, Rug(4, 3, 0xB8627F, Gold)),

        new RoomPlan(RoomID.PaiDongQu2, new Area(22, 10, 35, 19), Themes.QueueRoom)
            .Door(North, 11, RoomEnterDoor)
            .At(5.7f, 5.6f, GLL_2).Line((10.25f, 6.75f), (3.25f, 6.75f))
            .Along(East, 1, 7, Fire, Column, Urns).At(3, 2.4f, Bench).At(1.2f, 8.1f, Column)
            .Floor(7, 6.75f, Rug(10, 1.7f, Lapis, Gold)),

        new RoomPlan(RoomID.QingJieQu, new Area(35, 10, 42, 19), Themes.CleanersRoom)
            .At(2, 5, QJC_2).At(4.8f, 5, QJC_2).Along(North, 0.8f, 6.6f, Crates, DSWP_2, Urns),
    ];

    /// <summary>
    /// The first room is wider than the other three because two doors lead into it from the south:
    /// the dressing room's at x = 15 and the queue room's at x = 33. Narrowed to x = 26 like the
    /// rooms beyond it, it would no longer lie behind the second door.
    /// </summary>
    private static RoomPlan[] EastLane() =>
    [
        new RoomPlan(RoomID.YongDao, new Area(13, 19, 35, 28), Themes.Passage)
            .At(13.5f, 4.4f, KLDZ_2).At(6.4f, 2.8f, XRX_FW_2).At(17, 2.6f, TYTT_FW_2)
            .Along(North, 1, 8, ATG_FW_2, HB_2, MT_FW_2).Along(North, 11, 21.4f, Column, LS_2, BW_FW_2, Fire, Urns)
            .Along(East, 2.4f, 7, KL_FW_2, Column)
            .Floor(13.5f, 4, RoundRug(2.3f, 0x8A7C62, 0xD9BC88)),

        new RoomPlan(RoomID.HuiLang, new Area(13, 28, 26, 39), Themes.Gallery)
            .At(6, 6, GC_2).At(4.6f, 2.4f, BF_FW_2).At(3, 6.4f, GH_2)
            .Along(North, 1, 8.1f, ANBSDS_FW_2, MXZ_FW_2, DC_FW_2).At(12, 10, Column)
            .Along(East, 1.6f, 9.4f, JZSP_FW_2, QGZL_FW_2, SRH_FW_2)
            .Floor(6, 5.6f, Rug(4, 4, 0x2E7C78, Gold)),

        new RoomPlan(RoomID.MuShi, new Area(13, 39, 26, 49), Themes.BurialChamber)
            .At(6, 5.4f, ZZZG_2).At(4.6f, 2.1f, KL_FW_2)
            .Along(North, 1, 8.1f, FLDBC_FW_2, HB_2, GTG_FW_2).At(12, 9, ColdFire)
            .Along(East, 1.6f, 8.4f, WQ_FW_2, Urns, ANBSDS_FW_2)
            .Floor(6, 5, Emblem(2.3f, 0x263C7C, Gold)),

        new RoomPlan(RoomID.FaLaoShi, new Area(13, 49, 26, 60), Themes.ThroneRoom)
            .Along(North, 1, 12.6f, TK_FW_2, Column, Fire, SB_FW_2, Column, LZ_2).At(6.4f, 6, WZ_2).At(3.6f, 2.4f, SJC_FW_2)
            .Along(East, 1.6f, 9.2f, SDS_FW_2, Fire, AJYSD_FW_2)
            .Floor(6.4f, 4.6f, Rug(3, 6.5f, 0x9E2F3E, Gold)),
    ];

    /// <summary>
    /// Listed from the far end back towards the street, with the same cuts in z as the east lane
    /// (28, 39, 49), so the rooms of both lanes lie side by side. The last one has the way out: its
    /// south door at 9.5 opens into the arcade, which spans x from 0 to 12 and keeps its north row
    /// short, at 8, to leave that door free.
    /// </summary>
    private static RoomPlan[] WestLane() =>
    [
        new RoomPlan(RoomID.BaoCangShi, new Area(0, 49, 13, 60), Themes.Treasury)
            .At(6, 5.6f, FLWG_2).At(4.4f, 2.2f, SJC_FW_2).At(2, 6.6f, Hoard).At(9, 7, Hoard)
            .Along(North, 1, 12.6f, SD_FW_2, Hoard, FZ_2, LZ_2, SB_FW_2, Urns).Along(East, 5.2f, 9, FLDBC_FW_2)
            .Floor(6, 5.2f, RoundRug(2.4f, 0x1F5A5C, Gold)),

        new RoomPlan(RoomID.GuoDao, new Area(0, 39, 13, 49), Themes.Corridor)
            .At(6.6f, 5, SDS_FW_2).At(3, 5, MT_FW_2).At(4.8f, 2, TYTT_FW_2)
            .Along(North, 1, 8.1f, WQ_FW_2, GH_2, LS_2).At(12, 9, Brazier(0x7DF59A))
            .Along(East, 5.2f, 8.4f, BF_FW_2).Along(East, 0.6f, 2.2f, Urns).At(1.2f, 1.4f, Column),

        new RoomPlan(RoomID.ShouWei, new Area(0, 28, 13, 39), Themes.GuardHall)
            .At(6.4f, 6, DLS_2).At(5, 2.4f, GMLS_2).At(2.6f, 6, BCD_FW_2)
            .Along(North, 1, 8.1f, CPDQZ_FW_2, AJYSD_FW_2, DP_FW_2).At(12, 10, Fire)
            .Along(East, 5.2f, 9.4f, YSSD_FW_2, XRZ_2).Along(East, 0.6f, 2.2f, Column)
            .Floor(6.4f, 5.6f, Rug(4, 4, 0x7C3A3A, Gold)),

        new RoomPlan(RoomID.JiTan, new Area(0, 19, 13, 28), Themes.Altar)
            .Door(South, 9.5f, GameAreaExitDoor)
            .At(5.6f, 4.4f, TYLP_2).At(2.2f, 3, DWGZ_FW_2)
            .Along(North, 1, 8.1f, DWDS_FW_2, SZ1_2, XGC_FW_2).At(12, 8, Brazier(0xC58CFF))
            .Along(East, 1.6f, 7.4f, GTG_FW_2, MB_FW_2)
            .Floor(5.6f, 4.1f, RoundRug(2.3f, 0x55387C, Gold)),
    ];
}
