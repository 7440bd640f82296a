/*
 * Gives each prop one number from which its room can be worked out: dividing by 100 yields the
 * room, and the remainder yields the number within it. The first digit agrees with MapID, so ids
 * from 10101 belong to the hospital, from 20101 to the tomb and from 30101 to the school. The
 * tomb's names end in _2 and the school's in _3. Rooms and numbers have gaps, so code that walks
 * through the ids must not assume that each number in a range has a member.
 */
namespace Constant;

/// <summary>
/// A prop. The value is its room's id times 100 plus its number there. Names are the initials of the Chinese name; the
/// endings FW, KB and JG mark the atmosphere, scare and puzzle kinds that share a slot.
/// </summary>
public enum ItemID
{
    // Cash desk (ShouYin)
    SYT = 10101,
    /// <summary>
    /// In whole numbers, 10102 / 100 is room 101 and 10102 % 100 is prop 2.
    /// </summary>
    SYJ = 10102,
    LSKT = 10103,
    SNG = 10104,
    LSZW = 10105,
    KBWO = 10106,
    DD = 10107,

    // Bar and lounge (DengDai)
    BGKT = 10201,
    BT = 10202,
    JG = 10203,
    ZDFMJ = 10204,
    SZ = 10205,
    GJY = 10206,
    MT = 10207,
    XSC = 10208,
    ZZ = 10209,

    // Board games (ZhuoYou)
    SF = 10301,
    ZYT = 10302,

    // Dressing room (XiuXi)
    HZT = 10401,
    DWSP = 10402,
    QJC = 10403,
    YJ = 10404,
    XYJ = 10405,
    CY = 10406,

    // Queue (PaiDui)
    GLL = 10501,

    // Reception (YiDaoTai)
    PFS = 10601,
    KT = 10602,
    KQJHQ = 10603,
    /// <summary>
    /// A trio takes three numbers in a row: the atmosphere kind comes first, scare is one higher
    /// and puzzle two higher, here 10604, 10605 and 10606. This order is not that of ItemType,
    /// where the same kinds are 4, 2 and 3.
    /// </summary>
    BGDS_FW = 10604, BGDS_KB = 10605, BGDS_JG = 10606,
    LJT_FW = 10607, LJT_KB = 10608, LJT_JG = 10609,
    KPDD_FW = 10610, KPDD_KB = 10611, KPDD_JG = 10612,
    YSJ_FW = 10613, YSJ_KB = 10614, YSJ_JG = 10615,
    QPJ_FW = 10616, QPJ_KB = 10617, QPJ_JG = 10618,
    MHQ_FW = 10619, MHQ_KB = 10620, MHQ_JG = 10621,
    DH_FW = 10622, DH_KB = 10623, DH_JG = 10624,
    CWG_FW = 10625, CWG_KB = 10626, CWG_JG = 10627,
    LY_FW = 10628, LY_KB = 10629, LY_JG = 10630,
    /// <summary>
    /// The nine trios above fill 10604 to 10630, so this single prop comes at 31.
    /// </summary>
    YDT = 10631,
    DHZY = 10632,

    // Clinic (MenZhen)
    XGZ_FW = 10701, XGZ_KB = 10702, XGZ_JG = 10703,
    TZD_FW = 10704, TZD_KB = 10705, TZD_JG = 10706,
    CTZP_FW = 10707, CTZP_KB = 10708, CTZP_JG = 10709,
    YLYQ_FW = 10710, YLYQ_KB = 10711, YLYQ_JG = 10712,
    DAG_FW = 10713, DAG_KB = 10714, DAG_JG = 10715,
    RTGJ_FW = 10716, RTGJ_KB = 10717, RTGJ_JG = 10718,
    YDZWJ_FW = 10719, YDZWJ_KB = 10720, YDZWJ_JG = 10721,
    BGZ = 10722,
    BC = 10723,

    // Ward (BingFang)
    DSZY_FW = 10801, DSZY_KB = 10802, DSZY_JG = 10803,
    GWMT_FW = 10804, GWMT_KB = 10805, GWMT_JG = 10806,
    GWXSC_FW = 10807, GWXSC_KB = 10808, GWXSC_JG = 10809,
    YQJ_FW = 10810, YQJ_KB = 10811, YQJ_JG = 10812,
    PYT = 10813,
    DSBC = 10814,
    /// <summary>
    /// Two single props come before this trio, so it starts at 15, while DSZY starts at 1. The
    /// remainder of a number divided by 3 therefore does not tell the kind.
    /// </summary>
    KBC_FW = 10815, KBC_KB = 10816, KBC_JG = 10817,

