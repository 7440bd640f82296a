using System.Runtime.CompilerServices;
using HauntedPark.Content;

namespace HauntedPark.Playtest;

/// <summary>Runs the game without a window and plays it as a player can: by pressing and releasing at screen positions.</summary>
public sealed partial class Driver
{
    /// <summary>Starts an empty world with all content registered. There is one world to a process.</summary>
    /// <param name="setup">The world's set-up.</param>
    /// <param name="maps">The maps whose scenes are registered, or null for all; the others' numbers are left free.</param>
    public Driver(WorldSetup? setup = null, IReadOnlyCollection<MapID>? maps = null)
    {
        World.Start(setup ?? new WorldSetup());
        Catalogue.Register(maps);
    }

    /// <summary>The steps in a second of real time.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Runs after each step; a drawing, where the frames are timed as in the window.</summary>
    public Action? AfterStep { get; set; }

    public void Step()
    {
        World.Step(1f / FrameRate);
        AfterStep?.Invoke();
    }

    /// <summary>Lets seconds of real time pass, as fast as the processor allows.</summary>
    public void Run(double seconds)
    {
        for (long steps = (long)Math.Round(seconds * FrameRate); steps > 0; steps--)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds, and throws when it still does not after so many seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (long steps = 0; !condition(); steps++)
        {
            if (steps > withinSeconds * FrameRate)
            {
                throw new TimeoutException($"Waited {withinSeconds} s in vain for {awaited}.");
            }

            Step();
        }
    }

    /// <summary>Sends one event of the mouse, at pixels from the bottom left, and steps once.</summary>
    public void Send(PointerAction action, Vector2 position, float wheel = 0)
    {
        Pointer.Enqueue(new PointerEvent(action, position, wheel));
        Step();
    }

    /// <summary>Presses at a screen position, holds for the seconds, and releases.</summary>
    public void Press(Vector2 position, double holdSeconds = 0)
    {
        Send(PointerAction.Move, position);
        Send(PointerAction.Down, position);
        Run(holdSeconds);
        Send(PointerAction.Up, position);
    }

    /// <summary>Presses where a point of the park shows.</summary>
    public void Press(Vector3 worldPoint) => Press(Camera.Main!.WorldToScreen(worldPoint));

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Send(PointerAction.Down, from);
        int steps = Math.Max(1, (int)(seconds * FrameRate));
        for (int i = 1; i <= steps; i++)
        {
            Send(PointerAction.Move, Vector2.Lerp(from, to, (float)i / steps));
        }

        Send(PointerAction.Up, to);
    }
}
