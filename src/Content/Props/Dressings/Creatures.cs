/*
 * Models small monsters, and the loose parts of them, as extension methods on a mesh pen. Every
 * method draws relative to the pen it receives and returns that same pen, not one it has moved or
 * mirrored on the way, so calls can be chained and the next shape starts from the caller's origin
 * again. Whole creatures such as Skull, Spider and Jaws are put together from shapes plus the
 * shared parts Eyes and Teeth. The parts take their place or colour from the caller; Wings and
 * Tentacle draw at the pen's origin, so the pen has to be moved first.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>The park's small monsters. Each stands at the pen's origin, faces +z and is about half a unit tall.</summary>
public static class Creatures
{
    /// <summary>A pair of eyes on a round head, tilted up towards the camera.</summary>
    public static MeshBuilder Eyes(this MeshBuilder m, Xyz head, double radius, Color socket, Color pupil)
    {
        // The dots lie at the head's surface, so the radius must be that of the ball they sit on.
        // For 0.23 the socket is 0.069 wide in radius at a distance of 0.23, and the pupil 0.037
        // at 0.237, just far enough out not to be swallowed by the socket.
        m.At(head, pitch: -12).Mirrored.Turned(yaw: 24).Glow
            .Dot((0, 0, radius), radius * 0.3, socket, sides: 8)
            .Dot((0, 0, radius * 1.03), radius * 0.16, pupil, sides: 6);
        return m;
    }

    /// <summary>A row of pointed teeth that hang from the origin, facing +z. A negative length points them up.</summary>
    public static MeshBuilder Teeth(this MeshBuilder m, Xyz at, int count, double width, double length)
    {
        // Half the width of one tooth: 4 teeth over 0.42 give 0.0525. The row then steps by a full
        // tooth, so neighbours touch and fill the width. The count must be above zero.
        double half = width / count / 2;
        m.At(at).Row(count, (half * 2, 0, 0)).Shape(default, White, (-half, 0), (half, 0), (0, -length));
        return m;
    }

    public static MeshBuilder Skull(this MeshBuilder m)
    {
        // Eyes hands back the unturned, unlit pen, so the jaw after it is placed from the origin.
        // The jaw's front is at 0.08 + 0.11 = 0.19, and the gaps between the teeth are drawn at
        // 0.195 to show on it.
        m.Ball((0, 0.29, 0), (0.24, 0.22, 0.23), Bone).Eyes((0, 0.27, 0), 0.23, Ink, Glare)
            .Block((0, 0, 0.08), (0.25, 0.16, 0.22), Bone)
            .Shape((0, 0.16, 0.222), Ink, (-0.03, 0), (0.03, 0), (0, 0.06))
            .Row(3, (0.06, 0, 0)).Panel((0, 0.06, 0.195), 0.016, 0.09, Ink);
        return m;
    }

    public static MeshBuilder Ghost(this MeshBuilder m)
    {
        // The hem is six points hung round the body. At 0.225 from the axis a hexagon has sides of
        // 0.26, exactly the width of a point, so they meet edge to edge.
        m.Glow.Lathe(default, Spirit, [(0.26, 0.1), (0.23, 0.44), (0.16, 0.6), (0, 0.67)], sides: 8)
            .Around(6).Shape((0, 0.11, 0.225), Spirit.Shade(0.88f), (-0.13, 0), (0.13, 0), (0, -0.13));
        m.Eyes((0, 0.38, 0), 0.235, Ink, Ink).Glow.At((0, 0.27, 0.24)).Scaled((1, 1.4, 1)).Dot(default, 0.045, Red);
        return m;
    }

    /// <summary>A green head with a stitched brow.</summary>
    public static MeshBuilder Ghoul(this MeshBuilder m)
    {
        // The face is the block's front at z = 0.19, so mouth, teeth and eyes lie at 0.195 and
        // 0.2. Moving or resizing the head means moving them too.
        m.Block(default, (0.42, 0.48, 0.38), Zombie, round: 0.08).Block((0, 0.42, -0.01), (0.44, 0.11, 0.4), Plum)
            .Panel((0, 0.11, 0.195), 0.22, 0.08, Ink).Teeth((0, 0.15, 0.2), 2, 0.16, 0.06)
            .Mirrored.Rod((0.18, 0.1, 0), (0.29, 0.1, 0), 0.04, Chrome).Glow
            .Dot((0.1, 0.28, 0.195), 0.07, Flame).Dot((0.09, 0.28, 0.2), 0.03, Ink);
        return m;
    }

    public static MeshBuilder Spider(this MeshBuilder m)
    {
        m.Ball((0, 0.26, -0.08), 0.2, Plum).Ball((0, 0.2, 0.14), 0.14, Purple).Eyes((0, 0.2, 0.14), 0.14, Flame, Ink)
            .Teeth((0, 0.13, 0.27), 2, 0.12, 0.09);
        foreach (double yaw in (double[])[-40, -5, 30])
        {
            // Mirroring comes before the turn, so the leg on the other side gets the opposite yaw
            // and the three angles make six legs. The two rods share the knee at (0.32, 0.4, 0),
            // and the second ends on the ground.
            m.Mirrored.Turned(yaw).Rod((0.1, 0.22, 0), (0.32, 0.4, 0), 0.03, Ink, sides: 3).Rod((0.32, 0.4, 0), (0.44, 0, 0), 0.03, Ink, 0.012, 3);
        }

        return m;
    }

    public static MeshBuilder Spiderling(this MeshBuilder m)
    {
        // Without the turn of 30 degrees, one of the six legs would point straight ahead, under
        // the face.
        m.Ball((0, 0.14, 0), 0.12, Purple).Eyes((0, 0.14, 0), 0.12, Flame, Ink)
            .Turned(yaw: 30).Around(6).Rod((0, 0.16, 0.08), (0, 0, 0.25), 0.022, Ink, sides: 3);
        return m;
    }

    public static MeshBuilder Bat(this MeshBuilder m)
    {
        m.Ball((0, 0.26, 0), 0.19, Plum).Eyes((0, 0.26, 0), 0.19, Flame, Ink).Teeth((0, 0.2, 0.19), 2, 0.12, 0.08)
            .Mirrored.Cone((0.1, 0.38, 0), 0.07, 0.2, Plum, sides: 3);
        m.At((0, 0.28, 0)).Wings(Purple);
        return m;
    }

    public static MeshBuilder Wings(this MeshBuilder m, Color color)
    {
        m.Corners.Shape(default, color, (0.1, 0.04), (0.32, 0.2), (0.54, 0), (0.42, 0.01), (0.36, -0.12), (0.27, -0.04), (0.12, -0.14));
        return m;
    }

    public static MeshBuilder Eyeball(this MeshBuilder m)
    {
        // The pen moves to the ball's centre before it tilts, so the iris, pupil and glint travel
        // over the surface together. Their distances of 0.245, 0.252 and 0.258 decide which covers
        // which.
        m.Ball((0, 0.25, 0), 0.25, White).At((0, 0.25, 0), pitch: -20).Glow
            .Dot((0, 0, 0.245), 0.135, Glare).Dot((0, 0, 0.252), 0.07, Ink).Dot((0.04, 0.04, 0.258), 0.025, White, sides: 4);
        return m;
    }

    /// <summary>A hand that reaches up out of whatever it stands on.</summary>
    public static MeshBuilder Hand(this MeshBuilder m, Color skin)
    {
        m.Cone(default, 0.09, 0.12, Plum, top: 0.1, sides: 5).Block((0, 0.12, 0), (0.11, 0.1, 0.09), skin).Block((0, 0.2, 0), (0.21, 0.17, 0.1), skin)
            .Rod((0.09, 0.24, 0), (0.2, 0.34, 0.05), 0.035, skin, 0.02, 3)
            .At((0, 0.16, 0)).Fan(4, 16).Rod((0, 0.19, 0), (0, 0.38, 0.08), 0.035, skin, 0.018, 3);
        return m;
    }

    /// <summary>Two arms that reach out to the front, with claws.</summary>
    public static MeshBuilder Arms(this MeshBuilder m, Color skin)
    {
        // The pen is still mirrored when it moves to the hand, so both hands get claws. The claws
        // narrow to a radius of 0, a point.
        m.Mirrored.Rod((0.2, 0.08, 0), (0.38, 0.14, 0.26), 0.04, skin).Ball((0.38, 0.14, 0.26), 0.075, skin, sides: 4)
            .At((0.38, 0.14, 0.26), pitch: 30).Fan(3, 34).Rod(default, (0, 0.19, 0), 0.035, skin, 0, 3);
        return m;
    }

    public static MeshBuilder Tentacle(this MeshBuilder m, Color skin)
    {
        // Each At builds on the one before, so the bends add up: 28 degrees, then 76 in all. A
        // segment starts 0.02 before the last one ends, which hides the joint on the outside of
        // the bend.
        m.Lathe(default, skin, [(0.1, 0), (0.075, 0.28)], sides: 5)
            .At((0, 0.26, 0), roll: -28).Lathe(default, skin, [(0.078, 0), (0.05, 0.22)], sides: 5)
            .At((0, 0.2, 0), roll: -48).Lathe(default, Pink, [(0.052, 0), (0, 0.22)], sides: 5);
        return m;
    }

    /// <summary>A tentacle to either side.</summary>
    public static MeshBuilder Feelers(this MeshBuilder m, Color skin)
    {
        m.Mirrored.At((0.2, 0, 0.06), roll: -22, scale: 0.9).Tentacle(skin);
        return m;
    }

    /// <summary>The head of something from the deep, with its tentacles spread before it.</summary>
    public static MeshBuilder Kraken(this MeshBuilder m)
    {
        // A pitch of 100 lays the tentacles 10 degrees below level. From a height of 0.1 and with
        // a length of 0.34 they drop about 0.06, so the tips stay just above the ground.
        m.Ball((0, 0.28, 0), (0.23, 0.26, 0.23), Purple).Eyes((0, 0.25, 0), 0.23, Flame, Ink)
            .Around(5).At((0, 0.1, 0.1), pitch: 100).Lathe(default, Purple, [(0.09, 0), (0.06, 0.2), (0, 0.34)], sides: 3);
        return m;
    }

    /// <summary>A gaping mouth full of teeth.</summary>
    public static MeshBuilder Jaws(this MeshBuilder m)
    {
        // The negative length turns the lower teeth upwards.
        m.Block(default, (0.46, 0.14, 0.38), Red).Tile((0, 0.145, 0), 0.38, 0.3, Ink).Teeth((0, 0.14, 0.19), 4, 0.42, -0.11)
            .Block((0, 0.14, 0.12), (0.14, 0.03, 0.3), Pink);
        // The pen moves to the back edge of the lower jaw, z = -0.19, before it tilts, and the
        // upper jaw is drawn ahead of it. That makes the edge a hinge; tilted about its own
        // middle, the upper jaw would sink into the lower one at the back.
        m.At((0, 0.16, -0.19), pitch: -32).Block((0, 0, 0.19), (0.46, 0.15, 0.4), Red, round: 0.05).Teeth((0, 0.02, 0.39), 4, 0.4, 0.14)
            .Mirrored.Ball((0.12, 0.2, 0.3), 0.085, White).Glow.At((0.12, 0.2, 0.3), pitch: 15).Dot((0, 0, 0.085), 0.04, Ink);
        return m;
    }
}
