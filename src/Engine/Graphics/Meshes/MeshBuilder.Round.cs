namespace HauntedPark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Neighbouring stretches of a profile that meet at a flatter angle than this are shaded as one curve.</summary>
    private const float SmoothCosine = 0.45f;

    /// <summary>
    /// Turns a profile about the y axis. List it from the bottom upwards on the outside, and on down the inside of a bowl.
    /// As with all round shapes, the number of sides follows the size unless it is given.
    /// </summary>
    public MeshBuilder Lathe(Xyz foot, Color color, (double Radius, double Y)[] profile, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(profile.Max(point => point.Radius));
        Vector2[] points = [.. profile.Select(point => new Vector2((float)point.Radius, (float)point.Y)).Distinct()];
        if (profile.Length > 2 && profile[0] == profile[^1])
        {
            points = [.. points, points[0]];
        }

        Vector2[] normals = [.. points.Zip(points[1..], (a, b) => Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)))];
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        for (int stretch = 0; stretch < normals.Length; stretch++)
        {
            int first = vertices.Count;
            AddCircle(points[stretch], Blend(normals, stretch, stretch - 1));
            AddCircle(points[stretch + 1], Blend(normals, stretch, stretch + 1));
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                AddQuad(triangles, first + side, first + next, first + sides + next, first + sides + side);
            }
        }

        return Triangles([.. vertices], [.. triangles]);

        void AddCircle(Vector2 point, Vector2 normal)
        {
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                vertices.Add(new Vertex(
                    (Vector3)foot + new Vector3(point.X * sin, point.Y, point.X * cos),
                    new Vector3(normal.X * sin, normal.Y, normal.X * cos),
                    Rounded(color, normal.Y)));
            }
        }
    }

    public MeshBuilder Cylinder(Xyz foot, double radius, double height, Color color, int sides = 0) =>
        Cone(foot, radius, height, color, radius, sides);

    /// <summary>A cone, or a tapered cylinder when its top has a radius too.</summary>
    public MeshBuilder Cone(Xyz foot, double radius, double height, Color color, double top = 0, int sides = 0) =>
        Lathe(foot, color, [(0, 0), (radius, 0), (top, height), (0, height)], sides);

    /// <summary>A cylinder about its centre whose axis is z: a dial, a porthole, a wheel.</summary>
    public MeshBuilder Drum(Xyz centre, double radius, double depth, Color color, int sides = 0)
    {
        At(centre, pitch: 90).Cylinder((0, -depth / 2, 0), radius, depth, color, sides);
        return this;
    }

    public MeshBuilder Ball(Xyz centre, double radius, Color color, int sides = 0) =>
        Ball(centre, (radius, radius, radius), color, sides);

    public MeshBuilder Ball(Xyz centre, Xyz radii, Color color, int sides = 0) => Globe(centre, radii, color, sides, -90);

    /// <summary>The upper half of a ball, open underneath.</summary>
    public MeshBuilder Dome(Xyz foot, Xyz radii, Color color, int sides = 0) => Globe(foot, radii, color, sides, 0);

    /// <summary>A ring that lies flat about its centre.</summary>
    public MeshBuilder Ring(Xyz centre, double radius, double thickness, Color color, int sides = 0)
    {
        double half = thickness / 2;
        return Lathe(centre, color, [(radius, -half), (radius + half, 0), (radius, half), (radius - half, 0), (radius, -half)], sides);
    }

    /// <summary>A round bar between two points, which tapers when its far end has a radius of its own. Thin bars have open ends.</summary>
    public MeshBuilder Rod(Xyz from, Xyz to, double radius, Color color, double? endRadius = null, int sides = 0)
    {
        const double thin = 0.045;
        Vector3 along = (Vector3)to - (Vector3)from;
        float length = along.Length();
        double end = endRadius ?? radius;
        double yaw = double.RadiansToDegrees(Math.Atan2(along.X, along.Z));
        double pitch = double.RadiansToDegrees(Math.Acos(Math.Clamp(along.Y / length, -1, 1)));
        (double, double)[] profile = Math.Max(radius, end) < thin
            ? [(radius, 0), (end, length)]
            : [(0, 0), (radius, 0), (end, length), (0, length)];
        At(from, yaw, pitch).Lathe(default, color, profile, sides);
        return this;
    }

    /// <summary>Rods that join the points in turn: a pipe, a cable, a bent leg.</summary>
    public MeshBuilder Pipe(double radius, Color color, params Xyz[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Rod(points[i - 1], points[i], radius, color);
        }

        return this;
    }

    private static Vector2 Blend(Vector2[] normals, int own, int neighbour) =>
        neighbour >= 0 && neighbour < normals.Length && Vector2.Dot(normals[own], normals[neighbour]) > SmoothCosine
            ? Vector2.Normalize(normals[own] + normals[neighbour])
            : normals[own];

    private MeshBuilder Globe(Xyz centre, Xyz radii, Color color, int sides, double fromLatitude)
    {
        sides = sides > 0 ? sides : SidesFor((radii.X + radii.Y + radii.Z) / 3);
        int bands = Math.Max(2, (int)Math.Round((sides / 2 + 1) * (90 - fromLatitude) / 180));
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        for (int band = 0; band <= bands; band++)
        {
            (float y, float radius) = float.SinCosPi((float)double.Lerp(fromLatitude, 90, (double)band / bands) / 180);
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                var point = new Vector3(radius * sin, y, radius * cos);
                vertices.Add(new Vertex(point, point, Rounded(color, y)));
                if (band < bands)
                {
                    int first = band * sides;
                    int next = (side + 1) % sides;
                    AddQuad(triangles, first + side, first + next, first + sides + next, first + sides + side);
                }
            }
        }

        At(centre).Scaled(radii).Triangles([.. vertices], [.. triangles]);
        return this;
    }

    /// <summary>No light shades what glows, so a round shape is painted darker underneath to keep it from looking flat.</summary>
    private Color Rounded(Color color, float normalY) =>
        _layer == MeshLayer.Glow ? color.Shade(MathF.Min(1, 0.88f + 0.18f * normalY)) : color;

    private int SidesFor(double radius)
    {
        double scale = Math.Cbrt(Math.Abs(_placements.FirstOrDefault().GetDeterminant()));
        return (radius * scale) switch
        {
            < 0.045 => 4,
            < 0.09 => 5,
            < 0.15 => 6,
            < 0.27 => 8,
            < 0.45 => 10,
            < 0.9 => 12,
            _ => 16,
        };
    }
}
