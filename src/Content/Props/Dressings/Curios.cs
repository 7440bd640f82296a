/*
 * Builds small ornaments from primitive shapes, as extension methods that draw on a MeshBuilder.
 * The caller places, turns or scales the pen first, and a method then draws relative to that pen's
 * origin. Each method returns the pen it was given, not the glowing or shifted pens it derives
 * inside, so a chain goes on from the caller's own placement. No state is kept here, so an
 * ornament depends only on its arguments and the pen.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>Eerie things that stand on props and about them. Each stands at the pen's origin and faces +z.</summary>
public static class Curios
{
    public static MeshBuilder Candle(this MeshBuilder m, double height)
    {
        // Profile points are radius and height. The last point brings the wax in to the axis and
        // so closes its top, and the flame starts at that height and adds 0.2: a candle of 0.38
        // ends at 0.58.
        m.Lathe(default, Bone, [(0.065, 0), (0.055, height), (0, height)], sides: 5)
            .Glow.Lathe((0, height, 0), Flame, [(0, 0), (0.055, 0.06), (0, 0.2)], sides: 4);
        return m;
    }

    public static MeshBuilder Candles(this MeshBuilder m)
    {
        m.Candle(0.38).At((0.17, 0, 0.05)).Candle(0.22);
        // This starts again from m, so the offset counts from the origin and not from the second
        // candle above.
        m.At((-0.16, 0, 0.07)).Candle(0.28);
        return m;
    }

    /// <summary>A spill that runs over an edge at the given distance in front, and drips down from there.</summary>
    public static MeshBuilder Slime(this MeshBuilder m, double reach, Color color)
    {
        // The blob's depth is capped at reach so that it does not overhang a near edge. The slab
        // is centred at reach / 2 + 0.015 and is reach + 0.03 deep, so it runs from 0 to reach +
        // 0.03, exactly where the curtain of drips hangs. Both are 0.42 wide; change their sizes
        // together or a gap opens at the edge.
        m.Glow.Dome(default, (0.26, 0.13, Math.Min(reach, 0.26)), color, sides: 7)
            .Box((0, 0, reach / 2 + 0.015), (0.42, 0.05, reach + 0.03), color.Shade(0.92f))
            .Shape(
                (0, 0, reach + 0.03),
                color.Shade(0.8f),
                (-0.21, 0), (-0.21, -0.22), (-0.16, -0.27), (-0.11, -0.22), (-0.1, -0.08), (-0.05, -0.08), (-0.05, -0.44), (0.01, -0.5),
                (0.07, -0.44), (0.07, -0.1), (0.12, -0.1), (0.12, -0.28), (0.165, -0.33), (0.21, -0.28), (0.21, 0));
        m.Glow.Ball((0.08, 0.17, 0), 0.06, Color.Lerp(color, White, 0.5f), sides: 4);
        return m;
    }

    public static MeshBuilder Puddle(this MeshBuilder m, Color color)
    {
        // The two discs overlap, so they lie 0.005 apart in height; on one level their surfaces
        // would flicker against each other.
        m.Glow.Disc((0, 0.025, 0), 0.2, color.Shade(0.82f)).Disc((0.14, 0.03, 0.12), 0.11, color.Shade(0.82f))
            .Dome((0, 0.02, 0), (0.1, 0.12, 0.1), color);
        return m;
    }

    public static MeshBuilder Toadstool(this MeshBuilder m, Color cap)
    {
        // The cap starts at 0.18, below the stem's top at 0.2, which hides the joint. At height
        // 0.24 the cap's radius is about 0.117, so spots at 0.118 sit just on its slope.
        m.Lathe(default, Bone, [(0.05, 0), (0.035, 0.2)], sides: 4).Glow.Lathe((0, 0.18, 0), cap, [(0.15, 0), (0.1, 0.09), (0, 0.13)], sides: 6)
            .Around(3).At((0, 0.24, 0.118), pitch: -35).Dot(default, 0.03, White, sides: 4);
        return m;
    }

    public static MeshBuilder Crystal(this MeshBuilder m, Color color)
    {
        // Two lathes give the shaft and the tip different shades. They share the ring (0.1, 0.26),
        // which must stay equal in both or the crystal splits.
        m.Glow.Lathe(default, color.Shade(0.78f), [(0.06, 0), (0.1, 0.26)], sides: 4)
            .Lathe(default, Color.Lerp(color, White, 0.45f), [(0.1, 0.26), (0, 0.42)], sides: 4);
        return m;
    }

    public static MeshBuilder Fire(this MeshBuilder m, Color color)
    {
        (double, double)[] tongue =
            [(-0.06, 0), (0.06, 0), (0.14, 0.08), (0.13, 0.27), (0.07, 0.2), (0.05, 0.33), (-0.04, 0.46), (-0.04, 0.32), (-0.13, 0.2), (-0.14, 0.08)];
        // The paler inner tongue reuses the outline at 0.55 and stands slightly in front, so that
        // the larger one does not cover it. The next statement crosses them with a third tongue at
        // a right angle, since a flat flame would vanish when seen edge on.
        m.Glow.BothSides.Shape(default, color, tongue).At((0, 0.01, Joinery.Proud), scale: 0.55).Shape(default, Color.Lerp(color, 0xFFFFC0, 0.7f), tongue);
        m.Glow.Turned(yaw: 90).BothSides.Scaled(0.7).Shape(default, color, tongue);
        return m;
    }

    /// <summary>A small floating flame.</summary>
    public static MeshBuilder Wisp(this MeshBuilder m, Color color)
    {
        m.Glow.Lathe(default, Color.Lerp(color, White, 0.4f), [(0, 0), (0.1, 0.09), (0, 0.32)], sides: 5);
        return m;
    }

    public static MeshBuilder Pumpkin(this MeshBuilder m)
    {
        m.Ball((0, 0.21, 0), (0.28, 0.22, 0.26), Orange).Rod((0, 0.4, 0), (0.04, 0.52, 0), 0.04, Leaf, 0.02);
        // The face has its own pen at the middle of the body, so eyes and mouth tilt together.
        // Their depth of 0.255 follows the body's 0.26 and has to change with it.
        MeshBuilder face = m.At((0, 0.21, 0), pitch: -10).Glow;
        face.Mirrored.Turned(yaw: 22).Shape((0, 0.02, 0.255), Flame, (-0.055, 0), (0.055, 0), (0, 0.09));
        face.Shape((0, -0.04, 0.255), Flame, Polygons.Symmetric((0, -0.025), (0.05, 0), (0.13, 0), (0.07, -0.08), (0, -0.09)));
        return m;
    }

    /// <summary>An upright web, seen from both sides, with its maker's eyes glowing in the middle.</summary>
    public static MeshBuilder Cobweb(this MeshBuilder m)
    {
        // Two copies half a turn apart make the flat threads visible from behind as well.
        MeshBuilder web = m.Around(2).Glow;
        web.Fan(5, 36).Panel((0, 0.3, 0), 0.022, 0.6, Spirit);
        // Four cross threads fill the four gaps between five spokes. Their widths follow from the
        // 36 degree step: at 0.48 from the centre a gap is 2 * 0.48 * tan 18, about 0.31, so 0.32
        // just reaches both spokes.
        web.Fan(4, 36).Panel((0, 0.28, 0), 0.19, 0.022, Spirit).Panel((0, 0.48, 0), 0.32, 0.022, Spirit);
        m.Ball((0.06, 0.38, 0), 0.075, Plum, sides: 4).Glow.Row(2, (0.06, 0, 0)).Dot((0.06, 0.4, 0.075), 0.022, Glare, sides: 4);
        return m;
    }

    public static MeshBuilder Crown(this MeshBuilder m)
    {
        m.Glow.Cone(default, 0.11, 0.08, Gold.Shade(0.85f), top: 0.13, sides: 5).Around(5).Cone((0, 0.07, 0.1), 0.05, 0.12, Gold, sides: 3);
        return m;
    }

    public static MeshBuilder QuestionMark(this MeshBuilder m, Color color)
    {
        // The dot ends at 0.135 and the hook begins at 0.2, which leaves the gap between them. The
        // hook is one closed outline, so its points must stay in order round the edge.
        m.Glow.Turned(pitch: -15).BothSides.Dot((0, 0.06, 0), 0.075, color, sides: 8).Shape(
            (0, 0.2, 0),
            color,
            (-0.06, 0), (0.06, 0), (0.05, 0.14), (-0.08, 0.25), (-0.07, 0.33), (0, 0.36), (0.07, 0.33), (0.09, 0.27), (0.21, 0.28),
            (0.16, 0.42), (0, 0.48), (-0.16, 0.42), (-0.21, 0.3), (-0.18, 0.19), (-0.07, 0.09));
        return m;
    }

    public static MeshBuilder Key(this MeshBuilder m)
    {
        // The bow reaches down to 0.33 and so overlaps the shaft, which ends at 0.38. The dark dot
        // is repeated on the back, 0.005 clear of either face, and reads as a hole through the
        // bow.
        m.Glow.Block(default, (0.06, 0.38, 0.05), Gold.Shade(0.9f)).Block((0.07, 0.04, 0), (0.12, 0.12, 0.04), Gold.Shade(0.9f))
            .Drum((0, 0.46, 0), 0.13, 0.06, Gold, sides: 6).Around(2).Dot((0, 0.46, 0.035), 0.055, Plum, sides: 5);
        return m;
    }

    /// <summary>A padlock that hangs about the origin.</summary>
    public static MeshBuilder Padlock(this MeshBuilder m)
    {
        // The body's front lies at 0.09 + 0.07 = 0.16, so the keyhole at 0.165 shows. The
        // shackle's feet at 0.05 are sunk into the body, whose top is at 0.07.
        m.Box((0, -0.07, 0.09), (0.34, 0.28, 0.14), Gold, round: 0.04)
            .Pipe(0.035, Chrome, (-0.1, 0.05, 0.09), (-0.08, 0.21, 0.09), (0.08, 0.21, 0.09), (0.1, 0.05, 0.09))
            .Glow.Dot((0, -0.04, 0.165), 0.045, Ink).Panel((0, -0.11, 0.165), 0.035, 0.1, Ink);
        return m;
    }

    /// <summary>A flat cog that faces +z.</summary>
    public static MeshBuilder Cog(this MeshBuilder m, Xyz centre, double radius, Color color)
    {
        // Each bar is twice the radius long and passes through the centre, so four bars 45 degrees
        // apart make eight teeth.
        m.Glow.At(centre).Dot(default, radius * 0.78, color, sides: 8).Dot((0, 0, 0.006), radius * 0.28, Ink, sides: 5)
            .Fan(4, 45).Panel(default, radius * 0.36, radius * 2, color);
        return m;
    }
}
