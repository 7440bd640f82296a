namespace HauntedPark.Engine;

/// <summary>The window's drawing area in pixels. Screen positions count from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(1334, 750);

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>
    /// Whether a screen hides the whole scene, as the loading panel does: the scene is then not drawn, and what it will
    /// need to be drawn can be made meanwhile.
    /// </summary>
    public static bool IsCovered { get; set; }
}
