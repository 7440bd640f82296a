using System.Runtime.InteropServices;

namespace HauntedPark.Engine;

/// <summary>A corner of a triangle. The colour is packed as the bytes R, G, B, A with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba)
{
    public Vertex(Vector3 position, Vector3 normal, Color color)
        : this(position, normal, ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24)
    {
    }

    public Color Color => new((Rgba & 255) / 255f, (Rgba >> 8 & 255) / 255f, (Rgba >> 16 & 255) / 255f, (Rgba >> 24) / 255f);

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
