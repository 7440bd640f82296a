/*
 * Breaks pictures, rounded boxes, lines and glows into triangles and hands each finished shape to
 * the painter in one call. Corners pass through Triangle, which trims them by the active cuts,
 * then through Emit, which transforms and stores them, until Flush sends the buffer and empties
 * it. Transform, Grey and the cuts are shared state: set them before drawing, and they hold for
 * later shapes until changed. Outline and Edge supply the points and colours of a rounded box,
 * which Line also uses.
 */
namespace HauntedPark.Engine.UI;

/// <summary>Turns shapes in an element's own units into the painter's triangles, with edges softened over one pixel.</summary>
internal sealed class Brush
{
    private const int MaxCornerSteps = 16;
    private const int GlowRays = 32;
    private const int GlowRings = 5;

    /// <summary>
    /// Each cut holds a line as (normal, offset), so its dot product with (x, y, 1) is zero or more
    /// on the kept side. Point (3, 0) with normal (1, 0) gives (1, 0, -3), and x = 5 scores 2.
    /// There is room for two; a third throws.
    /// </summary>
    private readonly Vector3[] _cuts = new Vector3[2];
    private PaintVertex[] _vertices = new PaintVertex[1024];
    private int _count;
    private int _cutCount;

    public IPainter Painter { get; set; } = null!;

    /// <summary>From the element's units to the painter's pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public bool Grey { get; set; }

    /// <summary>
    /// The determinant is the factor by which areas grow, so its root is the factor for lengths: a
    /// scale of 2 has determinant 4 and gives 2. The absolute value allows for a transform that
    /// flips an axis.
    /// </summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()));

    /// <summary>
    /// Keeps only what lies on the side of a line through a point that the normal faces. Two cuts make a wedge.
    /// </summary>
    public void Cut(Vector2 point, Vector2 normal) => _cuts[_cutCount++] = new Vector3(normal, -Vector2.Dot(point, normal));

    public void ClearCuts() => _cutCount = 0;

    /// <summary>The colour as it is drawn: without its hue while the brush is grey.</summary>
    public Color Ink(Color color)
    {
        if (!Grey)
        {
            return color;
        }

        // The weights add up to 1, so white stays white, while pure green becomes 0.59.
        float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new Color(light, light, light, color.A);
    }

    /// <summary>
    /// The tint skips Ink, because Flush tells the painter to grey pictures itself. V runs
    /// downwards while the element's Y runs upwards, so the top left corner gets (0, 0).
    /// </summary>
    public void Picture(Sprite picture, Rect area, Color tint)
    {
        Quad(
            new PaintVertex(area.PointAt(new Vector2(0, 1)), new Vector2(0, 0), tint),
            new PaintVertex(area.Max, new Vector2(1, 0), tint),
            new PaintVertex(area.PointAt(new Vector2(1, 0)), new Vector2(1, 1), tint),
            new PaintVertex(area.Min, new Vector2(0, 1), tint));
        Flush(picture);
    }

    public void RoundedBox(Rect area, float upperRadius, float lowerRadius, float stroke, Color top, Color bottom)
    {
        if (area.IsEmpty)
        {
            return;
        }

        float half = MathF.Min(area.Width, area.Height) / 2;
        // Half a pixel to each side of the outline makes the one-pixel fade: at 2 pixels a unit,
        // 0.25 units. The limit keeps a tiny box's inner edge from passing its centre.
        float soft = MathF.Min(0.5f / PixelsPerUnit, half);
        var outline = new Outline(area, MathF.Min(upperRadius, half), MathF.Min(lowerRadius, half), Ink(top), Ink(bottom));
        // Larger arcs get more steps: a radius of 50 pixels gives 10 + 1 = 11. At least one is
        // needed, since EdgeAt divides by it.
        int steps = Math.Clamp((int)MathF.Sqrt(outline.UpperRadius * PixelsPerUnit * 2) + 1, 1, MaxCornerSteps);
        // Each corner has both ends of its arc, so the step from one corner's last point to the
        // next one's first is a straight side.
        int points = 4 * (steps + 1);
        for (int i = 0; i < points; i++)
        {
            Edge from = outline.EdgeAt(i, steps);
            Edge to = outline.EdgeAt((i + 1) % points, steps);
            Band(outline, from, to, (-soft, 0), (soft, 1));
            if (stroke > 0)
            {
                Band(outline, from, to, (soft, 1), (stroke - soft, 1));
                Band(outline, from, to, (stroke - soft, 1), (stroke + soft, 0));
            }
            else
            {
                // Without a stroke the inside is a fan of triangles around the centre.
                Triangle(outline.Vertex(area.Center, 1), outline.Vertex(from.Inset(soft), 1), outline.Vertex(to.Inset(soft), 1));
            }
        }

        Flush(null);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        Matrix3x2 upright = Transform;
        Vector2 along = to - from;
        // The box is drawn flat around zero, so it is turned and moved before the old transform
        // applies. From (0, 0) to (30, 0) at width 4 it is 34 x 4 around (15, 0), its round ends
        // reaching 2 past each point.
        Transform =
            Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation((from + to) / 2) * upright;
        RoundedBox(Rect.Around(Vector2.Zero, new Vector2(along.Length() + width, width)), width, width, 0, color, color);
        Transform = upright;
    }

