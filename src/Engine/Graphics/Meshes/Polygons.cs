/*
 * Makes outlines as points in a plane and cuts them into triangles by clipping ears. Circle and
 * Star run clockwise from the top, while Triangulate needs counter-clockwise points, so such an
 * outline must pass through CounterClockwise first. Turn, twice the signed area of a triangle,
 * decides both the winding and what counts as an ear.
 */
namespace HauntedPark.Engine;

/// <summary>Flat outlines, and cutting them into triangles.</summary>
public static class Polygons
{
    /// <summary>
    /// The half step puts an edge rather than a corner at the top, so four sides give an upright
    /// square.
    /// </summary>
    public static (double X, double Y)[] Circle(double radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => OnCircle(radius, (i + 0.5) / sides))];

    /// <summary>A star with one point straight up. With many shallow points it is a cog.</summary>
    public static (double X, double Y)[] Star(int points, double outer, double inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => OnCircle(i % 2 == 0 ? outer : inner, 0.5 * i / points))];

    /// <summary>A whole outline from its half on one side of x = 0.</summary>
    public static (double X, double Y)[] Symmetric(params (double X, double Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    internal static Vector2[] CounterClockwise((double X, double Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2((float)point.X, (float)point.Y))];
        // The sum is twice the signed area, which is negative for a clockwise outline.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Clips the ears of a counter-clockwise outline, one by one.</summary>
    internal static int[] Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
            {
                throw new ArgumentException("The outline crosses itself.", nameof(points));
            }

            // Corner reads the current list, so this comes before the removal. Each ear takes one
            // point away: 5 points give 3 triangles.
            triangles.AddRange(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return [.. triangles];

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            const float tolerance = 1e-7f;
            (Vector2 a, Vector2 b, Vector2 c) = (points[Corner(place - 1)], points[Corner(place)], points[Corner(place + 1)]);
            // A straight corner passes as an ear. A point on the cut from c to a blocks it, but
            // one on the other two edges does not, so a, b and c never block themselves.
            return Turn(a, b, c) > -tolerance && !left.Select(i => points[i]).Any(p =>
                Turn(a, b, p) > tolerance && Turn(b, c, p) > tolerance && Turn(c, a, p) > -tolerance);
        }
    }

    private static (double X, double Y) OnCircle(double radius, double turns) =>
        (radius * double.SinPi(2 * turns), radius * double.CosPi(2 * turns));

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
