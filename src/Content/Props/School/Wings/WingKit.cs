using static HauntedPark.Content.Props.Joinery;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.School.Wings;

/// <summary>The colours and small things that the library, canteen, toilets, gym, store and trophy room share.</summary>
internal static class WingKit
{
    /// <summary>Old varnished school wood.</summary>
    public static readonly Color Oak = 0xA8774C;

    public static readonly Color Chalk = 0xEFF2E6;

    /// <summary>The green of school paintwork and of blackboards.</summary>
    public static readonly Color SchoolGreen = 0x4F8C6A;

    public static readonly Color Leather = 0x8A4A32;

    public static readonly Color Tiling = 0xCFE6EA;

    /// <summary>A row of books standing on a shelf, their spines to +z, in a run of colours and heights.</summary>
    public static MeshBuilder BookRow(this MeshBuilder m, Xyz middle, double width, int count, double depth, int firstColour = 0)
    {
        double each = width / count;
        for (int i = 0; i < count; i++)
        {
            double height = 0.3 + (i * 7 + firstColour) % 4 * 0.035;
            m.Block(middle + ((i - (count - 1) / 2.0) * each, 0, 0), (each - 0.02, height, depth), Trinkets.Motley(firstColour + i).Shade(0.85f));
        }

        return m;
    }

    /// <summary>A book lying open, pages up, about its foot.</summary>
    public static MeshBuilder OpenBook(this MeshBuilder m, Xyz foot, double yaw, Color cover)
    {
        m.At(foot, yaw).Block(default, (0.5, 0.03, 0.34), cover).Mirrored.At((0.12, 0.03, 0), roll: -6).Block(default, (0.23, 0.03, 0.3), Bone)
            .Row(3, (0, 0, 0.07)).Tile((0, 0.031, 0), 0.15, 0.02, Slate);
        return m;
    }

    /// <summary>A tap over a basin, its spout towards +z.</summary>
    public static MeshBuilder Tap(this MeshBuilder m, Xyz foot, Color metal) => m
        .Rod(foot, foot + (0, 0.2, 0), 0.025, metal, sides: 5).Rod(foot + (0, 0.2, 0), foot + (0, 0.18, 0.14), 0.022, metal, sides: 5)
        .Box(foot + (0, 0.24, 0), (0.12, 0.035, 0.035), Red);

    /// <summary>A cup with two handles on a stepped foot, about half a unit high at size 1.</summary>
    public static MeshBuilder Trophy(this MeshBuilder m, Xyz foot, Color metal, double size = 1)
    {
        MeshBuilder pen = m.At(foot, scale: size);
        pen.Block(default, (0.22, 0.08, 0.22), Ink).Lathe((0, 0.08, 0), metal, [(0.06, 0), (0.025, 0.1), (0.04, 0.16), (0.14, 0.24), (0.16, 0.42), (0.12, 0.42)], sides: 8)
            .Mirrored.At((0.17, 0.32, 0), pitch: 90).Ring(default, 0.06, 0.025, metal, sides: 6);
        return m;
    }

    /// <summary>A medal on its ribbon, about a point of a front.</summary>
    public static MeshBuilder Medal(this MeshBuilder m, Xyz centre, Color ribbon, Color metal) => m
        .Shape(centre + (0, 0, Proud), ribbon, (-0.05, 0.14), (0.05, 0.14), (0.02, 0), (-0.02, 0))
        .Dot(centre + (0, -0.03, 2 * Proud), 0.055, metal, sides: 7);

    /// <summary>A ball with a dark seam over it from front to back.</summary>
    public static MeshBuilder SportsBall(this MeshBuilder m, Xyz centre, double radius, Color color, Color seam)
    {
        m.Ball(centre, radius, color, sides: 8).At(centre, yaw: 35, roll: 90).Ring(default, radius * 1.01, radius * 0.1, seam, sides: 6);
        return m;
    }

    /// <summary>A framed picture about its centre, facing +z.</summary>
    public static MeshBuilder Frame(this MeshBuilder m, Xyz centre, double width, double height, Color frame, Color picture) => m
        .Box(centre, (width, height, 0.05), frame).Panel(centre + (0, 0, 0.025 + Proud), width - 0.08, height - 0.08, picture);

    /// <summary>A certificate: cream paper with lines of writing and a red seal, about its centre.</summary>
    public static MeshBuilder Certificate(this MeshBuilder m, Xyz centre, Color frame)
    {
        m.Frame(centre, 0.5, 0.38, frame, Cream).Row(3, (0, 0.07, 0)).Panel(centre + (-0.04, 0.03, 0.025 + 2 * Proud), 0.26, 0.022, Slate);
        m.Dot(centre + (0.14, -0.1, 0.025 + 2 * Proud), 0.05, Red, sides: 6);
        return m;
    }

    /// <summary>A chalked board on two golden posts, standing behind a counter whose back is at the given depth.</summary>
    public static MeshBuilder SignBoard(this MeshBuilder m, double width, double z, Color board)
    {
        m.Mirrored.Rod((width / 2 - 0.1, 1, z), (width / 2 - 0.1, 2.1, z), 0.04, Gold);
        m.Box((0, 2.1, z), (width, 0.4, 0.08), board).Glow.Row(4, (width / 5, 0, 0)).Panel((0, 2.1, z + 0.045), width / 8, 0.08, Chalk);
        return m;
    }
}
