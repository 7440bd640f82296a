/*
 * Lays out the school map as a list of rooms in world metres, with what stands in each, and then
 * dresses the street in front. Plan joins five groups of rooms into one MapPlan; within a room,
 * places count from its south-west corner. Props and fixtures mix freely in the same calls because
 * both convert to Thing, but a prop uses up a slot of the room's table row while a fixture needs
 * none. A prop for which no slot is left makes RoomPlan throw, so the layout and the table must
 * change together. Neighbours share an edge exactly, and an opening between them is named by one
 * of the two.
 */
using static Constant.ItemID;
using static DoorBehaviour.DoorType;
using static HauntedPark.Content.Maps.Displays;
using static HauntedPark.Content.Maps.Furniture;
using static HauntedPark.Content.Maps.Litter;
using static HauntedPark.Content.Maps.SchoolFurniture;
using static HauntedPark.Content.Maps.Side;
using Themes = HauntedPark.Content.Maps.SchoolThemes;

namespace HauntedPark.Content.Maps;

/// <summary>
/// The third map, which grows westwards and then by a wing. Teams go out along the back, and leave by the yard's gate to the street.
/// <code>
///  gym      | toilets
///  store    | art     | music   | class A | office | dressing | bar   | cleaners
///           |         |         |         |        | queue    |       |
///  trophies | library | canteen | class B | yard   | lobby      | games | karaoke
/// </code>
/// </summary>
public static class School
{
    /// <summary>
    /// Builds new rooms on each call. The game rooms are listed in the order in which they adjoin
    /// one another: west along the back from the office to the art room, round the wing, then east
    /// along the front to the yard.
    /// </summary>
    public static MapPlan Plan()
    {
        var plan = new MapPlan(MapID.QiDai, Themes.Outside, [.. Hall(), .. BehindTheScenes(), .. WayOut(), .. Wing(), .. WayBack()])
        {
            Billboard = new Vector3(93, 0, 6),
            Observatory = new Vector3(74, 0, 30),
        };
        // These distances count from the front door, which the lobby puts at x = 48 + 10 = 58,
        // unlike the billboard and observatory above, which are in world metres. The clock tower
        // thus stands at (58, 25), behind the dressing room and bar, and the pitch covers x from
        // 19 to 41 and z from 24.5 to 37.5, north of the classrooms and clear of the wing.
        plan.Street
            .Put(Pumpkin, -3.8f, -1).Put(Pumpkin, 3.8f, -1).Put(Plant, -2.6f, -8).Put(Plant, 2.6f, -8)
            .Put(Bench, -8.5f, -0.9f).Put(Bench, 13, -0.9f).Put(Plant, 15, -0.9f).Put(Swing, 21, -4.5f).Put(Bench, -28, -0.9f)
            .Put(Pumpkin, -30, -0.9f).Put(Bench, -48, -0.9f).Put(ClockTower, 0, 25).Put(Pitch, -28, 31);
        return plan;
    }

