namespace HauntedPark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre: 12 triangles, or 44 with rounded edges.</summary>
    public MeshBuilder Box(Xyz centre, Xyz size, Color color, double round = 0)
    {
        Vector3 half = size * 0.5;
        float radius = MathF.Min((float)round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var vertices = new List<Vertex>();
        var triangles = new List<int>();

        // Each of the eight corners has three vertices, one on each face that meets there. Bit n of a corner is its side of axis n.
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero;
                normal[axis] = side[axis];
                vertices.Add(new Vertex((Vector3)centre + side * (half - new Vector3(radius)) + normal * radius, normal, color));
            }

            triangles.AddRange(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3;
            int v = (axis + 2) % 3;
            foreach (int face in (int[])[0, 1 << axis])
            {
                int[] ring = [face, face | 1 << u, face | 1 << u | 1 << v, face | 1 << v];
                AddQuad(triangles, ring[0] * 3 + axis, ring[1] * 3 + axis, ring[2] * 3 + axis, ring[3] * 3 + axis);

                // The bevels towards the faces of axis u. On a sharp box they have no area and are dropped.
                AddQuad(triangles, ring[0] * 3 + axis, ring[3] * 3 + axis, ring[3] * 3 + u, ring[0] * 3 + u);
                AddQuad(triangles, ring[1] * 3 + axis, ring[2] * 3 + axis, ring[2] * 3 + u, ring[1] * 3 + u);
            }
        }

        return Triangles([.. vertices], [.. triangles]);
    }

    /// <summary>A box that stands on the given point.</summary>
    public MeshBuilder Block(Xyz foot, Xyz size, Color color, double round = 0) => Box(foot + (0, size.Y / 2, 0), size, color, round);

    /// <summary>A flat outline in x and y, given depth along z. The outline may be concave, but must not cross itself.</summary>
    public MeshBuilder Extrude(Xyz centre, double depth, Color color, params (double X, double Y)[] outline)
    {
        Vector2[] points = Polygons.CounterClockwise(outline);
        var half = new Vector3(0, 0, (float)depth / 2);
        MeshBuilder pen = At(centre);
        pen.At(half).Shape(default, color, outline);
        pen.At(-half).Scaled((1, 1, -1)).Shape(default, color, outline);
        for (int i = 0; i < points.Length; i++)
        {
            var from = new Vector3(points[i], 0);
            var to = new Vector3(points[(i + 1) % points.Length], 0);
            pen.Quad(from - half, to - half, to + half, from + half, color);
        }

        return this;
    }

    private static void AddQuad(List<int> triangles, int a, int b, int c, int d) => triangles.AddRange(a, b, c, a, c, d);
}
