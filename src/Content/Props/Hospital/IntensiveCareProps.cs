/*
 * Describes one prop: All ties its size to the method that builds its mesh, and adds a second,
 * separately built mesh as a moving part. The body grows with the level in the Finish, each
 * threshold adding to those below it, while the moving part looks the same at every level.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>Intensive care, which borrows all but its nurses' station from the other rooms.</summary>
internal static class IntensiveCareProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(HSZ, (2.8, 1.8, 1.2), NursesStation).ScarerPost().Lights(Glare).Moves((0.95, 1.25, 0.25), Motion.Bob, Syringe),
    ];

    public static void NursesStation(MeshBuilder m, Finish f)
    {
        m.At((0, 0, 0.2)).Counter((2.8, 1, 0.8), f.Paint(Pink), White).Heartbeat((0, 0.48, 0.35), 1.3, White).Paper((0.2, 1, 0.1), -20);
        m.Block((0, 0, -0.48), (2.6, 1.8, 0.2), f.Paint(White)).Glow.Cross((0, 1.45, -0.38), 0.5, Glare);
        m.When(f.Level >= 2).Mirrored.Screen((0.82, 1.45, -0.36), 0.7, 0.5, Ink).Heartbeat((0.82, 1.45, -0.31), 0.56, Ooze);
        // The block and the cross are placed from the skull's frame, so a height of 0.46 here is
        // 1.46 in the prop.
        m.When(f.Level >= 3).At((-0.85, 1, 0.25)).Skull().Block((0, 0.46, 0), (0.32, 0.16, 0.2), White).Cross((0, 0.54, 0.1), 0.12, Red);
        m.When(f.Level >= 4).Glow.Row(3, (1.1, 0, 0)).Dome((0, 1.8, -0.48), (0.14, 0.24, 0.1), Glare);
    }

    public static void Syringe(MeshBuilder m, Finish f) => m.Turned(roll: 25)
        .Rod((0, -0.25, 0), default, 0.015, Chrome).Cylinder((0, 0.28, 0), 0.1, 0.18, Spirit).Rod((0, 0.45, 0), (0, 0.66, 0), 0.03, White)
        .Block((0, 0.66, 0), (0.24, 0.04, 0.16), White).Glow.Cylinder(default, 0.1, 0.28, Ooze);
}