    // Scanner room (CTShi)
    KBKT = 10901,
    SGBX_FW = 10902, SGBX_KB = 10903, SGBX_JG = 10904,
    SYSB_FW = 10905, SYSB_KB = 10906, SYSB_JG = 10907,
    CTJ = 10908,
    CZT = 10909,

    // Operating theatre (ShouShu)
    JKSXT = 11101,
    /// <summary>
    /// This room is 111 and the one before it is 109; no prop has an id in room 110.
    /// </summary>
    YG_FW = 11102, YG_KB = 11103, YG_JG = 11104,
    TSG_FW = 11105, TSG_KB = 11106, TSG_JG = 11107,
    TSC_FW = 11108, TSC_KB = 11109, TSC_JG = 11110,
    XDYCZ_FW = 11111, XDYCZ_KB = 11112, XDYCZ_JG = 11113,
    SST = 11114,

    // Research room (YanJiu)
    DN_FW = 11201, DN_KB = 11202, DN_JG = 11203,
    PYM_FW = 11204, PYM_KB = 11205, PYM_JG = 11206,
    BDMX_FW = 11207, BDMX_KB = 11208, BDMX_JG = 11209,
    SYCZT = 11210,

    // Analysis room (FenXi)
    YLX_FW = 11301, YLX_KB = 11302, YLX_JG = 11303,
    WXQTG_FW = 11304, WXQTG_KB = 11305, WXQTG_JG = 11306,
    GWMX_FW = 11307, GWMX_KB = 11308, GWMX_JG = 11309,
    JKT = 11310,
    DXPYC = 11311,

    // Intensive care (ZhongZhen)
    HSZ = 11401,

    // Cash desk (ShouYinQu)
    SYT_2 = 20101,
    /// <summary>
    /// The ending keeps the names apart where parks use the same initials: SYJ is 10102, SYJ_2 is
    /// 20102 and SYJ_3 is 30101.
    /// </summary>
    SYJ_2 = 20102,
    LSKD_2 = 20103,
    SNG_2 = 20104,
    KBWO_2 = 20105,
    ZDFMJ_2 = 20106,

    // Arcade (JieJiQu)
    D_2 = 20201,
    YXJ_2 = 20202,
    SCJ_2 = 20203,

    // Board games (ZhuoYouQu)
    SF_2 = 20301,
    ZYT_2 = 20302,

    // Dressing room (YuanGongXiuXianQu)
    HZT_2 = 20401,
    DSWP_2 = 20402,
    QJC_2 = 20403,
    YJ_2 = 20404,
    XYJ_2 = 20405,
    CY_2 = 20406,

    // Bar and lounge (DengDaiQu)
    BGKD_2 = 20501,
    /// <summary>
    /// The lounge is room 205 here, but 102 in the hospital and 302 in the school. The last two
    /// digits of a room's id do not tell its purpose across parks.
    /// </summary>
    TPJ_2 = 20502,
    ZZPT_2 = 20503,
    SZ_2 = 20504,
    /// <summary>
    /// The 1 belongs to the initials and not to the park. MT1_2 is a lounge prop, while MT_FW_2 is
    /// 20609, in the passage.
    /// </summary>
    MT1_2 = 20505,
    XSC_2 = 20506,
    SRZ_2 = 20507,
    SRZ1_2 = 20508,
    LZ1_2 = 20509,

