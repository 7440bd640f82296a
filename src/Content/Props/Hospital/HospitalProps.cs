// PENDING
using static Constant.ItemID;
using static HauntedPark.Content.Props.PropActions;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The props of the hospital.</summary>
internal static class HospitalProps
{
    public static IEnumerable<PropSketch> All =>
    [
        Plain(SYT, 2.4, 1.1, 0.9).Counter(TakeMoney, Pay), Plain(SYJ, 1, 1.6, 0.8), Plain(LSKT, 0.9, 2, 0.7), Plain(SNG, 1.8, 1.4, 0.6),
        Plain(LSZW, 0.9, 1.6, 0.9), Plain(KBWO, 1, 1.5, 0.9), Plain(DD, 0.7, 2, 0.7),
        Plain(BGKT, 1.4, 1.7, 0.6), Plain(BT, 3, 1.1, 0.9).Counter(Serve, Pay), Plain(JG, 2, 2, 0.6),
        Plain(ZDFMJ, 1.3, 2.1, 0.9).UsedStanding(Drink), Plain(SZ, 1.8, 1.6, 0.7).UsedStanding(Admire),
        Plain(GJY, 2, 1.1, 0.7).Seats(SitAndDrink, (-0.7, 0, 0), (0.7, 0, 0)), Plain(MT, 1.4, 1.7, 1.3).Seats(SitOnToilet, (0, 0.15, 0)),
        Plain(XSC, 1.1, 1.8, 0.7).UsedStanding(WashHands), Plain(ZZ, 2.6, 1, 1.1).Seats(SitAndEat, (-0.95, 0, 90), (0.95, 0, 270)),
        Plain(SF, 2.4, 1.1, 1).Seats(Sit, (-0.5, 0.15, 0), (0.5, 0.15, 0)), Plain(ZYT, 2.8, 1, 1.4).Seats(SitAndPlay, (-1.1, 0, 90), (1.1, 0, 270)),
        Plain(HZT, 1.6, 1.9, 1.4).Seats(SitAndMakeUp, (0, 0.45, 180)), Plain(DWSP, 1.6, 1.7, 0.6), Plain(QJC, 1.4, 1.3, 0.8).StaffPost(),
        Plain(YJ, 1.8, 1.8, 0.7), Plain(XYJ, 1, 1.2, 0.9), Plain(CY, 2, 1, 0.7), Plain(GLL, 7, 1.1, 0.4),
        Plain(PFS, 1.2, 1.6, 0.6).Dressed(Aura.Cobwebs), Plain(KT, 0.9, 1.8, 0.7).Dressed(Aura.Frost), Plain(KQJHQ, 0.8, 1.2, 0.8).Dressed(Aura.Slime),
        Kinds(BGDS_FW, 1.5, 1.7, 0.6), Kinds(LJT_FW, 0.9, 1, 0.9), Kinds(KPDD_FW, 0.9, 2.1, 0.9), Kinds(YSJ_FW, 0.7, 1.8, 0.7),
        Kinds(QPJ_FW, 0.9, 1.6, 0.7), Kinds(MHQ_FW, 1, 1.3, 0.6), Kinds(DH_FW, 1.2, 1.2, 0.7), Kinds(CWG_FW, 1.8, 1.9, 0.7), Kinds(LY_FW, 1, 1.3, 1.2),
        Plain(YDT, 2.6, 1.2, 1).ScarerPost(), Plain(DHZY, 2.4, 1.1, 0.8).Dressed(Fright.Ghost),
        Kinds(XGZ_FW, 1.3, 1.9, 0.6), Kinds(TZD_FW, 0.9, 1.8, 1), Kinds(CTZP_FW, 1.7, 1.7, 0.6), Kinds(YLYQ_FW, 1, 1.5, 0.8),
        Kinds(DAG_FW, 1.5, 1.5, 0.8), Kinds(RTGJ_FW, 0.9, 2.1, 0.8), Kinds(YDZWJ_FW, 1.3, 1.1, 0.8),
        Plain(BGZ, 2.2, 1.2, 1.4).ScarerPost(), Plain(BC, 2.2, 1, 1).Dressed(Fright.Ghoul),
        Kinds(DSZY_FW, 1.1, 1.8, 1.1), Kinds(GWMT_FW, 0.9, 1.3, 1.2), Kinds(GWXSC_FW, 1.1, 1.8, 0.7), Kinds(YQJ_FW, 1.2, 1.5, 0.7),
        Plain(PYT, 1.8, 1.5, 0.8).Dressed(Riddle.Tiles), Plain(DSBC, 1.3, 1.3, 2.3).ScarerPost(), Kinds(KBC_FW, 1.3, 1.3, 2.3),
        Plain(KBKT, 1.4, 1.3, 0.7).Dressed(Aura.Frost), Kinds(SGBX_FW, 1.1, 1.8, 0.8), Kinds(SYSB_FW, 0.9, 2, 0.8),
        Plain(CTJ, 2.2, 2.2, 2.8).ScarerPost(), Plain(CZT, 1.8, 1.5, 0.9).Dressed(Riddle.Levers),
        Plain(JKSXT, 0.8, 2.1, 0.8).Dressed(Aura.Cobwebs), Kinds(YG_FW, 1.4, 1.9, 0.6), Kinds(TSG_FW, 2, 1.6, 1.1), Kinds(TSC_FW, 2.2, 1.1, 0.9),
        Kinds(XDYCZ_FW, 1, 1.6, 0.8), Plain(SST, 2.4, 2.2, 1.4).ScarerPost(),
        Kinds(DN_FW, 1.6, 1.5, 0.8), Kinds(PYM_FW, 1.4, 1.1, 1), Kinds(BDMX_FW, 1, 1.8, 1), Plain(SYCZT, 2.6, 1.6, 1.1).ScarerPost(),
        Kinds(YLX_FW, 1.2, 1.1, 0.8), Kinds(WXQTG_FW, 1.4, 1.5, 0.9), Kinds(GWMX_FW, 1.2, 2, 1),
        Plain(JKT, 2.2, 1.8, 0.9).Dressed(Riddle.Keypad), Plain(DXPYC, 1.8, 2.6, 1.8).ScarerPost(), Plain(HSZ, 2.8, 1.8, 1.2).ScarerPost(),
    ];

    private static PropSketch Plain(ItemID id, double width, double height, double depth) =>
        new(id, (width, height, depth), (m, f) => m.Block(default, (width, height, depth), f.Paint(Palette.Steel), round: 0.05));

    private static PropSketch Kinds(ItemID id, double width, double height, double depth) =>
        Plain(id, width, height, depth).Dressed(Aura.Slime, Fright.Skull, Riddle.Keypad);
}