    /// <summary>
    /// Line belongs to the slot placed last, so it must come straight after its At, before another
    /// prop is placed. Things along a wall have to keep clear of openings by their ranges alone,
    /// since Along doesn't look for them: the lobby's east passage is 3 wide about 2.5 and takes 1
    /// to 4, so the things there begin at 4.4. The same goes for an opening that a neighbour names:
    /// the cleaners' passage takes 5.75 to 8.25 of the bar's east wall, where the things end at
    /// 5.4.
    /// </summary>
    private static RoomPlan[] Hall() =>
    [
        new RoomPlan(RoomID.ShouYinQu3, new Area(48, 0, 66, 9), Themes.Lobby)
            .FrontDoor(10).Door(North, 10.5f, QueuingAreaDoor).Passage(North, 14, width: 2.5f).Passage(East, 2.5f)
            .At(6.2f, 5.7f, SYT_3).Line((6.2f, 3.75f), (6.2f, 0.75f))
            .At(3, 5.7f, SYT_3).Line((3, 3.75f), (3, 0.75f))
            .Along(North, 1, 9.1f, LSKD_3, SYJ_3, ZWJ_3, DD_3).Along(East, 4.4f, 8.6f, KBWO_3, LSZW_3)
            .Floor(11.5f, 4.6f, RoundRug(1.9f, 0x3F8C6A, 0xF7DFA0)),

        new RoomPlan(RoomID.DengDaiQu3, new Area(60, 9, 77, 21), Themes.Bar)
            .At(9, 8.6f, PPZ作T_3).Line((9, 6.25f), (9, 3.25f))
            .At(5, 5.2f, SRZ2_3).At(13, 5.2f, SRZ4_3)
            .Along(North, 1, 12, Plant, BGKD_3, SGPP_3, ZDFMJ_3, SZ_3).Along(North, 12.4f, 16.6f, XSC_3, MT_3)
            .Along(East, 1.6f, 5.4f, Lamp(0xFFD27A), Plant)
            .Floor(14.5f, 10.5f, Rug(4.6f, 2.6f, 0xD5E4E8, 0xA9C4CC))
            .Floor(5, 5.2f, RoundRug(2.1f, 0x3F8C6A, Chalk)).Floor(13, 5.2f, RoundRug(2.1f, 0x3C6CA8, Chalk)),

        new RoomPlan(RoomID.ZhuoYouQu3, new Area(66, 0, 77, 9), Themes.GamesRoom)
            .Passage(East, 2.5f)
            .At(4, 4.8f, ZYT_3).At(7.8f, 5, ZYT_3)
            .Along(North, 1, 10.6f, Globe, SF_3, Lamp(0xFFD27A), SF_3, Plant).At(5.5f, 0.9f, BookPile)
            .Floor(5.8f, 4.8f, Rug(8, 3.4f, 0x3C6CA8, Chalk)),

        new RoomPlan(RoomID.KGeQu3, new Area(77, 0, 86, 11), Themes.Karaoke)
            .Along(North, 1, 8.6f, MNKTV_3, MNKTV_3).Along(East, 1, 7, Lamp(0xFF8AD8), Bench, Lamp(0x7FD6F2))
            .Floor(4.4f, 4.8f, RoundRug(2.2f, 0x3C2A6E, 0xFF9AD8)),
    ];

    /// <summary>
    /// The corridor's queue has its head at 2.25, near the west door to the office, and its tail at
    /// 9.25, near the lobby's door, which comes in at 58.5 - 48 = 10.5. Both west doors open into
    /// the office, at z = 13 and z = 17.5, which is why nothing may be stood against the office's
    /// east wall.
    /// </summary>
    private static RoomPlan[] BehindTheScenes() =>
    [
        new RoomPlan(RoomID.RuKouPaiDongQu3, new Area(48, 9, 60, 15), Themes.Corridor)
            .Door(West, 4, RoomEnterDoor)
            .At(5.4f, 3, GLL_3).Line((2.25f, 4.25f), (9.25f, 4.25f)).At(11.2f, 5.2f, Pumpkin)
            .Floor(5.4f, 4.25f, Rug(10, 1.6f, 0x2F6E58, Chalk)),

        new RoomPlan(RoomID.YuanGongXiuXiQu3, new Area(48, 15, 60, 21), Themes.DressingRoom)
            .Passage(East, 2.5f, width: 2.5f).Door(West, 2.5f, WorkerAreaDoor)
            .Along(North, 2, 11.6f, HZT_3, HZT_3, YJ_3, XYJ_3).At(6.5f, 1.6f, CY_3),

        new RoomPlan(RoomID.QingJieQu3, new Area(77, 11, 86, 21), Themes.CleanersRoom)
            .Passage(West, 5, width: 2.5f)
            .At(3.6f, 5.6f, QJC_3).At(6.2f, 5.6f, QJC_3).Along(North, 1, 8.6f, Crates, QJWP_3, Buckets).At(5, 2.2f, Bench),
    ];

