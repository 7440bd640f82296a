using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>The small things that stand on props and tell what they are for. Each is placed by its foot and faces +z.</summary>
public static class Trinkets
{
    private static readonly Color[] Assorted = [Red, Yellow, Teal, Purple, Orange, Blue, Leaf];

    /// <summary>One of a run of cheerful colours.</summary>
    public static Color Motley(int index) => Assorted[index % Assorted.Length];

    public static MeshBuilder Bottle(this MeshBuilder m, Xyz foot, Color color) =>
        m.Lathe(foot, color, [(0.085, 0), (0.085, 0.2), (0.015, 0.38)], sides: 4);

    /// <summary>A row of bottles in assorted colours.</summary>
    public static MeshBuilder Bottles(this MeshBuilder m, Xyz middle, int count, double gap, int firstColour = 0)
    {
        for (int i = 0; i < count; i++)
        {
            m.Bottle(middle + ((i - (count - 1) / 2.0) * gap, 0, 0), Motley(firstColour + i));
        }

        return m;
    }

    public static MeshBuilder Flask(this MeshBuilder m, Xyz foot, Color liquid)
    {
        m.Lathe(foot, Spirit, [(0.075, 0.17), (0.04, 0.26), (0.05, 0.38)], sides: 5).Glow.Lathe(foot, liquid, [(0.16, 0), (0.075, 0.17)], sides: 5);
        return m;
    }

    public static MeshBuilder Cup(this MeshBuilder m, Xyz foot, Color drink) => m
        .Lathe(foot, White, [(0.06, 0), (0.09, 0.18)], sides: 5).Disc(foot + (0, 0.16, 0), 0.08, drink, sides: 5);

    /// <summary>An untidy pile of books.</summary>
    public static MeshBuilder Books(this MeshBuilder m, Xyz foot, int count)
    {
        for (int i = 0; i < count; i++)
        {
            m.At(foot + (0, i * 0.08, 0), yaw: i * 37 % 50 - 20).Block(default, (0.34, 0.08, 0.25), Motley(i * 2))
                .Panel((0, 0.04, 0.125 + Proud), 0.3, 0.045, White);
        }

        return m;
    }

    /// <summary>A medical cross about a point of a front.</summary>
    public static MeshBuilder Cross(this MeshBuilder m, Xyz centre, double size, Color color) =>
        m.Panel(centre + (0, 0, Proud), size, size / 3, color).Panel(centre + (0, 0, Proud), size / 3, size, color);

    /// <summary>A glowing screen in a dark frame, about its centre.</summary>
    public static MeshBuilder Screen(this MeshBuilder m, Xyz centre, double width, double height, Color picture)
    {
        m.Box(centre, (width, height, 0.08), Ink).Glow.Panel(centre + (0, 0, 0.04 + Proud), width - 0.08, height - 0.08, picture);
        return m;
    }

    /// <summary>The glowing trace of a heartbeat, about a point of a screen.</summary>
    public static MeshBuilder Heartbeat(this MeshBuilder m, Xyz centre, double width, Color color)
    {
        m.Glow.At(centre + (0, 0, Proud), scale: width).Shape(
            default,
            color,
            (-0.5, -0.03), (-0.17, -0.03), (-0.08, 0.14), (0.08, -0.28), (0.21, -0.03), (0.5, -0.03),
            (0.5, 0.03), (0.17, 0.03), (0.09, -0.12), (-0.07, 0.3), (-0.21, 0.03), (-0.5, 0.03));
        return m;
    }

    /// <summary>A row of glowing buttons about a point of a front.</summary>
    public static MeshBuilder Buttons(this MeshBuilder m, Xyz centre, int count, double gap = 0.14)
    {
        Color[] lamps = [Glare, Flame, Ooze, Aqua];
        for (int i = 0; i < count; i++)
        {
            m.Glow.Panel(centre + ((i - (count - 1) / 2.0) * gap, 0, Proud), gap * 0.62, gap * 0.62, lamps[i % lamps.Length]);
        }

        return m;
    }

    /// <summary>A round gauge with a needle, about a point of a front.</summary>
    public static MeshBuilder Gauge(this MeshBuilder m, Xyz centre, double radius, Color rim) => m
        .Drum(centre, radius, 0.08, rim, sides: 8).Dot(centre + (0, 0, 0.04 + Proud), radius * 0.8, White, sides: 8)
        .Shape(centre + (0, 0, 0.04 + 2 * Proud), Red, (-radius * 0.14, 0), (radius * 0.1, -radius * 0.14), (radius * 0.45, radius * 0.55));

    /// <summary>A flat skull about a point of a front: a badge, a warning.</summary>
    public static MeshBuilder SkullSign(this MeshBuilder m, Xyz centre, double size, Color bone, Color holes)
    {
        m.At(centre + (0, 0, Proud), scale: size).Dot((0, 0.1, 0), 0.42, bone, sides: 8).Panel((0, -0.34, 0), 0.44, 0.3, bone)
            .Mirrored.Dot((0.17, 0.04, Proud / size), 0.12, holes, sides: 5);
        return m;
    }

    /// <summary>A gas cylinder, 1.25 high.</summary>
    public static MeshBuilder GasBottle(this MeshBuilder m, Xyz foot, Color paint, Color valve) => m
        .Lathe(foot, paint, [(0.2, 0), (0.2, 0.92), (0.14, 1.06), (0.04, 1.12)], sides: 7)
        .Block(foot + (0, 1.1, 0), (0.14, 0.15, 0.09), valve);

    /// <summary>A flowerpot, 0.45 high.</summary>
    public static MeshBuilder Pot(this MeshBuilder m, Color clay) => m
        .Lathe(default, clay, [(0.24, 0), (0.33, 0.36), (0.37, 0.36), (0.37, 0.45), (0.3, 0.45)], sides: 8)
        .Disc((0, 0.43, 0), 0.33, DarkWood, sides: 8);

    /// <summary>A sheet of paper with writing on it, lying flat.</summary>
    public static MeshBuilder Paper(this MeshBuilder m, Xyz at, double yaw)
    {
        m.At(at + (0, Proud, 0), yaw).Tile(default, 0.26, 0.34, White).Row(3, (0, 0, 0.08)).Tile((0, Proud, 0), 0.17, 0.025, Slate);
        return m;
    }

    /// <summary>Glowing fish one above another, each turned its own way, in two alternating colours, for a tank to turn about.</summary>
    public static MeshBuilder Shoal(this MeshBuilder m, int count, Color first, Color second, Color tails)
    {
        for (int i = 0; i < count; i++)
        {
            m.Glow.Turned(yaw: i * 140).At((0, i * 0.11 - 0.12, 0.16), scale: 1.25).Ball(default, (0.14, 0.09, 0.04), i % 2 == 0 ? first : second, sides: 4)
                .Extrude(default, 0.02, tails, (-0.08, 0), (-0.24, 0.09), (-0.24, -0.09));
        }

        return m;
    }
}
