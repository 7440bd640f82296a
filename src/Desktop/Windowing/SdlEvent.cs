/*
 * Lays fields over the raw bytes of an SDL event for WindowEvents.Notice, which checks Type before
 * it reads another; the offsets must match SDL's native layout.
 */
using System.Runtime.InteropServices;

namespace HauntedPark.Desktop.Windowing;

/// <summary>The fields of SDL's event union that the game reads. Which of them hold depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const uint Window = 0x200;
    public const uint MouseMoved = 0x400;
    public const uint MouseDown = 0x401;
    public const uint MouseUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte Minimised = 7;
    public const byte Maximised = 8;
    public const byte Restored = 9;
    public const byte MouseLeft = 11;

    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public readonly uint Type;

    [FieldOffset(12)]
    public readonly byte WindowChange;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    /// <summary>
    /// In a wheel event the bytes at X and Y are no pointer position, so WindowEvents sends its
    /// last known one instead.
    /// </summary>
    [FieldOffset(32)]
    public readonly float WheelNotches;
}
