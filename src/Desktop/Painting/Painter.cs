using HauntedPark.Desktop.Rendering;
using HauntedPark.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Painting;

/// <summary>
/// Paints the screens. It only collects triangles until <see cref="Submit"/>, so glyphs and pictures of models can be made
/// on the way without disturbing the frame.
/// </summary>
public sealed partial class Painter : IPainter, IDisposable
{
    /// <summary>From this many pixels, plain colour gets a draw of its own: software renderers pay for each texel read.</summary>
    private const float LargeArea = 60_000;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly RasterizerState _scissors = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Atlas _atlas;
    private readonly Glyphs _glyphs;
    private readonly List<Batch> _batches = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];
    private int _vertexCount;
    private Rect? _clip;

    internal Painter(GraphicsDevice device, ModelStudio studio)
    {
        _device = device;
        _effect = new BasicEffect(device) { VertexColorEnabled = true };
        _atlas = new Atlas(device);
        _glyphs = new Glyphs(_atlas);
        Pictures = new Pictures(_atlas, studio);
        Signs = new Signs(device, _glyphs);
    }

    internal Pictures Pictures { get; }

    internal Signs Signs { get; }

    public void Begin()
    {
        Discard();
        Pictures.BeginFrame();
        if (_atlas.IsCrowded)
        {
            _atlas.Clear();
            _glyphs.Forget();
            Pictures.Forget();
        }
    }

    /// <summary>Drops what was collected since the last <see cref="Submit"/> or <see cref="Begin"/>, undrawn.</summary>
    public void Discard()
    {
        _batches.Clear();
        _vertexCount = 0;
        _clip = null;
    }

    public void Clip(Rect? pixels) => _clip = pixels;

    public void DrawTriangles(ReadOnlySpan<PaintVertex> vertices, Sprite? picture, bool grey)
    {
        if (vertices.IsEmpty)
        {
            return;
        }

        if (picture is null)
        {
            Texture2D? page = Area(vertices) > LargeArea ? null : LastPage();
            Span<VertexPositionColorTexture> target = Append(page, vertices.Length);
            for (int i = 0; i < vertices.Length; i++)
            {
                target[i] = Vertex(vertices[i].Position, Atlas.White, vertices[i].Color.Premultiplied());
            }
        }
        else if (Pictures.Get(picture, ShownSize(vertices), grey) is { } patch)
        {
            Span<VertexPositionColorTexture> target = Append(patch.Page, vertices.Length);
            for (int i = 0; i < vertices.Length; i++)
            {
                Vector2 place = Vector2.Clamp(vertices[i].UV, Vector2.Zero, Vector2.One);
                target[i] = Vertex(vertices[i].Position, patch.Map(place), vertices[i].Color.Premultiplied());
            }
        }
    }

    public void DrawBitmap(Bitmap bitmap, Vector2 corner) =>
        DrawPatch(_atlas.Add(bitmap), corner, Matrix3x2.Identity, Xna.Color.White);

    /// <summary>Draws all that was collected since <see cref="Begin"/> over the current target.</summary>
    public void Submit()
    {
        Xna.Rectangle window = _device.Viewport.Bounds;
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(window, -1, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _scissors;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        ForgetBoundTexture(_device);
        for (int i = 0; i < _batches.Count; i++)
        {
            Batch batch = _batches[i];
            int end = i + 1 < _batches.Count ? _batches[i + 1].First : _vertexCount;
            _device.ScissorRectangle = batch.Clip is { } clip ? Xna.Rectangle.Intersect(window, ToPixels(clip)) : window;
            _effect.TextureEnabled = batch.Page is not null;
            _effect.Texture = batch.Page;
            _effect.CurrentTechnique.Passes[0].Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, batch.First, (end - batch.First) / 3);
        }
    }

    public void Dispose()
    {
        Signs.Dispose();
        _glyphs.Dispose();
        _atlas.Dispose();
        _scissors.Dispose();
        _effect.Dispose();
    }

    /// <summary>
    /// The device binds a texture only when it differs from the one that it set last, but filling a texture or reading one
    /// back binds that one in its place. Sampling whatever that left, the page's draws would show the wrong pixels, and a
    /// software renderer that finds the frame's own target sampled finishes all that was drawn before going on.
    /// </summary>
    internal static void ForgetBoundTexture(GraphicsDevice device) => device.Textures[0] = null;

    private static VertexPositionColorTexture Vertex(Vector2 position, Vector2 uv, Xna.Color color) =>
        new(new Vector3(position, 0), color, uv);

    private static Xna.Rectangle ToPixels(Rect rect)
    {
        Vector2 corner = Vector2.Round(rect.Min);
        Vector2 size = Vector2.Max(Vector2.Round(rect.Max) - corner, Vector2.Zero);
        return new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    private static float Area(ReadOnlySpan<PaintVertex> vertices)
    {
        Vector2 min = vertices[0].Position;
        Vector2 max = min;
        foreach (ref readonly PaintVertex vertex in vertices)
        {
            min = Vector2.MinNative(min, vertex.Position);
            max = Vector2.MaxNative(max, vertex.Position);
        }

        return (max.X - min.X) * (max.Y - min.Y);
    }

    /// <summary>The pixels that the whole picture would span, judged by the first triangle.</summary>
    private static float ShownSize(ReadOnlySpan<PaintVertex> vertices)
    {
        float pixels = 0;
        float share = 0;
        for (int i = 1; i < 3; i++)
        {
            pixels += Vector2.Distance(vertices[0].Position, vertices[i].Position);
            share += Vector2.Distance(vertices[0].UV, vertices[i].UV);
        }

        return share > 0 ? pixels / share : 0;
    }

    private void DrawPatch(Atlas.Patch patch, Vector2 corner, in Matrix3x2 place, Xna.Color color)
    {
        Span<VertexPositionColorTexture> quad = Append(patch.Page, Atlas.Patch.Corners.Length);
        for (int i = 0; i < quad.Length; i++)
        {
            Vector2 share = Atlas.Patch.Corners[i];
            quad[i] = Vertex(Vector2.Transform(corner + share * patch.Size, place), patch.Map(share), color);
        }
    }

    private Texture2D LastPage() => (_batches.Count > 0 ? _batches[^1].Page : null) ?? _atlas.CurrentPage;

    private Span<VertexPositionColorTexture> Append(Texture2D? page, int count)
    {
        if (_batches.Count == 0 || _batches[^1].Page != page || _batches[^1].Clip != _clip)
        {
            _batches.Add(new Batch(page, _clip, _vertexCount));
        }

        Buffers.Reserve(ref _vertices, _vertexCount + count);
        _vertexCount += count;
        return _vertices.AsSpan(_vertexCount - count, count);
    }

    private readonly record struct Batch(Texture2D? Page, Rect? Clip, int First);
}
