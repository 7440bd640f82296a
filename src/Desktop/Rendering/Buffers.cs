namespace HauntedPark.Desktop.Rendering;

/// <summary>Arrays that are refilled in every frame and only ever grow.</summary>
internal static class Buffers
{
    public static void Reserve<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            Array.Resize(ref buffer, Math.Max(length, buffer.Length * 2));
        }
    }
}
