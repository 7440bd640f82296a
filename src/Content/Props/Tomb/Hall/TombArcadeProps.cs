/*
 * Builds the arcade's lamp and its two game cabinets, both of which are used standing. The list
 * ties a drawing method to the action, motion, light and particles of its prop. The case's
 * joystick is a mesh of its own with its own pivot, while the racer is drawn whole by one method.
 * Higher levels add ornaments up to level 4.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The arcade, where games in painted cases wait for the team that went before.</summary>
internal static class TombArcadeProps
{
    /// <summary>
    /// Colours the lamp's light as well as its tip and the case's signs and notes, so a change here
    /// keeps them matched.
    /// </summary>
    private static readonly Color Neon = 0xFF6AD0;

    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(D_2, (0.8, 2.2, 0.8), ObeliskLamp).Lights(Neon),
        new PropSketch(YXJ_2, (1.2, 1.9, 1), ArcadeCase).UsedStanding(PropActions.PlayArcade)
            .Moves((0.18, 1.0, 0.42), Motion.Twiddle, Joystick).Emits((0, 1.9, 0.3), Plumes.Notes(Neon)),
        new PropSketch(SCJ_2, (1.6, 1.8, 1.4), ChariotRacer).UsedStanding(PropActions.PlayArcade).Moves(Motion.Rattle)
            .Emits((0, 1.5, 0.4), Plumes.Sparkles(Flame)),
    ];

    public static void ObeliskLamp(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(0x8F66B0);
        // The shaft starts on the base at 0.24, and its faces slope inwards from 0.23 at the foot
        // to about 0.163 at the top.
        m.Block(default, (0.76, 0.24, 0.76), Kohl).Obelisk((0, 0.24, 0), 1.6, 0.46, stone, Neon);
        // The eye leans back with the sloping face. At height 1.2 that face lies near 0.19, so 0.2
        // keeps the eye just outside it.
        m.Glow.At((0, 1.2, 0.2), pitch: -4).Shape(default, Spirit, (-0.17, 0), (0, -0.08), (0.17, 0), (0, 0.08)).Dot((0, 0, Proud), 0.06, Neon, sides: 6);
        m.When(f.Level >= 2).Glow.Around(4).At((0, 0.6, 0.224), pitch: -4).Ankh(default, 0.6, TombGold);
        m.When(f.Level >= 3).Glow.Around(4).At((0, 0.24, 0.32)).Ball(default, 0.06, Aqua, sides: 4);
        m.When(f.Level >= 4).Mirrored.At((0.28, 0.24, 0.25), scale: 0.5).Cobra(Gold);
    }

    public static void ArcadeCase(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(TombGold);
        // The outline is the case seen from the side. The turn makes its first coordinate the
        // depth and the extrusion of 1.1 the width, so the points at 0.45 form the front that the
        // later panels stand on at 0.46.
        m.Turned(yaw: -90).Extrude(default, 1.1, paint, (-0.45, 0), (0.45, 0), (0.45, 0.95), (0.2, 1.05), (0.05, 1.9), (-0.45, 1.9));
        m.Block((0, 1.62, 0.06), (1.14, 0.1, 0.2), Lapis).Glow.Panel((0, 1.78, 0.07), 0.9, 0.18, Neon);
        // The pictures share the screen's tilted frame and lie 0.05 in front of it.
        m.At((0, 1.38, 0.13), pitch: -16).Screen(default, 0.84, 0.5, Plum).Glow.Dot((0, 0, 0.05), 0.12, TombGold, sides: 8)
            .Shape((0, -0.1, 0.05), Turquoise, (-0.26, -0.1), (0.26, -0.1), (0, 0.2));
        m.Buttons((-0.2, 1.01, 0.46), 3, 0.12).Panel((0, 0.5, 0.46), 0.4, 0.2, Ink).Panel((0, 0.5, 0.46 + Proud), 0.1, 0.12, Gold);
        m.When(f.Level >= 2).GlyphBand((0, 0.25, 0.46), 0.9, Lapis);
        m.When(f.Level >= 3).Mirrored.Obelisk((0.48, 1.9, -0.3), 0.4, 0.12, Lapis, Neon);
        m.When(f.Level >= 4).KingsFace((0, 2.1, -0.2), 0.5);
    }

    /// <summary>
    /// Drawn from its own foot, which the list sets on the controls at x = 0.18, opposite the
    /// buttons around -0.2.
    /// </summary>
    public static void Joystick(MeshBuilder m, Finish f) => m.Rod(default, (0, 0.18, 0), 0.025, Chrome).Ball((0, 0.2, 0), 0.06, Red, sides: 6);

    public static void ChariotRacer(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(0x8F66B0);
        // The road narrows from 0.84 to 0.12 towards the top to suggest distance, and its dashes
        // lie 0.005 above it.
        m.Block((0, 0, -0.35), (1.3, 1.8, 0.7), paint, round: 0.06).Block((0, 1.55, -0.1), (1.36, 0.12, 0.4), TombGold)
            .At((0, 1.15, 0.02), pitch: -10).Screen(default, 1, 0.62, Plum).Glow.Shape((0, -0.27, 0.05), 0xD9A066, (-0.42, 0), (0.42, 0), (0.06, 0.5), (-0.06, 0.5))
            .Row(3, (0, 0.12, 0)).Panel((0, -0.12, 0.055), 0.03, 0.07, White);
        Color car = f.Paint(Ochre);
        // Turned like the case, so the car's front falls at 0.25 + 0.34 = 0.59, the depth on which
        // the badge and lamp post are placed.
        m.Block((0, 0.28, 0.25), (1, 0.08, 0.7), DarkWood).At((0, 0.36, 0.25), yaw: -90)
            .Extrude(default, 1, car, (-0.34, 0), (0.34, 0), (0.34, 0.5), (0.22, 0.6), (0.1, 0.5), (-0.34, 0.12));
        m.Panel((0, 0.66, 0.59 + Proud), 0.6, 0.3, TombGold).Rod((0, 0.32, 0.59), (0, 0.32, 0.7), 0.04, DarkWood, sides: 4);
        m.Pipe(0.03, f.Trim, (-0.5, 0.86, 0.4), (-0.5, 1.0, 0.5), (0.5, 1.0, 0.5), (0.5, 0.86, 0.4));
        // The roll lays the wheel's axis sideways. Its centre is as high as its rim is wide, 0.35,
        // so it touches the floor. Three rods through the hub show as six spokes.
        m.Mirrored.At((0.62, 0.35, 0.25), roll: 90).Lathe(default, TombGold, [(0.3, -0.05), (0.35, 0), (0.3, 0.05)], sides: 10)
            .Around(3).Rod((0, 0, -0.3), (0, 0, 0.3), 0.025, DarkWood, sides: 3);
        // Twice the offset, because the golden panel already takes the first layer.
        m.When(f.Level >= 2).Ankh((0, 0.66, 0.59 + 2 * Proud), 0.5, Lapis);
        m.When(f.Level >= 3).Mirrored.Rod((0.5, 1.0, 0.5), (0.5, 1.35, 0.55), 0.025, f.Trim).Glow.Ball((0.5, 1.39, 0.55), 0.07, Flame, sides: 4);
        m.When(f.Level >= 4).At((0, 1.8, -0.35), scale: 0.9).Crown();
    }
}
