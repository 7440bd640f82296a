/*
 * Describes the canteen's furniture as prop sketches, each pairing a size and anchor points with
 * the method that draws its mesh. A drawing method receives a pen and a finish; the finish
 * supplies paint and trim, and also decides which shapes appear in PickleCrock, through its scare
 * flag, and in ServingCounter, through its level. The anchors in All repeat heights that the
 * drawing methods build up, so a change to one needs a matching change to the other. Ladle is
 * handed over apart from the counter because it moves, while Tray only helps DiningTable.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School.Wings;

/// <summary>The canteen, where dinner is served whether anyone wants it or not.</summary>
internal static class CanteenProps
{
    private static readonly Color Glaze = 0x7A4A2E;

    /// <summary>
    /// Anchors follow the meshes. The crock's top is at 1.01 because its foot at 0.06 carries a
    /// profile 0.95 high, and the stove's steam starts at 1.3, just over the pot's knob at 1.29.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(CZ_FW_3, (2.2, 1, 1.5), DiningTable).Top((0, 0.78, -0.1), 1, 0.3).Front((0, 0.8, 0.22), lean: 90)
            .Dressed(Aura.Candles, Fright.Ghoul, Riddle.Tiles),
        new PropSketch(SC_FW_3, (2, 1.6, 0.8), Sink).Top((0.5, 0.9, 0.05), 0.8, 0.32).Front((0.5, 0.45, 0.38)).Lair((-0.45, 0.8, 0.05))
            .Dressed(Aura.Slime, Fright.Tentacle, Riddle.Valve),
        new PropSketch(QCB_FW_3, (1.4, 1.1, 0.8), ChoppingBlock).Top((0.35, 0.85, 0.05), 0.6, 0.32).Front((0, 0.48, 0.38))
            .Lair((-0.25, 0.95, 0)).Dressed(Aura.Toadstools, Fright.Jaws, Riddle.Keypad),
        new PropSketch(ZT_FW_3, (1.8, 1.9, 0.9), Stove).Top((0.45, 0.85, 0.2), 0.6, 0.25).Front((0.45, 0.45, 0.45)).Lair((-0.4, 0.9, 0))
            .Breathes((0.5, 1.3, -0.2), Plumes.Steam(Spirit)).Dressed(Aura.Embers, Fright.Ghost, Riddle.Dial),
        new PropSketch(YG_FW_3, (1, 1.3, 1), PickleCrock).Top((0, 1.01, 0), 0.6, 0.3).Front((0, 0.55, 0.45)).Lair((0, 0.95, 0))
            .Dressed(Aura.Goo, Fright.Eye, Riddle.Padlock),
        new PropSketch(DFT_3, (3, 1.3, 1.1), ServingCounter).ScarerPost().Breathes((0, 1.2, 0), Plumes.Steam(Spirit))
            .Moves((0.4, 1.75, -0.3), Motion.Swing, Ladle),
    ];

    public static void DiningTable(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Table((2.2, 0.78, 0.8), wood.Shade(1.15f), Slate);
        m.BothSides.Block((0, 0.38, 0.6), (2.1, 0.07, 0.3), wood).Mirrored.Block((0.9, 0, 0.6), (0.07, 0.38, 0.22), Slate);
        m.Mirrored.Tray((0.62, 0.78, 0.08));
    }

    public static void Sink(MeshBuilder m, Finish f)
    {
        Color steel = f.Paint(Chrome);
        // The basins are dark tiles laid on a solid steel top, not holes in it. Proud lifts them
        // off the surface at 0.9 so that the two faces don't share a plane.
        m.Block(default, (1.96, 0.8, 0.72), f.Paint(SchoolGreen)).Drawers((0, 0.42, 0.36), 2, 1, (0.94, 0.66), f.Paint(SchoolGreen).Shade(1.15f), f.Trim)
            .Block((0, 0.8, 0), (2, 0.1, 0.8), steel).Row(2, (0.46, 0, 0)).Tile((-0.45, 0.9 + Proud, 0.04), 0.4, 0.5, Slate.Shade(0.7f));
        m.Row(2, (0.46, 0, 0)).Tap((-0.45, 0.9, -0.3), f.Trim);
        m.Block((0, 0.9, -0.37), (2, 0.7, 0.06), Tiling).Row(4, (0.5, 0, 0)).Panel((0, 1.25, -0.34 + Proud), 0.02, 0.7, Steel);
        // The plates' centre height is the shelf's top, 1.55, plus their radius of 0.11.
        m.Block((0, 1.5, -0.3), (1.6, 0.05, 0.16), Oak).Row(5, (0.14, 0, 0)).Drum((0.55, 1.66, -0.28), 0.11, 0.03, White, sides: 8);
    }

    public static void ChoppingBlock(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Counter((1.4, 0.85, 0.8), wood.Shade(0.8f), wood.Shade(1.2f)).Drawers((0, 0.4, 0.34), 2, 1, (0.6, 0.5), wood, f.Trim);
        m.Lathe((-0.25, 0.85, 0), 0xE0B27A, [(0.3, 0), (0.3, 0.1), (0, 0.1)], sides: 10).Ring((-0.25, 0.95 + Proud, 0), 0.2, 0.015, Oak, sides: 10)
            .At((-0.2, 0.96, 0.12), yaw: 25).Box(default, (0.26, 0.02, 0.13), Chrome).Box((0.2, 0, 0), (0.16, 0.04, 0.045), Ink);
        m.Row(2, (0.12, 0, 0.05)).At((0.55, 0.9, -0.2), roll: 90).Cone(default, 0.045, 0.28, Orange, sides: 5);
        m.Ball((0.3, 1.0, -0.22), 0.15, Leaf, sides: 6);
    }

    public static void Stove(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.8, 0.75, 0.9), f.Paint(Tiling)).Block((0, 0.75, 0), (1.84, 0.1, 0.94), f.Paint(Steel))
            .Panel((0, 0.1, 0.45 + Proud), 1.8, 0.08, Red).Panel((-0.4, 0.38, 0.45 + Proud), 0.44, 0.36, Ink)
            .Glow.Panel((-0.4, 0.3, 0.45 + 2 * Proud), 0.36, 0.12, Ember);
        // The profile runs out along the underside to the rim at radius 0.42, then back in and
        // down, which gives the pan a hollow inside. Its base is sunk 0.07 into the stove top at
        // 0.85, so the inner floor, 0.07 above that base, comes level with the top.
        m.Lathe((-0.4, 0.78, 0), Ink, [(0.14, 0), (0.34, 0.12), (0.42, 0.2), (0.38, 0.2), (0.3, 0.13), (0.1, 0.07)], sides: 10)
            .Rod((-0.78, 0.96, 0), (-1.02, 1.04, 0), 0.03, Oak);
        m.Cylinder((0.5, 0.85, -0.2), 0.22, 0.38, f.Trim, sides: 8).Cylinder((0.5, 1.23, -0.2), 0.2, 0.04, f.Trim.Shade(0.8f), sides: 8)
            .Ball((0.5, 1.29, -0.2), 0.04, Ink, sides: 4);
        m.Rod((-0.75, 0.85, -0.36), (-0.75, 1.9, -0.36), 0.1, Slate, sides: 6);
    }

    public static void PickleCrock(MeshBuilder m, Finish f)
    {
        Color glaze = f.Paint(Glaze);
        m.Block(default, (0.96, 0.06, 0.96), Oak.Shade(0.8f))
            .Lathe((0, 0.06, 0), glaze, [(0.28, 0), (0.42, 0.3), (0.45, 0.55), (0.36, 0.85), (0.3, 0.89), (0.3, 0.95), (0.26, 0.95)], sides: 10)
            .At((0, 0.62, 0.43), roll: 45).Panel(default, 0.22, 0.22, Red);
        m.At((0.36, 0.06, 0.33), scale: 0.4).Lathe(default, glaze.Shade(1.2f), [(0.28, 0), (0.42, 0.3), (0.45, 0.55), (0.3, 0.9), (0, 0.9)], sides: 8);

        // Whatever lives in the crock has pushed its lid off.
        MeshBuilder lid = f.IsScare ? m.At((0, 0.99, -0.36), pitch: -30) : m.At((0, 1.01, 0));
        // Lid and stone share the pen chosen above, so they shift and tilt together. At rest the
        // lid spans 0.97 to 1.02, closing over the rim at 1.01.
        lid.Cylinder((0, -0.04, 0), 0.34, 0.05, Oak, sides: 10).Ball((0.02, 0.04, 0), (0.12, 0.07, 0.1), Stone, sides: 5);
        // The crock's profile ends at an inner radius of 0.26 and leaves the mouth open. This dark
        // disc fills it just below the rim, and is needed only when the lid is off.
        m.When(f.IsScare).Disc((0, 0.92, 0), 0.26, Ink, sides: 10);
    }

    public static void ServingCounter(MeshBuilder m, Finish f)
    {
        Color steel = f.Paint(Chrome);
        m.Counter((3, 0.95, 1), f.Paint(SchoolGreen), steel).Mirrored.Panel((0.75, 0.5, 0.44 + Proud), 1.2, 0.5, f.Paint(SchoolGreen).Shade(1.15f));
        m.Glass.Box((0, 1.22, 0.34), (2.8, 0.4, 0.03), Pane);
        m.Mirrored.Rod((1.4, 0.95, 0.34), (1.4, 1.44, 0.34), 0.025, f.Trim);
        Color[] dinners = [Bone, Leaf, Orange];
        // Pans stand at x -0.8, 0 and 0.8, and their width of 0.7 leaves gaps of 0.1. A fourth
        // dinner would land at 1.6, past the counter's end at 1.5.
        for (int i = 0; i < dinners.Length; i++)
        {
            m.Block((i * 0.8 - 0.8, 0.95, -0.05), (0.7, 0.08, 0.5), Steel).Tile((i * 0.8 - 0.8, 1.03 + Proud, -0.05), 0.6, 0.42, dinners[i]);
        }

        m.Row(4, (0, 0.03, 0)).Block((1.2, 0.95 + 0.05, 0.2), (0.45, 0.025, 0.34), Steel.Shade(1.1f));
        // The rail's underside is at 1.78 - 0.03 = 1.75, the height at which All hangs the ladle.
        m.Mirrored.Rod((1.4, 0.95, -0.3), (1.4, 1.8, -0.3), 0.03, f.Trim).Rod((-1.4, 1.78, -0.3), (1.4, 1.78, -0.3), 0.03, f.Trim);
        m.When(f.Level >= 2).At((-1.2, 0.95, 0.2), scale: 0.6).Skull();
        m.When(f.Level >= 3).Row(3, (0.22, 0, 0)).Glow.Dome((-0.2, 0.95, 0.22), (0.08, 0.1, 0.08), Ooze, sides: 6);
        m.When(f.Level >= 4).SignBoard(2.9, -0.44, SchoolGreen);
    }

    /// <summary>Hangs from the rail and stirs the air over the dinners.</summary>
    public static void Ladle(MeshBuilder m, Finish f) => m
        .Rod(default, (0, -0.5, 0), 0.025, f.Trim, sides: 5).Dome((0, -0.6, 0), (0.12, 0.1, 0.12), f.Trim, sides: 8);

    /// <summary>A steel dinner tray with rice, greens and something orange.</summary>
    private static MeshBuilder Tray(this MeshBuilder m, Xyz foot)
    {
        // Food starts at 0.03, the tray's thickness. The method returns the caller's pen, not the
        // one moved to the foot, so further calls in a chain keep their own origin.
        m.At(foot).Block(default, (0.5, 0.03, 0.36), Chrome).Dome((-0.1, 0.03, 0), (0.1, 0.06, 0.1), Bone, sides: 6)
            .Dome((0.12, 0.03, -0.08), (0.08, 0.04, 0.06), Leaf, sides: 5).Dome((0.12, 0.03, 0.09), (0.08, 0.04, 0.06), Orange, sides: 5);
        return m;
    }
}
