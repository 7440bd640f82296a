/*
 * Draws the treasury's three props: a gilt shrine, a stand with two staffs, and a pedestal with a
 * turning crown. The list pairs a size with a drawing method and adds the points where other
 * things attach, and those points repeat heights from the meshes, so a changed mesh needs its row
 * checked too. The drawing methods take their colours from the finish and add ornaments as its
 * level rises. The crown is drawn apart from its pedestal because it moves.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombDressings;
using static HauntedPark.Content.Props.Tomb.TombPalette;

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
        m.Block(default, (1.12, 0.12, 0.86), Cedar, round: 0.02).Block((0, 0.12, -0.05), (1.0, 1.4, 0.7), gilt, round: 0.03)
            .Glyphs((0, 1.2, 0.301), 0.9, 2);
        // The body ends at 0.12 + 1.4 = 1.52, where the cornice starts. A four-sided lathe is
        // square in plan, so the depth is scaled by 0.7 to match a body 1.0 wide and 0.7 deep.
        MeshBuilder cornice = m.At((0, 1.52, -0.05)).Scaled((1, 1, 0.7));
        cornice.Lathe(default, gilt, [(0.72, 0), (0.9, 0.24), (0.9, 0.28), (0, 0.28)], sides: 4)
            .Lathe((0, -0.06, 0), Lapis, [(0.73, 0), (0.73, 0.06), (0, 0.06)], sides: 4);
        m.Row(7, (0.15, 0, 0)).At((0, 1.64, 0.365), pitch: 20).Panel(default, 0.07, 0.18, Turquoise);
        // A scare leaves the door ajar for what hides behind it; otherwise it is drawn shut.
        if (f.IsScare)
        {
            m.Ajar((0, 0.72, 0.3), 0.72, 0.96, gilt.Shade(0.9f));
        }
        else
        {
            // The body's front lies at -0.05 + 0.35 = 0.3. Door and seam stand at 0.301 and 0.302,
            // because surfaces in one plane would flicker.
            m.Panel((0, 0.72, 0.301), 0.74, 0.98, gilt.Shade(0.88f)).Panel((0, 0.72, 0.302), 0.02, 0.96, Kohl)
                .Mirrored.Box((0.08, 0.72, 0.31), (0.04, 0.12, 0.03), Lapis);
        }
    }

    public static void StaffStand(MeshBuilder m, Finish f)
    {
        m.Plinth((0.8, 0.6, 0.6), f.Paint(Basalt), f.Gilt());
        MeshBuilder crook = m.At((-0.08, 0.6, -0.05), roll: 8);
        crook.Rod(default, (0, 1.3, 0), 0.05, Gold, sides: 5).Row(4, (0, 0.24, 0)).Cylinder((0, 0.5, 0), 0.058, 0.08, Lapis, sides: 5);
        // Each rod starts where the last one ended, which bends the hook without gaps. They share
        // the staff's tilted frame, so the hook leans with it.
        crook.Rod((0, 1.28, 0), (0.06, 1.46, 0), 0.05, Gold, sides: 5).Rod((0.06, 1.46, 0), (0.2, 1.42, 0), 0.05, Gold, sides: 5)
            .Rod((0.2, 1.42, 0), (0.22, 1.28, 0), 0.045, Gold, sides: 5);
        MeshBuilder sceptre = m.At((0.1, 0.6, -0.05), roll: -10);
        sceptre.Rod(default, (0, 1.36, 0), 0.045, Turquoise, sides: 5).Rod((0, 1.36, 0), (0.14, 1.48, 0), 0.06, Turquoise, 0.03, 4)
            .Glow.Dot((0.04, 1.42, 0.05), 0.025, Glare, sides: 4);
    }

    public static void CrownPedestal(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        // The stone ends at 0.92 and the cushion adds 0.1, which gives the 1.02 at which the list
        // places the crown. Change these together.
        m.Lathe(default, stone, [(0.55, 0), (0.55, 0.14), (0.3, 0.3), (0.26, 0.8), (0.4, 0.86), (0.4, 0.92), (0, 0.92)], sides: 8)
            .Cylinder((0, 0.55, 0), 0.275, 0.08, Lapis, sides: 8).Block((0, 0.92, 0), (0.56, 0.1, 0.56), Red.Shade(0.8f), round: 0.05);
        m.When(f.Level >= 2).Glow.Around(4).Ball((0, 0.17, 0.5), 0.06, Turquoise, sides: 4);
        m.When(f.Level >= 3).Mirrored.At((0.5, 0, 0.4), scale: 0.5).Cone(default, 0.6, 0.5, Gold, top: 0.12, sides: 7);
        m.When(f.Level >= 4).Mirrored.At((0.5, 0, -0.4)).Candle(0.3);
    }

    /// <summary>The pharaoh's crown, which turns slowly on its cushion.</summary>
    public static void Crown(MeshBuilder m, Finish f)
    {
        // Drawn about its own origin, which the list sets on the cushion; centred on the axis, it
        // turns without wobbling.
        m.Lathe(default, Lapis, [(0.18, 0), (0.22, 0.2), (0.16, 0.42), (0, 0.46)], sides: 8).Cylinder(default, 0.25, 0.12, Gold, sides: 8)
            .Around(6).Cone((0, 0.1, 0.23), 0.06, 0.2, Gold, sides: 3);
        // At height 0.25 the cap is about 0.206 in radius, so gems centred at 0.195 sit half sunk
        // in it.
        m.Around(6).Glow.Ball((0, 0.25, 0.195), 0.035, Gold, sides: 4);
        m.Around(4).Glow.Dot((0, 0.06, 0.255), 0.035, Glare, sides: 4);
        m.Rod((0, 0.1, 0.25), (0, 0.28, 0.27), 0.025, Gold, sides: 4).Ball((0, 0.3, 0.28), 0.04, Gold, sides: 4);
        m.When(f.Level >= 2).Glow.Ball((0, 0.5, 0), 0.06, Aqua, sides: 4);
    }
}
