using System.Diagnostics;
using HauntedPark.Desktop.Painting;
using HauntedPark.Desktop.Sound;

namespace HauntedPark.Desktop.Windowing;

/// <summary>
/// The game's window: it steps the world, shows it, and pauses it while minimised and before it closes. A fault that ends the
/// game, such as a scene that fails to load, ends its run, and the world keeps back all that is saved after that.
/// </summary>
public sealed class ParkWindow : Surface
{
    public static readonly Vector2 LeastSize = new(960, 540);

    private const int MinimisedNapMilliseconds = 250;
    private const uint RgbaBytes = 0x16762004;

    /// <summary>What a frame may give to making pictures, so that a screen full of them opens smoothly.</summary>
    public static readonly TimeSpan PictureTimePerFrame = TimeSpan.FromMilliseconds(12);

    private readonly WindowEvents _events;
    private readonly Speakers _speakers;
    private SmoothingBudget _smoothing = new();
    private readonly StartPath? _booting;
    private readonly CancellationToken _closing;
    private readonly KeptPhotographs? _keptPhotographs;
    private long _frameStart = Stopwatch.GetTimestamp();
    private bool? _keepsScreenAwake;
    private bool _awaitsDrawing;
    private bool _hasDrawn;
    private bool _wasPaused;

    /// <summary>Null until the loading panel is first drawn, true while the first load lasts, then false for good.</summary>
    private bool? _isFirstLoad;

    /// <param name="booting">What must be done before the window draws: it is made meanwhile. None by default.</param>
    /// <param name="keptPhotographs">Where photographs are kept between starts, if anywhere.</param>
    /// <param name="closing">Asks the window to close, at any moment: while it waits for the boot too.</param>
    public ParkWindow(StartPath? booting = null, KeptPhotographs? keptPhotographs = null, CancellationToken closing = default)
        : base((int)Screen.Width, (int)Screen.Height)
    {
        _booting = booting;
        _closing = closing;
        _speakers = new Speakers();
        _keptPhotographs = keptPhotographs;
        IsMouseVisible = true;
        Window.Title = "Haunted Park";
        Window.AllowUserResizing = true;
        _events = new WindowEvents(() => GraphicsDevice?.PresentationParameters.BackBufferHeight ?? (int)Screen.Height);
    }

    protected override void LoadContent()
    {
        // The presenter, the window's icon and its smoothing need nothing of the game, and are made while the boot may still
        // be under way.
        base.LoadContent();
        Presenter.PictureTimePerFrame = PictureTimePerFrame;
        Presenter.KeptPhotographs = _keptPhotographs;
        string? renderer = Sdl.GLRenderer();
        _smoothing = new SmoothingBudget(startsSmooth: !SmoothingBudget.IsSoftware(renderer));
        Log.Info($"Drawing with {renderer}, edges {(_smoothing.AllowsSmoothing ? "smoothed while frames allow" : "rough")}");
        Sdl.SetWindowMinimumSize(Window.Handle, (int)LeastSize.X, (int)LeastSize.Y);
        SetIcon(Bitmap.LoadAsset("Icons/ghost.png").Shrink(64));

        // A fault of the boot is thrown here as it was raised, and a request to close while the boot lasts ends the wait: the
        // window then closes before it ever shows.
        _booting?.Await(_closing);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_closing.IsCancellationRequested)
        {
            Exit();
            return;
        }

        World.SetPaused(_events.IsMinimised || !(IsActive || Device.RunInBackground));
        if (World.IsPaused != _wasPaused)
        {
            _wasPaused = World.IsPaused;
            Log.Info(_wasPaused ? "Paused" : "Resumed");
        }

        _speakers.Update();
        if (World.IsPaused)
        {
            SuppressDraw();
            Sdl.WaitForEvent(0, MinimisedNapMilliseconds);
            _frameStart = Stopwatch.GetTimestamp();
            return;
        }

        // MonoGame updates twice before it first draws, which would build the park before the loading panel has been seen.
        if (_awaitsDrawing)
        {
            return;
        }

        _awaitsDrawing = true;
        Screen.Size = new Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        World.Step(seconds);
        FollowSleepSetting();
        if (!_hasDrawn && Sdl.IsHidden(Window.Handle))
        {
            DrawUnseen();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        _awaitsDrawing = false;
        _hasDrawn = true;
        Paint();
        NoteStart();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        TimeSpan spent = Stopwatch.GetElapsedTime(_frameStart);
        bool wasSmooth = _smoothing.AllowsSmoothing;
        _smoothing.Record(spent.TotalSeconds);
        if (wasSmooth && !_smoothing.AllowsSmoothing)
        {
            Log.Info($"Edges are no longer smoothed, {SecondsSinceStart:0.0} s after the start: frames took too long");
        }

        // Where the display does not pace the frames, sleeping does.
        int spare = (int)(1000.0 / Math.Max(1, Device.TargetFrameRate) - spent.TotalMilliseconds);
        if (spare > 0)
        {
            Thread.Sleep(spare);
        }
    }

    protected override void EndRun() => World.SetPaused(true);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _speakers.Dispose();
            _events.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Paint()
    {
        Presenter.SmoothEdges = _smoothing.AllowsSmoothing;
        Guard.Run(Presenter, static presenter => presenter.Draw(null));
    }

    /// <summary>
    /// Draws and presents the first frame while the window is still hidden, as it is until the first draw. The window and
    /// its drawing surface are made at a default size and the window is sized afterwards; some drivers size the surface
    /// anew only at a present, so without this the first frame that shows fills a corner of the window. The first frame is
    /// also by far the slowest, and the window would stand black while it is drawn.
    /// </summary>
    private void DrawUnseen()
    {
        Paint();
        GraphicsDevice.Present();
    }

    private static double SecondsSinceStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>Tells how long after the process began the loading panel and then the park were first drawn.</summary>
    private void NoteStart()
    {
        bool isLoading = LoadingManager.instance.IsLoading;
        if ((_isFirstLoad, isLoading) is (null, true) or (true, false))
        {
            _isFirstLoad = isLoading;
            Log.Info($"{(isLoading ? "Loading" : "Playable")} {SecondsSinceStart:0.000} s after the start");
        }
    }

    private void FollowSleepSetting()
    {
        if (_keepsScreenAwake != Device.KeepScreenAwake)
        {
            _keepsScreenAwake = Device.KeepScreenAwake;
            Action apply = Device.KeepScreenAwake ? Sdl.DisableScreenSaver : Sdl.EnableScreenSaver;
            apply();
        }
    }

    private unsafe void SetIcon(Bitmap icon)
    {
        fixed (Xna.Color* pixels = icon.Pixels)
        {
            nint surface = Sdl.CreateSurface((nint)pixels, icon.Width, icon.Height, 32, icon.Width * 4, RgbaBytes);
            Sdl.SetWindowIcon(Window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
