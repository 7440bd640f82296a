/*
 * Describes the props of one room: three dressed for scares and riddles, whose shape is the same
 * at every level, and a bench that grows with the level. All places the anchors and moving parts
 * on the meshes that the methods draw, so heights must agree between the two.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The research laboratory.</summary>
internal static class ResearchProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(DN_FW, (1.6, 1.5, 0.8), Computer).Top((0.15, 1.5, -0.1), 0.7, 0.27).Front((0.15, 1.16, 0.2)).Lair((0.15, 0.95, 0.24))
            .Dressed(Aura.Slime, Fright.Ghost, Riddle.Keypad),
        new PropSketch(PYM_FW, (1.4, 1.1, 1), PetriDish).Top((0, 0.92, 0), 0.8, 0.5).Front((0, 0.3, 0.47))
            .Dressed(Aura.Toadstools, Fright.Tentacle, Riddle.Runes),
        new PropSketch(BDMX_FW, (1, 1.8, 1), VirusStand).Top((0, 1.75, 0), 0.4, 0.3).Front((0, 0.32, 0.38)).Lair((0, 1.1, 0.28))
            .Moves((0, 1.35, 0), Motion.Revolve, Virus).Dressed(Aura.Crystals, Fright.Eye, Riddle.Cogs),
        new PropSketch(SYCZT, (2.6, 1.6, 1.1), LabBench).ScarerPost().Lights(Ooze).Emits((0, 1.7, 0), Plumes.Bubbles(Ooze))
            .Moves((0, 1.42, 0), Motion.Throb, (m, _) => m.Glow.Ball(default, 0.26, Ooze).Cylinder((0, 0.2, 0), 0.07, 0.25, Spirit)),
    ];

    public static void Computer(MeshBuilder m, Finish f)
    {
        m.Table((1.6, 0.78, 0.8), f.Paint(Steel), f.Trim).Block((0.15, 0.8, -0.1), (0.82, 0.7, 0.54), Cream, round: 0.06)
            .Screen((0.15, 1.17, 0.15), 0.66, 0.52, 0x173F7A).Block((-0.56, 0.78, -0.05), (0.34, 0.62, 0.6), Cream).Vents((-0.56, 1.22, 0.25), 0.24, 2)
            .Buttons((-0.56, 0.95, 0.25), 2, 0.1).Block((0.15, 0.78, 0.29), (0.66, 0.05, 0.2), Slate)
            .Glow.Row(3, (0.05, 0.11, 0)).Panel((0.15, 1.17, 0.205), 0.36, 0.04, Ooze);
    }

    public static void PetriDish(MeshBuilder m, Finish f)
    {
        // The dish's outline climbs the outside, crosses the rim and comes down inside, which
        // leaves it open at the top. The glowing disc has a radius of 0.45, between the inner 0.44
        // and the outer 0.48, so its edge is hidden in the wall.
        m.Counter((1.4, 0.78, 1), f.Paint(Steel), White).Drawers((0, 0.35, 0.44), 2, 1, (0.6, 0.5), Chrome, Slate)
            .Lathe((0, 0.78, 0), Spirit, [(0.48, 0), (0.48, 0.18), (0.44, 0.18), (0.44, 0.1)], sides: 10).Glow.Disc((0, 0.9, 0), 0.45, 0xE8709A)
            .Around(3).Dome((0, 0.9, 0.29), (0.1, 0.08, 0.1), Ooze, sides: 5);
    }

    public static void VirusStand(MeshBuilder m, Finish f) => m
        .Counter((0.84, 0.7, 0.84), f.Paint(White), Slate).Panel((0, 0.35, 0.36 + Proud), 0.4, 0.16, Brass).Rod((0, 0.7, 0), (0, 1.1, 0), 0.04, f.Trim);

    /// <summary>
    /// Drawn around its own centre, about which it revolves. With the centre at 1.35 and a radius
    /// of 0.34, the ball reaches down to 1.01 and hides the end of the stand's rod at 1.1.
    /// </summary>
    public static void Virus(MeshBuilder m, Finish f)
    {
        m.Ball(default, 0.34, Leaf, sides: 8);
        // Makes two rings of five spikes, one tilted 48 degrees from upright and one just below
        // the middle. The cast is needed because a bare collection expression has no type to loop
        // over.
        foreach (double pitch in (double[])[48, 108])
        {
            // The yaw staggers the rings: 28.8 and 64.8 degrees differ by 36, half of the 72
            // between neighbouring spikes. The spikes start at 0.3, inside the ball, so no gap
            // shows at their roots.
            m.Turned(yaw: pitch * 0.6).Around(5).Turned(pitch: pitch).Lathe((0, 0.3, 0), Red, [(0.02, 0), (0.09, 0.2), (0, 0.23)], sides: 3);
        }
    }

    public static void LabBench(MeshBuilder m, Finish f)
    {
        m.Counter((2.6, 0.9, 1.1), f.Paint(White), Slate).Drawers((0, 0.42, 0.49), 4, 2, (0.6, 0.34), Mint, f.Trim)
            .Flask((0.55, 0.9, 0.25), Glare).Flask((-0.5, 0.9, 0.3), Aqua).At((0, 0.9, 0)).Legs((0.3, 0.34, 0.3), f.Trim, 0.02).Scaled(0.6).Fire(Ember);
        // The pipe starts at 1.85, inside the neck of the throbbing flask, which All centres at
        // 1.42 and which ends at 1.87, and it comes down over the new flask.
        m.When(f.Level >= 2).Pipe(0.03, Spirit, (0, 1.85, 0), (0.4, 1.95, -0.1), (0.95, 1.6, -0.15)).At((0.95, 0.9, -0.15), scale: 1.8).Flask(default, Violet);
        m.When(f.Level >= 3).At((-0.95, 0.9, -0.1)).Cylinder(default, 0.28, 0.08, f.Trim, sides: 8).Ball((0, 0.3, 0), (0.2, 0.16, 0.2), Pink)
            .Glass.Dome((0, 0.08, 0), (0.28, 0.62, 0.28), Pane, sides: 8);
        m.When(f.Level >= 4).Rod((-0.45, 0.9, -0.38), (-0.45, 1.9, -0.38), 0.035, Gold).Glow.Ball((-0.45, 2, -0.38), 0.14, Aqua)
            .Row(2, (0, 0.2, 0)).Cone((-0.45, 1.6, -0.38), 0.16, 0.06, Gold, sides: 6);
    }
}