    // Passage (YongDao)
    LS_2 = 20601,
    HB_2 = 20602,
    /// <summary>
    /// The kind stands before the park's ending, so a test for names that end in FW, KB or JG
    /// misses the props of the tomb and the school.
    /// </summary>
    KL_FW_2 = 20603, KL_KB_2 = 20604, KL_JG_2 = 20605,
    BW_FW_2 = 20606, BW_KB_2 = 20607, BW_JG_2 = 20608,
    MT_FW_2 = 20609, MT_KB_2 = 20610, MT_JG_2 = 20611,
    TYTT_FW_2 = 20612, TYTT_KB_2 = 20613, TYTT_JG_2 = 20614,
    XRX_FW_2 = 20615, XRX_KB_2 = 20616, XRX_JG_2 = 20617,
    ATG_FW_2 = 20618, ATG_KB_2 = 20619, ATG_JG_2 = 20620,
    BCD_FW_2 = 20621, BCD_KB_2 = 20622, BCD_JG_2 = 20623,
    YSSD_FW_2 = 20624, YSSD_KB_2 = 20625, YSSD_JG_2 = 20626,
    GTG_FW_2 = 20627, GTG_KB_2 = 20628, GTG_JG_2 = 20629,
    SZ1_2 = 20630,
    KLDZ_2 = 20631,

    // Gallery (HuiLang)
    GH_2 = 20701,
    ANBSDS_FW_2 = 20702, ANBSDS_KB_2 = 20703, ANBSDS_JG_2 = 20704,
    MXZ_FW_2 = 20705, MXZ_KB_2 = 20706, MXZ_JG_2 = 20707,
    DC_FW_2 = 20708, DC_KB_2 = 20709, DC_JG_2 = 20710,
    BF_FW_2 = 20711, BF_KB_2 = 20712, BF_JG_2 = 20713,
    JZSP_FW_2 = 20714, JZSP_KB_2 = 20715, JZSP_JG_2 = 20716,
    QGZL_FW_2 = 20717, QGZL_KB_2 = 20718, QGZL_JG_2 = 20719,
    SRH_FW_2 = 20720, SRH_KB_2 = 20721, SRH_JG_2 = 20722,
    MB_FW_2 = 20723, MB_KB_2 = 20724, MB_JG_2 = 20725,
    DWGZ_FW_2 = 20726, DWGZ_KB_2 = 20727, DWGZ_JG_2 = 20728,
    GC_2 = 20729,

    // Guard room (ShouWei)
    XRZ_2 = 20801,
    GMLS_2 = 20802,
    CPDQZ_FW_2 = 20803, CPDQZ_KB_2 = 20804, CPDQZ_JG_2 = 20805,
    DP_FW_2 = 20806, DP_KB_2 = 20807, DP_JG_2 = 20808,
    AJYSD_FW_2 = 20809, AJYSD_KB_2 = 20810, AJYSD_JG_2 = 20811,
    DLS_2 = 20812,

    // Altar (JiTan)
    DWDS_FW_2 = 20901, DWDS_KB_2 = 20902, DWDS_JG_2 = 20903,
    TYLP_2 = 20904,
    XGC_FW_2 = 20905, XGC_KB_2 = 20906, XGC_JG_2 = 20907,

    // Burial chamber (MuShi)
    FLDBC_FW_2 = 21001, FLDBC_KB_2 = 21002, FLDBC_JG_2 = 21003,
    WQ_FW_2 = 21004, WQ_KB_2 = 21005, WQ_JG_2 = 21006,
    ZZZG_2 = 21007,

    // Corridor (GuoDao)
    SDS_FW_2 = 21101, SDS_KB_2 = 21102, SDS_JG_2 = 21103,

    // Throne room (FaLaoShi)
    TK_FW_2 = 21201, TK_KB_2 = 21202, TK_JG_2 = 21203,
    SB_FW_2 = 21204, SB_KB_2 = 21205, SB_JG_2 = 21206,
    SJC_FW_2 = 21207, SJC_KB_2 = 21208, SJC_JG_2 = 21209,
    LZ_2 = 21210,
    WZ_2 = 21211,

    // Treasury (BaoCangShi)
    SD_FW_2 = 21301, SD_KB_2 = 21302, SD_JG_2 = 21303,
    FZ_2 = 21304,
    /// <summary>
    /// Last id of room 213. The next one in use is 21501, as no prop has an id in room 214.
    /// </summary>
    FLWG_2 = 21305,

    // Queue (PaiDongQu2)
    GLL_2 = 21501,

    // Cash desk (ShouYinQu3)
    SYJ_3 = 30101,
    /// <summary>
    /// The first two props are in the opposite order from the hospital's, where SYT is 10101 and
    /// SYJ is 10102. Adding 20000 to a hospital id can therefore give another prop: 10101 becomes
    /// 30101, which is SYJ_3.
    /// </summary>
    SYT_3 = 30102,
    ZWJ_3 = 30103,
    LSKD_3 = 30104,
    KBWO_3 = 30105,
    LSZW_3 = 30106,
    DD_3 = 30107,

