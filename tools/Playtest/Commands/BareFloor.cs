/*
 * Builds a lit grid of a requested number of triangles and draws it in a requested number of
 * calls, as a baseline for the cost of a real frame. The constructor does the geometry once and
 * uploads it to static buffers; Draw then only sets state and issues slices of the index buffer.
 * The caller chooses the render target before Draw and keeps ownership of the device, while
 * Dispose frees the effect and the buffers.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace HauntedPark.Playtest;

/// <summary>
/// What the graphics library alone costs for a frame of so many triangles in so many draws: a grid that fills the picture,
/// lit by one light, opaque and depth-tested, in static buffers through the library's own effect, with no screens over it.
/// </summary>
internal sealed class BareFloor : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexBuffer _vertices;
    private readonly IndexBuffer _indices;
    private readonly int _triangles;
    private readonly int _draws;

    public BareFloor(GraphicsDevice device, int width, int height, int triangles, int draws)
    {
        _device = device;
        _triangles = triangles;
        _draws = Math.Max(1, draws);

        // Square cells, as many as it takes, across the whole picture.
        int cells = (triangles + 1) / 2;
        // Columns follow the picture's shape so that cells come out nearly square. For 1000
        // triangles at 1334 by 750 there are 500 cells, 30 columns and, rounded up, 17 rows; the
        // last row holds only 20 cells.
        int columns = Math.Max(1, (int)Math.Round(Math.Sqrt(cells * (double)width / height)));
        int rows = (cells + columns - 1) / columns;
        var corners = new Corner[(columns + 1) * (rows + 1)];
        for (int y = 0; y <= rows; y++)
        {
            for (int x = 0; x <= columns; x++)
            {
                // A gentle swell, so that the light falls differently on every corner.
                var normal = XnaVector3.Normalize(new XnaVector3(MathF.Sin(x * 0.3f), MathF.Cos(y * 0.4f), 2));
                // Red stays within 80 to 199 and green within 90 to 209, so no corner is black and
                // the grid can be told from the cleared background.
                var color = new XnaColor(80 + (x * 7 % 120), 90 + (y * 11 % 120), 140);
                corners[(y * (columns + 1)) + x] = new Corner(
                    new XnaVector3(x / (float)columns * width, y / (float)rows * height, 0), normal, color);
            }
        }

        // Two triangles of three indices for each cell. An odd number of triangles leaves one
        // spare at the end, which Draw never reaches.
        var indices = new int[cells * 6];
        for (int cell = 0; cell < cells; cell++)
        {
            // Each row has one more corner than it has cells. With 30 columns, cell 31 is in row
            // 1, column 1, so its corner is 1 * 31 + 1 = 32 and the one below is 63.
            int corner = (cell / columns * (columns + 1)) + (cell % columns);
            int below = corner + columns + 1;
            // Both triangles run clockwise on the screen, where y points down; the other order
            // would be culled by the rasterizer state in Draw.
            int[] quad = [corner, corner + 1, below, below, corner + 1, below + 1];
            quad.CopyTo(indices, cell * 6);
        }

        _vertices = new VertexBuffer(device, Corner.Declaration, corners.Length, BufferUsage.WriteOnly);
        _vertices.SetData(corners);
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(indices);
        _effect = new BasicEffect(device)
        {
            VertexColorEnabled = true,
            LightingEnabled = true,
            AmbientLightColor = new XnaVector3(0.56f, 0.53f, 0.66f),
            Projection = Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, width, height, 0, -1, 1),
        };
        _effect.DirectionalLight0.Enabled = true;
        _effect.DirectionalLight0.Direction = XnaVector3.Normalize(new XnaVector3(0.2f, -0.8f, -0.5f));
        _effect.DirectionalLight0.DiffuseColor = new XnaVector3(0.56f, 0.54f, 0.42f);
        _effect.DirectionalLight0.SpecularColor = XnaVector3.Zero;
        _effect.DirectionalLight1.Enabled = false;
        _effect.DirectionalLight2.Enabled = false;
    }

    /// <summary>Clears the current target and draws the grid into it.</summary>
    public void Draw()
    {
        _device.Clear(XnaColor.Black);
        // Device state outlasts a draw, so everything the grid relies on is set again each time.
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        _device.SetVertexBuffer(_vertices);
        _device.Indices = _indices;
        _effect.CurrentTechnique.Passes[0].Apply();
        for (int draw = 0; draw < _draws; draw++)
        {
            // Slices meet without gaps or overlaps, and the remainder is spread: 10 triangles in 3
            // draws give 3, 3 and 4. With more draws than triangles some slices are empty and are
            // skipped. The product must fit in an int.
            int first = _triangles * draw / _draws;
            int count = (_triangles * (draw + 1) / _draws) - first;
            if (count > 0)
            {
                _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first * 3, count);
            }
        }
    }

    public void Dispose()
    {
        _effect.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
    }

    /// <summary>
    /// The field order and packing must agree with the offsets in Declaration: two vectors of 12
    /// bytes, then a colour of 4 at offset 24.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Corner(XnaVector3 Position, XnaVector3 Normal, XnaColor Color) : IVertexType
    {
        public static readonly VertexDeclaration Declaration = new(
            new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
            new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
            new VertexElement(24, VertexElementFormat.Color, VertexElementUsage.Color, 0));

        VertexDeclaration IVertexType.VertexDeclaration => Declaration;
    }
}