    /// <summary>
    /// Each room's east things start at 5 or later, or are absent, so the southern part of the edge
    /// shared with the room before stays bare. The art room's north things end at 7.1 and its lamp
    /// keeps to the corner at 11, which leaves a bare stretch on the edge shared with the toilets.
    /// </summary>
    private static RoomPlan[] WayOut() =>
    [
        new RoomPlan(RoomID.BanGongShi3, new Area(36, 10, 48, 21), Themes.Office)
            .At(6, 6.4f, BGZ_3).At(2.8f, 6.8f, HYBB_FW_3).At(4.4f, 2.4f, PJSF_FW_3).At(8, 2.4f, DQY_FW_3).At(8.8f, 6.6f, KWDPZ_FW_3)
            .Along(North, 1, 11.6f, WJG_FW_3, HDDSZ_3, DS_FW_3, BookPile, JKSXT_3)
            .Floor(6, 6, Rug(4, 3.4f, 0x7A2A45, Oak)),

        new RoomPlan(RoomID.JiaoShiA3, new Area(24, 10, 36, 21), Themes.ClassroomA)
            .At(5.6f, 6.8f, JT1_3).At(8.6f, 6.4f, KZ_FW_3).At(3, 2.4f, Desk, North).At(5, 2.4f, Desk, North).At(2.6f, 6.4f, Desk, North)
            .Along(North, 1, 11.6f, DS1_FW_3, HB_FW_3, LYB_FW_3, YX_3, Globe)
            .Along(East, 5, 9.4f, XSJ_FW_3, CWG_FW_3),

        new RoomPlan(RoomID.YinLeShi3, new Area(12, 10, 24, 21), Themes.MusicRoom)
            .At(5.4f, 6, GQ_3).At(6, 2.4f, JZG_3)
            .Along(North, 1, 11.6f, DYX_FW_3, JT_FW_3, Candelabra, ZX_FW_3, DTQ_FW_3, Plant)
            .Along(East, 5, 9.4f, SKS_FW_3, Lamp(0xC8B0FF))
            .Floor(5.4f, 5.6f, RoundRug(2.5f, 0x5A4490, 0xF0BC42)),

        new RoomPlan(RoomID.MeiShuShi3, new Area(0, 10, 12, 21), Themes.ArtRoom)
            .At(5.4f, 6, MTY_3).At(4, 2.4f, HJ_FW_3).At(2.2f, 6.6f, Desk)
            .Along(North, 1, 7.1f, PD1_FW_3, YDD_FW_3, Buckets).At(11, 10, Lamp(0xFFB8D0))
            .Along(East, 5, 9.4f, JWSM_FW_3, KWDPZ_FW_3),
    ];

    /// <summary>
    /// The wing reaches west of x = 0, so its world coordinates turn negative while places inside a
    /// room still count up from its corner. A thing alone in its range ends up in the middle: the
    /// trophy room's globe, 0.7 wide between 0.4 and 2.2, has a gap of 1.1, half of it on either
    /// side, and so stands at 1.3 along the wall and 0.3 + 0.35 = 0.65 in from it.
    /// </summary>
    private static RoomPlan[] Wing() =>
    [
        new RoomPlan(RoomID.CeSuo3, new Area(0, 21, 12, 31), Themes.Toilets)
            .At(5.4f, 5, SDSZ_3).At(4, 2, LJT_FW_3)
            .Along(North, 1, 11.6f, Partition, GYMT_FW_3, Partition, XBC_FW_3, Partition, PFS_3, Buckets)
            .Along(East, 2, 8, DSXSC_FW_3, Lamp(0xB8F0FF)),

        new RoomPlan(RoomID.TiYuGuan3, new Area(-14, 21, 0, 31), Themes.Gym)
            .At(4.6f, 5.2f, TM_FW_3).At(8.8f, 5.2f, TGD_FW_3).At(5, 1.9f, Bench)
            .Along(North, 1, 13.6f, TQJ_FW_3, JFP_FW_3, Bench, YX_3).Along(East, 5, 8.4f, CWG_FW_3)
            .Floor(6.8f, 5, Court(11, 6, 0xE8E4D4)),

        new RoomPlan(RoomID.QiCaiShi3, new Area(-14, 10, 0, 21), Themes.Storeroom)
            .At(6.4f, 6, CDZ_3).At(5, 2.4f, TGD_FW_3).At(2, 6, Crates)
            .Along(North, 1, 9.1f, QCJ_FW_3, Crates, SX_FW_3).At(13, 10, JKSXT_3)
            .Along(East, 1.6f, 9, Crates, TQJ_FW_3, Lamp(0xFFD27A), Desk)
            .Floor(6.4f, 5.6f, HazardTape(4, 4)),

        new RoomPlan(RoomID.ChenLieShi3, new Area(-14, 0, 0, 10), Themes.TrophyRoom)
            .At(6.4f, 5, SPJ_3).At(7.5f, 1.5f, JWSM_FW_3, West)
            .Along(North, 1, 9.1f, ZS_FW_3, HDDSZ_3, JB_FW_3, Candelabra).At(13, 9, Plant)
            .Along(East, 5, 8.4f, WJG_FW_3).Along(East, 0.4f, 2.2f, Globe)
            .Floor(6.4f, 4.6f, Rug(6, 3.4f, 0x8E2447, 0xF0BC42)),
    ];

