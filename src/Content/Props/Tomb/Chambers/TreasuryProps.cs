using HauntedPark.Content.Maps;
using static Constant.ItemID;
using static HauntedPark.Content.Props.Joinery;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.ChamberDressings;
using static HauntedPark.Content.Props.Tomb.ChamberJoinery;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The treasury, heaped with the gold that the pharaoh means to take with him.</summary>
internal static class TreasuryProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SD_FW_2, (1.2, 1.8, 0.9), Shrine).Top((0, 1.8, -0.05), 1.0, 0.4).Front((0, 0.8, 0.4)).Lair((0, 0.42, 0.3))
            .Dressed(Aura.Candles, Fright.Ghost, Riddle.Cogs),
        new PropSketch(FZ_2, (0.9, 2, 0.7), StaffStand).Top((0, 0.6, 0.15), 0.8, 0.15).Front((0, 0.3, 0.31)).Dressed(SunDial),
        new PropSketch(FLWG_2, (1.2, 1.6, 1.2), CrownPedestal).ScarerPost().Lights(Gold).Moves((0, 1.02, 0), Motion.Revolve, Crown),
    ];

    public static void Shrine(MeshBuilder m, Finish f)
    {
        Color gilt = f.Paint(Gold);
        m.Mirrored.Block((0.45, 0, 0), (0.1, 0.12, 0.9), Cedar);
        m.Block((0, 0.12, -0.05), (1.0, 1.4, 0.7), gilt, round: 0.03).Lathe((0, 1.52, -0.05), gilt, [(0.6, 0), (0.72, 0.24), (0.72, 0.28), (0, 0.28)], sides: 4);
        m.Block((0, 1.5, -0.05), (1.06, 0.06, 0.76), Lapis);
        Carvings.WingedSun(m.At((0, 1.36, 0.31), scale: 0.42));
        if (f.IsScare)
        {
            m.Ajar((0, 0.72, 0.3), 0.72, 0.96, gilt.Shade(0.9f));
        }
        else
        {
            m.Panel((0, 0.72, 0.301), 0.74, 0.98, gilt.Shade(0.88f)).Panel((0, 0.72, 0.302), 0.02, 0.96, Kohl)
                .Mirrored.Box((0.08, 0.72, 0.31), (0.04, 0.12, 0.03), Lapis);
        }
    }

    public static void StaffStand(MeshBuilder m, Finish f)
    {
        m.Plinth((0.8, 0.6, 0.6), f.Paint(Basalt), f.Gilt());
        m.At((0, 0.6, -0.05), roll: 8).Rod((0.0, 0, 0), (0.0, 1.3, 0), 0.03, Gold, sides: 5).Row(4, (0, 0.24, 0)).Cylinder((0, 0.5, 0), 0.04, 0.06, Lapis, sides: 5);
        m.At((0, 0.6, -0.05), roll: 8).Pipe(0.035, Gold, (0, 1.28, 0), (0, 1.42, 0), (0.12, 1.46, 0), (0.14, 1.36, 0));
        m.At((0, 0.6, -0.05), roll: -10).Rod(default, (0, 1.36, 0), 0.03, Turquoise, sides: 5).Rod((0, 1.36, 0), (0.1, 1.46, 0), 0.04, Turquoise, sides: 4);
    }

    public static void CrownPedestal(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        m.Lathe(default, stone, [(0.55, 0), (0.55, 0.14), (0.42, 0.2), (0.3, 0.3), (0.26, 0.8), (0.4, 0.86), (0.4, 0.92), (0, 0.92)], sides: 10)
            .Cylinder((0, 0.55, 0), 0.275, 0.08, Lapis, sides: 10).Block((0, 0.92, 0), (0.56, 0.1, 0.56), Red.Shade(0.8f), round: 0.05);
        m.When(f.Level >= 2).Glow.Around(4).Ball((0, 0.17, 0.5), 0.06, Turquoise, sides: 4);
        m.When(f.Level >= 3).Mirrored.At((0.5, 0, 0.4), scale: 0.5).Cone(default, 0.6, 0.5, Gold, top: 0.12, sides: 7);
        m.When(f.Level >= 4).Mirrored.At((0.5, 0, -0.4)).Candle(0.3);
    }

    /// <summary>The pharaoh's crown, which turns slowly on its cushion.</summary>
    public static void Crown(MeshBuilder m, Finish f)
    {
        m.Lathe(default, Gold, [(0.2, 0), (0.22, 0.08), (0.18, 0.32), (0.08, 0.46), (0, 0.5)], sides: 9)
            .Ring((0, 0.05, 0), 0.215, 0.05, Lapis, sides: 9).Around(3).Glow.Dot((0, 0.2, 0.2), 0.04, Glare, sides: 4);
        m.At((0, 0.2, 0.2), scale: 0.14).Cobra(Gold, Lapis);
        m.When(f.Level >= 2).Glow.Ball((0, 0.52, 0), 0.05, Aqua, sides: 4);
    }
}