    // Bar and lounge (DengDaiQu3)
    SZ_3 = 30201,
    SRZ4_3 = 30202,
    SRZ2_3 = 30203,
    SGPP_3 = 30204,
    BGKD_3 = 30205,
    ZDFMJ_3 = 30206,
    /// <summary>
    /// The name contains a Chinese character, which C# allows in an identifier. Code or data that
    /// refers to the member by name must copy it exactly.
    /// </summary>
    PPZ作T_3 = 30207,

    // Karaoke (KGeQu3)
    MNKTV_3 = 30301,

    // Board games (ZhuoYouQu3)
    SF_3 = 30401,
    ZYT_3 = 30402,

    // Dressing room (YuanGongXiuXiQu3)
    HZT_3 = 30501,
    YJ_3 = 30502,
    XYJ_3 = 30503,
    CY_3 = 30504,

    // Cleaners' room (QingJieQu3)
    MT_3 = 30601,
    XSC_3 = 30602,
    QJC_3 = 30603,
    QJWP_3 = 30604,

    // Queue (RuKouPaiDongQu3)
    GLL_3 = 30701,

    // Office (BanGongShi3)
    JKSXT_3 = 30801,
    YX_3 = 30802,
    HDDSZ_3 = 30803,
    HB_FW_3 = 30804, HB_KB_3 = 30805, HB_JG_3 = 30806,
    PJSF_FW_3 = 30807, PJSF_KB_3 = 30808, PJSF_JG_3 = 30809,
    WJG_FW_3 = 30810, WJG_KB_3 = 30811, WJG_JG_3 = 30812,
    DQY_FW_3 = 30813, DQY_KB_3 = 30814, DQY_JG_3 = 30815,
    KWDPZ_FW_3 = 30816, KWDPZ_KB_3 = 30817, KWDPZ_JG_3 = 30818,
    CDD_FW_3 = 30819, CDD_KB_3 = 30820, CDD_JG_3 = 30821,
    HYBB_FW_3 = 30822, HYBB_KB_3 = 30823, HYBB_JG_3 = 30824,
    DS_FW_3 = 30825, DS_KB_3 = 30826, DS_JG_3 = 30827,
    SX_FW_3 = 30828, SX_KB_3 = 30829, SX_JG_3 = 30830,
    LJT_FW_3 = 30831, LJT_KB_3 = 30832, LJT_JG_3 = 30833,
    BGZ_3 = 30834,

    // Classroom A (JiaoShiA3)
    DS1_FW_3 = 30901, DS1_KB_3 = 30902, DS1_JG_3 = 30903,
    LYB_FW_3 = 30904, LYB_KB_3 = 30905, LYB_JG_3 = 30906,
    XSJ_FW_3 = 30907, XSJ_KB_3 = 30908, XSJ_JG_3 = 30909,
    JQ_FW_3 = 30910, JQ_KB_3 = 30911, JQ_JG_3 = 30912,
    KZ_FW_3 = 30913, KZ_KB_3 = 30914, KZ_JG_3 = 30915,
    CWG_FW_3 = 30916, CWG_KB_3 = 30917, CWG_JG_3 = 30918,
    /// <summary>
    /// Six trios fill 1 to 18, so this single prop is 19. It is distinct from the JT trio of the
    /// music room, which starts at 31204.
    /// </summary>
    JT1_3 = 30919,

    // Yard (GuangChang3)
    JFP_FW_3 = 31101, JFP_KB_3 = 31102, JFP_JG_3 = 31103,
    /// <summary>
    /// The yard is room 311 and follows room 309; room 310 has no props here.
    /// </summary>
    CPFMJ_FW_3 = 31104, CPFMJ_KB_3 = 31105, CPFMJ_JG_3 = 31106,
    GYG_FW_3 = 31107, GYG_KB_3 = 31108, GYG_JG_3 = 31109,
    PJCY_FW_3 = 31110, PJCY_KB_3 = 31111, PJCY_JG_3 = 31112,
    QK_FW_3 = 31113, QK_KB_3 = 31114, QK_JG_3 = 31115,
    /// <summary>
    /// The numbers jump from 31115 to 31119. A cast of 31116 to ItemID still succeeds in C#, but
    /// gives a value without a name, so a loop over the numbers has to check for it.
    /// </summary>
    GH_FW_3 = 31119, GH_KB_3 = 31120, GH_JG_3 = 31121,
    QZ_3 = 31122,
    LQJ_3 = 31123,

