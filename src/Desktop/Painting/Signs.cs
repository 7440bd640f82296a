/*
 * Turns active TextMesh objects into textured quads in world space and draws them against the
 * depth that the scene has left in the current target. Draw sets up the device and calls Add for
 * one sign after another. Add chooses a glyph size from the sign's height on the screen, and
 * AddGlyph appends corners to a shared vertex array, which Flush empties whenever the atlas page
 * changes and once more at the end.
 */
using HauntedPark.Desktop.Rendering;
using HauntedPark.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Painting;

/// <summary>Draws the text that stands in the scene, behind whatever is in front of it.</summary>
internal sealed class Signs(GraphicsDevice device, Glyphs glyphs) : IDisposable
{
    private const float SmallestSize = 8;
    private const float LargestSize = 128;
    private const float SizesPerDoubling = 2;

    /// <summary>The ems from the middle of a line down to its baseline.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true, TextureEnabled = true };
    private VertexPositionColorTexture[] _vertices = [];
    private int _vertexCount;

    public void Draw(in Viewpoint viewpoint)
    {
        _effect.Projection = viewpoint.ToClip;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.DepthRead;
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        Painter.ForgetBoundTexture(device);
        for (int i = 0; i < TextMesh.Active.Count; i++)
        {
            Add(TextMesh.Active[i], viewpoint);
        }

        Flush();
    }

    public void Dispose() => _effect.Dispose();

    private static float WidthInEms(string text)
    {
        float width = 0;
        foreach (char character in text)
        {
            // A character that no font has counts as zero, and Add skips it without moving the
            // pen, so the text stays centred.
            width += Fonts.Find(character, out float advance) is null ? 0 : advance;
        }

        return width;
    }

    private void Add(TextMesh sign, in Viewpoint viewpoint)
    {
        float width = WidthInEms(sign.Text);
        // Text of 5 ems with a Height of 1 and a MaxWidth of 4 is shrunk to an em of 0.8.
        float em = Math.Min(sign.Height, sign.MaxWidth / width);
        Matrix4x4 toWorld = Matrix4x4.CreateScale(em) * sign.Object.WorldMatrix;
        float depth = Vector4.Transform(toWorld.Translation, viewpoint.ToClip).W;
        if (depth <= 0)
        {
            return;
        }

        // Clip space is 2 units high, hence the half: an em of 0.5 units at depth 10, with M22 at
        // 2 and 1080 pixels, covers 54 pixels.
        float pixels = toWorld.Y.Length() * viewpoint.Projection.M22 / depth * viewpoint.Pixels.Y / 2;
        // Two steps to a doubling turn 54 pixels into 64, and 20 into 23.
        float size = SizeSteps.AtLeast(Math.Clamp(pixels, SmallestSize, LargestSize), SizesPerDoubling);
        var pen = new Vector2(-width / 2, BaselineDrop);
        foreach (char character in sign.Text)
        {
            if (Fonts.Find(character, out float advance) is { } font)
            {
                if (!char.IsWhiteSpace(character))
                {
                    AddGlyph(glyphs.Get(new Glyphs.Key(font.Name, character, size, 0, 0)), pen, size, toWorld, sign.Color);
                }

                pen.X += advance;
            }
        }
    }

    private void AddGlyph(Glyphs.Glyph glyph, Vector2 pen, float size, in Matrix4x4 toWorld, Color color)
    {
        if (_effect.Texture != glyph.Patch.Page)
        {
            // What is waiting belongs to the old page, so it must be drawn before the texture
            // changes.
            Flush();
            _effect.Texture = glyph.Patch.Page;
        }

        Buffers.Reserve(ref _vertices, _vertexCount + Atlas.Patch.Corners.Length);
        foreach (Vector2 corner in Atlas.Patch.Corners)
        {
            // Dividing by the size turns atlas pixels into ems, so a change of step alters the
            // sharpness and not the size of the text.
            Vector2 ems = pen + (glyph.Offset + corner * glyph.Patch.Size) / size;
            var position = Vector3.Transform(new Vector3(ems.X, -ems.Y, 0), toWorld);
            _vertices[_vertexCount++] = new VertexPositionColorTexture(position, color.Premultiplied(), glyph.Patch.Map(corner));
        }
    }

    private void Flush()
    {
        if (_vertexCount > 0)
        {
            _effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount / 3);
            _vertexCount = 0;
        }
    }
}
