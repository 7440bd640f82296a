using System.Globalization;

/// <summary>Small helpers for the screen, scene objects and texts.</summary>
public static partial class GameTools
{
    public static int GetScreenHight() => (int)Screen.Height;

    public static int GetScreenWidth() => (int)Screen.Width;

    /// <summary>How much taller the screen is than the shape that the game is laid out for.</summary>
    public static float GetScreenRate() => Screen.Height / 750 / (Screen.Width / 1334);

    public static void SafeDestroy(SceneObject? target)
    {
        if (target.IsAlive())
        {
            target.Destroy();
        }
    }

    /// <summary>A component lasts as long as its object, so this ends its work by switching it off.</summary>
    public static void SafeDestroy(Component? target)
    {
        if (target.IsAlive())
        {
            target.StopRoutines();
            target.Enabled = false;
        }
    }

    public static void SetActiveBetter(SceneObject? target, bool status)
    {
        if (target.IsAlive() && target.ActiveSelf != status)
        {
            target.SetActive(status);
        }
    }

    public static string StringBuilder(params object?[] values) => string.Concat(values);

    public static int IntParse(string? text) => ParseOrZero<int>(text);

    public static float FloatParse(string? text) => ParseOrZero<float>(text);

    public static double DoubleParse(string? text) => ParseOrZero<double>(text);

    public static long LongParse(string? text) => ParseOrZero<long>(text);

    public static short ShortParse(string? text) => ParseOrZero<short>(text);

    /// <summary>The number that the last <paramref name="length"/> digits make, or all of them for a length of 0.</summary>
    public static float Long2Float(long f, int length = 0)
    {
        string digits = f.ToString(CultureInfo.InvariantCulture);
        return FloatParse(length == 0 ? digits : digits[Math.Max(0, digits.Length - length)..]);
    }

    public static string Vector3StringF2(Vector3 v) => FormattableString.Invariant($"{v.X:F2},{v.Y:F2},{v.Z:F2}");

    private static T ParseOrZero<T>(string? text)
        where T : struct, IParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out T value) ? value : default;
}
