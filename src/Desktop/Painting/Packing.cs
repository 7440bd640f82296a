using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace HauntedPark.Desktop.Painting;

/// <summary>Turns the engine's colours into the graphics card's four bytes.</summary>
internal static class Packing
{
    /// <summary>Rounds and clamps four channels that run from 0 to 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Xna.Color FromBytes(Vector4 channels)
    {
        Vector4 clamped = Vector4.ClampNative(channels + new Vector4(0.5f), Vector4.Zero, new Vector4(255));
        Vector128<uint> whole = Vector128.ConvertToInt32Native(clamped.AsVector128()).AsUInt32();
        Vector128<ushort> halves = Vector128.Narrow(whole, whole);
        return new Xna.Color(Vector128.Narrow(halves, halves).AsUInt32().ToScalar());
    }

    /// <summary>The four bytes as channels from 0 to 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 ToBytes(uint rgba) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(rgba).AsByte())).AsInt32())
            .AsVector4();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Xna.Color Premultiplied(this Color color) =>
        FromBytes(new Vector4(color.R, color.G, color.B, 1) * (Math.Clamp(color.A, 0, 1) * 255));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);
}
