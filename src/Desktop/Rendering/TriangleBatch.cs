using System.Runtime.CompilerServices;
using HauntedPark.Desktop.Painting;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Rendering;

/// <summary>
/// Places and lights many meshes on the processor and joins them into one draw. It passes on only the triangles that will
/// colour a pixel, because a software renderer sets up each one on a single thread.
/// </summary>
internal sealed class TriangleBatch
{
    /// <summary>Rasterisers round corners to a fraction of a pixel, which may carry an edge over a pixel's centre.</summary>
    private const float RoundingMargin = 1 / 64f;

    private static readonly Vector4 Ambient = new(0.56f, 0.53f, 0.66f, 1);
    private static readonly Vector4 Sunlight = new(0.56f, 0.54f, 0.42f, 0);

    private ClipVertex[] _vertices = [];
    private int[] _indices = [];
    private Corner[] _corners = [];
    private int _vertexCount;
    private int _indexCount;
    private Vector2 _pixels;
    private bool _isMultisampled;

    public void Begin(in Viewpoint viewpoint)
    {
        _vertexCount = 0;
        _indexCount = 0;
        _pixels = viewpoint.Pixels;
        _isMultisampled = viewpoint.IsMultisampled;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Placement placement)
    {
        Buffers.Reserve(ref _vertices, _vertexCount + vertices.Length);
        Buffers.Reserve(ref _indices, _indexCount + indices.Length);
        Span<Corner> corners = Project(vertices, placement.ToClip);
        (int second, int third) = placement.Facing < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + second], indices[i + third]);
            if (Shows(corners[a], corners[b], corners[c], twoSided: placement.Facing == 0))
            {
                Emit(ref corners[a], vertices[a], placement);
                Emit(ref corners[b], vertices[b], placement);
                Emit(ref corners[c], vertices[c], placement);
            }
        }
    }

    public void Draw(GraphicsDevice device)
    {
        if (_indexCount > 0)
        {
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3, ClipVertex.Declaration);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Xna.Color Shade(in Vertex vertex, in Placement placement)
    {
        Vector4 color = Packing.ToBytes(vertex.Rgba) * placement.Shading.Tint.ToVector();
        float alpha = placement.IsOpaque ? 1 : color.W / 255;
        if (placement.Layer == MeshLayer.Lit)
        {
            color *= Ambient + Sunlight * float.MaxNative(0, Vector3.Dot(vertex.Normal, placement.ToLight));
        }

        // With premultiplied alpha, a colour that covers nothing is simply added: light needs no blend state of its own.
        color = (color + placement.Shading.Emission.ToVector() * 255) * alpha;
        return Packing.FromBytes(color with { W = placement.Layer == MeshLayer.Light ? 0 : alpha * 255 });
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<Corner> Project(ReadOnlySpan<Vertex> vertices, Matrix4x4 toClip)
    {
        Buffers.Reserve(ref _corners, vertices.Length);
        Span<Corner> corners = _corners.AsSpan(0, vertices.Length);
        Vector2 half = _pixels / 2;
        for (int i = 0; i < corners.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            ref Corner corner = ref corners[i];
            corner.Clip = clip;
            corner.Pixel = clip.AsVector2() / clip.W * half + half;
            corner.Emitted = -1;
        }

        return corners;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Shows(in Corner a, in Corner b, in Corner c, bool twoSided)
    {
        if (a.Clip.W <= 0 || b.Clip.W <= 0 || c.Clip.W <= 0)
        {
            // A corner behind the eye has no pixel; the card clips such a triangle.
            return a.Clip.W > 0 || b.Clip.W > 0 || c.Clip.W > 0;
        }

        if (!twoSided && Vector2.Cross(b.Pixel - a.Pixel, c.Pixel - a.Pixel) >= 0)
        {
            return false;
        }

        Vector2 min = Vector2.MaxNative(Vector2.MinNative(a.Pixel, Vector2.MinNative(b.Pixel, c.Pixel)), Vector2.Zero);
        Vector2 max = Vector2.MinNative(Vector2.MaxNative(a.Pixel, Vector2.MaxNative(b.Pixel, c.Pixel)), _pixels);

        // Rounding changes at each pixel's centre, so bounds that round alike enclose none.
        var margin = new Vector2(RoundingMargin);
        return _isMultisampled
            ? Vector2.LessThanAll(min, max)
            : Vector2.LessThanAll(Vector2.Round(min - margin), Vector2.Round(max + margin));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Emit(ref Corner corner, in Vertex vertex, in Placement placement)
    {
        if (corner.Emitted < 0)
        {
            corner.Emitted = _vertexCount++;
            _vertices[corner.Emitted] = new ClipVertex(corner.Clip, Shade(vertex, placement));
        }

        _indices[_indexCount++] = corner.Emitted;
    }

    private struct Corner
    {
        public Vector4 Clip;
        public Vector2 Pixel;

        /// <summary>Its index in the batch, or -1 while no triangle that shows has used it.</summary>
        public int Emitted;
    }
}
