namespace HauntedPark.Engine;

public sealed partial class MeshBuilder
{
    // Just clear of the floor and of any rug on it, with light above shadow.
    private const float ShadowHeight = 0.03f;
    private const float LightHeight = 0.04f;

    /// <summary>A one-sided quad that faces the way of the cross product of b - a and d - a.</summary>
    public MeshBuilder Quad(Xyz a, Xyz b, Xyz c, Xyz d, Color color) => Quad((a, color), (b, color), (c, color), (d, color));

    /// <summary>A one-sided quad with a colour at each corner.</summary>
    public MeshBuilder Quad((Xyz At, Color Color) a, (Xyz At, Color Color) b, (Xyz At, Color Color) c, (Xyz At, Color Color) d)
    {
        var normal = Vector3.Normalize(Vector3.Cross((Vector3)b.At - (Vector3)a.At, (Vector3)d.At - (Vector3)a.At));
        return Triangles(
            [new(a.At, normal, a.Color), new(b.At, normal, b.Color), new(c.At, normal, c.Color), new(d.At, normal, d.Color)],
            [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A rectangle that faces +z: a label, a screen, a drawer's front. Two triangles.</summary>
    public MeshBuilder Panel(Xyz centre, double width, double height, Color color)
    {
        double x = width / 2;
        double y = height / 2;
        return Quad(centre + (-x, -y, 0), centre + (x, -y, 0), centre + (x, y, 0), centre + (-x, y, 0), color);
    }

    /// <summary>A rectangle that faces up: a floor tile, a sheet of paper. Two triangles.</summary>
    public MeshBuilder Tile(Xyz centre, double width, double depth, Color color)
    {
        At(centre, pitch: -90).Panel(default, width, depth, color);
        return this;
    }

    /// <summary>A flat outline that faces +z. It may be concave, but must not cross itself.</summary>
    public MeshBuilder Shape(Xyz origin, Color color, params (double X, double Y)[] outline)
    {
        Vector2[] points = Polygons.CounterClockwise(outline);
        return Triangles(
            [.. points.Select(point => new Vertex((Vector3)origin + new Vector3(point, 0), Vector3.UnitZ, color))],
            Polygons.Triangulate(points));
    }

    /// <summary>A flat circle that faces +z: an eye, a button.</summary>
    public MeshBuilder Dot(Xyz centre, double radius, Color color, int sides = 0) =>
        Shape(centre, color, Polygons.Circle(radius, sides > 0 ? sides : SidesFor(radius) + 2));

    /// <summary>A flat circle that faces up: a puddle, a plate.</summary>
    public MeshBuilder Disc(Xyz centre, double radius, Color color, int sides = 0)
    {
        At(centre, pitch: -90).Dot(default, radius, color, sides);
        return this;
    }

    /// <summary>A circle that faces +z and fades out towards its rim, for the layers that blend.</summary>
    public MeshBuilder Haze(Xyz centre, double radius, Color color, double core = 0.5, double coreAlpha = 0.8, int sides = 10)
    {
        var vertices = new List<Vertex> { new(centre, Vector3.UnitZ, color) };
        var triangles = new List<int>();
        foreach ((double x, double y) in Polygons.Circle(radius, sides))
        {
            int own = vertices.Count;
            int next = (own + 1) % (sides * 2) + 1;
            vertices.Add(new Vertex(centre + (x * core, y * core, 0), Vector3.UnitZ, color.WithAlpha(color.A * (float)coreAlpha)));
            vertices.Add(new Vertex(centre + (x, y, 0), Vector3.UnitZ, color.WithAlpha(0)));
            triangles.AddRange(0, own, next);
            AddQuad(triangles, own, own + 1, next + 1, next);
        }

        return Triangles([.. vertices], [.. triangles]);
    }

    /// <summary>A soft round shadow on the floor.</summary>
    public MeshBuilder Shadow(Xyz centre, double radiusX, double radiusZ, double strength = 0.4)
    {
        On(MeshLayer.Shadow).At(centre + (0, ShadowHeight, 0), pitch: -90).Scaled((radiusX, radiusZ, 1))
            .Haze(default, 1, new Color(0.04f, 0.02f, 0.1f, (float)strength), core: 0.6, coreAlpha: 0.85);
        return this;
    }

    /// <summary>A pool of light on the floor.</summary>
    public MeshBuilder LightPool(Xyz centre, double radius, Color color, double strength = 0.4)
    {
        On(MeshLayer.Light).At(centre + (0, LightHeight, 0), pitch: -90)
            .Haze(default, radius, color.WithAlpha((float)strength), core: 0.5, coreAlpha: 0.38, sides: 12);
        return this;
    }
}