    // Music room (YinLeShi3)
    ZX_FW_3 = 31201, ZX_KB_3 = 31202, ZX_JG_3 = 31203,
    JT_FW_3 = 31204, JT_KB_3 = 31205, JT_JG_3 = 31206,
    DYX_FW_3 = 31207, DYX_KB_3 = 31208, DYX_JG_3 = 31209,
    SKS_FW_3 = 31210, SKS_KB_3 = 31211, SKS_JG_3 = 31212,
    DTQ_FW_3 = 31213, DTQ_KB_3 = 31214, DTQ_JG_3 = 31215,
    JZG_3 = 31216,
    GQ_3 = 31217,

    // Art room (MeiShuShi3)
    PD1_FW_3 = 31301, PD1_KB_3 = 31302, PD1_JG_3 = 31303,
    HJ_FW_3 = 31304, HJ_KB_3 = 31305, HJ_JG_3 = 31306,
    YDD_FW_3 = 31307, YDD_KB_3 = 31308, YDD_JG_3 = 31309,
    JWSM_FW_3 = 31310, JWSM_KB_3 = 31311, JWSM_JG_3 = 31312,
    MTY_3 = 31313,

    // Library (TuShuGuan3)
    PFS_3 = 31401,
    DSJ_FW_3 = 31402, DSJ_KB_3 = 31403, DSJ_JG_3 = 31404,
    SZ1_FW_3 = 31405, SZ1_KB_3 = 31406, SZ1_JG_3 = 31407,
    FZ_FW_3 = 31408, FZ_KB_3 = 31409, FZ_JG_3 = 31410,
    HST_3 = 31411,

    // Canteen (ShiTang3)
    CZ_FW_3 = 31501, CZ_KB_3 = 31502, CZ_JG_3 = 31503,
    SC_FW_3 = 31504, SC_KB_3 = 31505, SC_JG_3 = 31506,
    QCB_FW_3 = 31507, QCB_KB_3 = 31508, QCB_JG_3 = 31509,
    ZT_FW_3 = 31510, ZT_KB_3 = 31511, ZT_JG_3 = 31512,
    YG_FW_3 = 31513, YG_KB_3 = 31514, YG_JG_3 = 31515,
    DFT_3 = 31516,

    // Toilets (CeSuo3)
    GYMT_FW_3 = 31601, GYMT_KB_3 = 31602, GYMT_JG_3 = 31603,
    DSXSC_FW_3 = 31604, DSXSC_KB_3 = 31605, DSXSC_JG_3 = 31606,
    XBC_FW_3 = 31607, XBC_KB_3 = 31608, XBC_JG_3 = 31609,
    SDSZ_3 = 31610,

    // Gym (TiYuGuan3)
    TM_FW_3 = 31701, TM_KB_3 = 31702, TM_JG_3 = 31703,
    TGD_FW_3 = 31704, TGD_KB_3 = 31705, TGD_JG_3 = 31706,
    TQJ_FW_3 = 31707, TQJ_KB_3 = 31708, TQJ_JG_3 = 31709,

    // Equipment store (QiCaiShi3)
    QCJ_FW_3 = 31801, QCJ_KB_3 = 31802, QCJ_JG_3 = 31803,
    /// <summary>
    /// The numbers 31804 to 31806 have no member, so this prop is 7 although only three ids come
    /// before it in the room.
    /// </summary>
    CDZ_3 = 31807,

    // Trophy room (ChenLieShi3)
    ZS_FW_3 = 31901, ZS_KB_3 = 31902, ZS_JG_3 = 31903,
    JB_FW_3 = 31904, JB_KB_3 = 31905, JB_JG_3 = 31906,
    /// <summary>
    /// The highest id of the enumeration; room 319 is the last one in use.
    /// </summary>
    SPJ_3 = 31907,
}
