/*
 * Opens a ParkWindow on a fixture with a single button and prints what reaches it, so that input
 * and window events can be tried by hand. Run builds the scene and hooks up its listeners first,
 * then window.Run holds control until the window closes, and the click count is reported last.
 */
using HauntedPark.Content.Screens;
using HauntedPark.Desktop;
using HauntedPark.Desktop.Windowing;
using R3;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Playtest;

/// <summary>The real window around a fixture, for trying the mouse, resizing and minimising apart from the game.</summary>
internal static class WindowVerb
{
    [Verb("window", "Opens the real window on a room with one button, and tells of each click, wheel notch, size and pause.")]
    public static void Run(Arguments arguments, Report report)
    {
        _ = new Driver();
        Fixture.Build();
        int clicks = 0;
        UIRect button = Button(Look.Go, () => Report.Progress($"click {++clicks}"), Label("Press", Skin.Large));
        MasterCanvas.Create().Rect.With(button.At(Anchor.BottomRight, -Skin.Margin, Skin.Margin));

        // The interceptor already in place is kept and called for each event, wheel notches
        // included, so that the button still gets its presses.
        Func<PointerEvent, bool> screens = Pointer.Interceptor!;
        Pointer.Interceptor = happening =>
        {
            if (happening.Action == PointerAction.Wheel)
            {
                Report.Progress($"wheel {happening.Wheel}");
            }

            return screens(happening);
        };
        // The size is sampled at the end of each frame, and only a change prints a line.
        World.EndOfFrame.Select(_ => Screen.Size).DistinctUntilChanged()
            .Subscribe(size => Report.Progress($"size {size.X}x{size.Y}"));
        World.PauseChanged.Subscribe(isPaused => Report.Progress(isPaused ? "paused" : "resumed"));

        using var closing = new ClosingSignals();
        using var window = new ParkWindow(closing: closing.Asked);
        window.Run();
        report["clicks"] = clicks;
    }
}
