using System.Diagnostics;
using HauntedPark.Desktop.Host;
using HauntedPark.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace HauntedPark.Playtest;

/// <summary>Draws the world as the window would, at the window's first size, and times what it is given to do.</summary>
internal sealed class FrameClock : IDisposable
{
    public const int Width = 1334;
    public const int Height = 750;

    private const int WarmUpRounds = 4;
    private static readonly TimeSpan WarmUpPause = TimeSpan.FromSeconds(0.5);

    private readonly RenderTarget2D _target;
    private readonly XnaColor[] _pixel = new XnaColor[1];

    /// <summary>The window's device must exist before the world, as in the game.</summary>
    public FrameClock()
    {
        Surface = new Surface(64, 64);
        Surface.RunOneFrame();
        Surface.Presenter.PictureTimePerFrame = ParkWindow.PictureTimePerFrame;
        _target = new RenderTarget2D(Device, Width, Height, false, SurfaceFormat.Color, DepthFormat.Depth24);
    }

    public Surface Surface { get; }

    public GraphicsDevice Device => Surface.GraphicsDevice;

    /// <summary>Starts the world at the window's size, in the park.</summary>
    /// <param name="loading">Runs after each step of the load, such as a drawing; the park is then drawn no more.</param>
    public static Driver Open(StaffedPark park, HostOptions? host = null, Action? loading = null)
    {
        var driver = new Driver(new WorldSetup { ScreenSize = new Vector2(Width, Height) }) { AfterStep = loading };
        park.Open(driver, host);
        driver.AfterStep = null;
        return driver;
    }

    /// <summary>
    /// Does a round of what is to be timed, a few times with pauses. The first rounds make the meshes, glyphs and icons that
    /// the others reuse; and the runtime compiles code quickly at first and again, better, once it is seen to be used often,
    /// in the background and a while later. Times are taken after both have settled, as they have a minute into a game.
    /// </summary>
    public static void WarmUp(Action round)
    {
        for (int i = 0; i < WarmUpRounds; i++)
        {
            round();
            Thread.Sleep(WarmUpPause);
        }
    }

    public static double[] Time(int count, Action action)
    {
        var times = new double[count];
        for (int i = 0; i < count; i++)
        {
            times[i] = Time(action);
        }

        return times;
    }

    public static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median and the 99th percentile, in milliseconds.</summary>
    public static Dictionary<string, double> Spread(double[] times)
    {
        double[] sorted = [.. times.Order()];
        return new()
        {
            ["p50"] = Math.Round(sorted[sorted.Length / 2], 2),
            ["p99"] = Math.Round(sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))], 2),
        };
    }

    public void Draw()
    {
        Surface.Presenter.Draw(_target);
        WaitForPicture();
    }

    /// <summary>Draws a frame of the bare floor into the same target as the world's.</summary>
    public void Draw(BareFloor floor)
    {
        Device.SetRenderTarget(_target);
        floor.Draw();
        WaitForPicture();
    }

    /// <summary>The colour in the middle of the last picture.</summary>
    public XnaColor Middle()
    {
        _target.GetData(0, new XnaRectangle(Width / 2, Height / 2, 1, 1), _pixel, 0, 1);
        return _pixel[0];
    }

    public void Dispose()
    {
        _target.Dispose();
        Surface.Dispose();
    }

    /// <summary>Reading a pixel back waits until the frame is really drawn.</summary>
    private void WaitForPicture() => _target.GetData(0, new XnaRectangle(0, 0, 1, 1), _pixel, 0, 1);
}