    /// <summary>
    /// The first three rooms split their east things in two, which leaves 2.2 to 5 bare on the edge
    /// shared with the next room. The yard's gate is at x = 36 + 8 = 44 in the front wall, and the
    /// hopscotch at z = -4 lies outside the yard on purpose-made ground, the forecourt before that
    /// gate, as Floor takes places beyond a room's edge.
    /// </summary>
    private static RoomPlan[] WayBack() =>
    [
        new RoomPlan(RoomID.TuShuGuan3, new Area(0, 0, 12, 10), Themes.Library)
            .At(5.4f, 5, HST_3).At(7, 1.6f, SZ1_FW_3, West).At(3, 1.2f, BookPile)
            .Along(North, 1, 7.1f, DSJ_FW_3, BookPile, DQY_FW_3).At(10.9f, 9, PFS_3)
            .Along(East, 5, 8.2f, FZ_FW_3).Along(East, 0.4f, 2.2f, Lamp(0xB8FFC8))
            .Floor(5.4f, 4.6f, RoundRug(2.3f, 0x7A2A45, Oak)),

        new RoomPlan(RoomID.ShiTang3, new Area(12, 0, 24, 10), Themes.Canteen)
            .At(5.6f, 5.2f, DFT_3).At(7.4f, 1.7f, CZ_FW_3, West).At(3.6f, 0.9f, Bench, North)
            .Along(North, 1, 11.6f, YG_FW_3, ZT_FW_3, QCB_FW_3, Crates, Buckets)
            .Along(East, 5, 8.4f, SC_FW_3).Along(East, 0.6f, 2.2f, LJT_FW_3),

        new RoomPlan(RoomID.JiaoShiB3, new Area(24, 0, 36, 10), Themes.ClassroomB)
            .At(5, 5.8f, JT1_3).At(8, 1.6f, KZ_FW_3, West).At(2.6f, 1.4f, Desk, North).At(4.6f, 1.4f, Desk, North).At(8, 5.4f, Desk, North)
            .Along(North, 1, 7.1f, HB_FW_3, JQ_FW_3).At(10.9f, 9, CDD_FW_3)
            .Along(East, 5, 8.2f, SX_FW_3).Along(East, 0.6f, 2.2f, LJT_FW_3),

        new RoomPlan(RoomID.GuangChang3, new Area(36, 0, 48, 10), Themes.Yard)
            .Door(South, 8, GameAreaExitDoor)
            .At(5.6f, 5.4f, LQJ_3).At(4.2f, 1.5f, QK_FW_3, West)
            .Along(North, 1, 11.6f, JFP_FW_3, CPFMJ_FW_3, GYG_FW_3, QZ_3).Along(East, 1, 8, GH_FW_3, PJCY_FW_3)
            .Floor(5.6f, 4.8f, Court(7, 4.4f, 0xC8D0DC)).Floor(8, -4, Hopscotch),
    ];
}
