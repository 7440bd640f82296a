/*
 * Drives the engine by hand in slices of equal length, with Step and Click both ending in Run.
 */
namespace HauntedPark.Tests;

/// <summary>The bare engine, for use inside <see cref="Fresh.Run"/>.</summary>
internal static class TestWorld
{
    public static void Start(WorldSetup? setup = null) => World.Start(setup ?? new WorldSetup());

    public static void Step(int frames = 1) => Run(frames / 60f);

    public static void Run(float realSeconds, int stepsPerSecond = 60)
    {
        // Rounded, because frames turned into seconds and back may land just below a whole number,
        // and cutting that off would lose a frame.
        for (int i = 0; i < (int)MathF.Round(realSeconds * stepsPerSecond); i++)
        {
            World.Step(1f / stepsPerSecond);
        }
    }

    /// <summary>Presses and releases within one frame.</summary>
    public static void Click(Vector2 position)
    {
        Pointer.Enqueue(new PointerEvent(PointerAction.Down, position));
        Pointer.Enqueue(new PointerEvent(PointerAction.Up, position));
        Step();
    }
}