    public void Glow(Rect area, Color color)
    {
        color = Ink(color);
        for (int ring = 0; ring < GlowRings; ring++)
        {
            for (int ray = 0; ray < GlowRays; ray++)
            {
                Quad(At(ring, ray), At(ring + 1, ray), At(ring + 1, ray + 1), At(ring, ray + 1));
            }
        }

        Flush(null);

        PaintVertex At(int ring, int ray)
        {
            float reach = (float)ring / GlowRings;
            (float sin, float cos) = MathF.SinCos(MathF.Tau * ray / GlowRays);
            // Falls smoothly from 1 at the centre to 0 at the rim; at reach 0.6 it is 0.64
            // squared, about 0.41.
            float strength = (1 - reach * reach) * (1 - reach * reach);
            Vector2 position = area.Center + new Vector2(cos, sin) * area.Size / 2 * reach;
            return new PaintVertex(position, Vector2.Zero, color.WithAlpha(color.A * strength));
        }
    }

    private void Band(
        in Outline outline, Edge from, Edge to, (float Inset, float Alpha) outer, (float Inset, float Alpha) inner) =>
        Quad(
            outline.Vertex(from.Inset(outer.Inset), outer.Alpha),
            outline.Vertex(to.Inset(outer.Inset), outer.Alpha),
            outline.Vertex(to.Inset(inner.Inset), inner.Alpha),
            outline.Vertex(from.Inset(inner.Inset), inner.Alpha));

    private void Quad(in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Trims by one cut, then passes the pieces on to the next; only what survives them all is
    /// emitted.
    /// </summary>
    private void Triangle(in PaintVertex a, in PaintVertex b, in PaintVertex c, int cut = 0)
    {
        if (cut == _cutCount)
        {
            Emit(a);
            Emit(b);
            Emit(c);
            return;
        }

        ReadOnlySpan<PaintVertex> corners = [a, b, c];
        // One line through a triangle leaves at most four corners.
        Span<PaintVertex> kept = stackalloc PaintVertex[4];
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            PaintVertex from = corners[i];
            PaintVertex to = corners[(i + 1) % 3];
            float fromSide = Vector3.Dot(_cuts[cut], new Vector3(from.Position, 1));
            float toSide = Vector3.Dot(_cuts[cut], new Vector3(to.Position, 1));
            if (fromSide >= 0)
            {
                kept[count++] = from;
            }

            if (fromSide >= 0 != toSide >= 0)
            {
                // The signs differ here, so the divisor is never zero. Sides of 2 and -6 cross at
                // t = 0.25.
                float t = fromSide / (fromSide - toSide);
                kept[count++] = new PaintVertex(
                    Vector2.Lerp(from.Position, to.Position, t),
                    Vector2.Lerp(from.UV, to.UV, t),
                    Color.Lerp(from.Color, to.Color, t));
            }
        }

        for (int i = 2; i < count; i++)
        {
            Triangle(kept[0], kept[i - 1], kept[i], cut + 1);
        }
    }

    private void Emit(in PaintVertex vertex)
    {
        if (_count == _vertices.Length)
        {
            Array.Resize(ref _vertices, _count * 2);
        }

        // Transforming at once lets Line restore Transform afterwards. Cuts have already been
        // tested in untransformed units.
        _vertices[_count++] = vertex with { Position = Vector2.Transform(vertex.Position, Transform) };
    }

    private void Flush(Sprite? picture)
    {
        if (_count > 0)
        {
            Painter.DrawTriangles(_vertices.AsSpan(0, _count), picture, Grey && picture != null);
        }

        _count = 0;
    }

    /// <summary>
    /// A point on a rounded corner: the box's own corner, the way out of it, and the direction from the arc's centre.
    /// </summary>
    private readonly record struct Edge(Vector2 Corner, Vector2 Outwards, Vector2 Direction, float Radius)
    {
        /// <summary>
        /// With radius 10, an inset of 4 leaves an arc of radius 6 about the same centre; an inset
        /// of 12 leaves a sharp corner 12 in from both sides. A negative inset widens the arc.
        /// </summary>
        public Vector2 Inset(float amount) =>
            Corner - Outwards * MathF.Max(Radius, amount) + Direction * MathF.Max(Radius - amount, 0);
    }

    private readonly record struct Outline(Rect Area, float UpperRadius, float LowerRadius, Color Top, Color Bottom)
    {
        /// <summary>The points run anticlockwise from the right end of the upper right corner.</summary>
        public Edge EdgeAt(int index, int steps)
        {
            (int corner, int step) = Math.DivRem(index, steps + 1);
            // Corners run upper right, upper left, lower left, lower right, each starting a
            // quarter turn later. With 4 steps, index 7 is corner 1, step 2, at 135 degrees.
            var outwards = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            (float sin, float cos) = MathF.SinCos((corner + (float)step / steps) * MathF.PI / 2);
            float radius = corner < 2 ? UpperRadius : LowerRadius;
            return new Edge(Area.Center + outwards * Area.Size / 2, outwards, new Vector2(cos, sin), radius);
        }

        public PaintVertex Vertex(Vector2 position, float alpha)
        {
            // Clamped because the soft edge reaches slightly beyond the area.
            Color color =
                Top == Bottom ? Top : Color.Lerp(Bottom, Top, Math.Clamp((position.Y - Area.Min.Y) / Area.Height, 0, 1));
            return new PaintVertex(position, Vector2.Zero, color.WithAlpha(color.A * alpha));
        }
    }
}
