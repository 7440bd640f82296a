using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Rendering;

/// <summary>A finished corner: placed in clip space, lit, and with premultiplied alpha.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct ClipVertex(Vector4 Position, Xna.Color Color)
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector4, VertexElementUsage.Position, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));
}
