using System.Diagnostics;
using System.Runtime.InteropServices;

namespace HauntedPark.Playtest;

/// <summary>
/// Watches the X display, as a player's eye would, for the first drawn frame of a window with a given title: the first
/// time its inside holds a picture rather than a plain fill. It sees any program alike, so that programs that say
/// nothing of their frames are timed the same way as the game.
/// </summary>
internal sealed class FirstFrameWatch : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int DataOffset = 16;
    private const int BytesPerLineOffset = 44;
    private const int BitsPerPixelOffset = 48;
    private const int SampleStep = 7;

    /// <summary>A plain fill, a border or a cleared surface has fewer colours than this; any picture has more.</summary>
    private const int PictureColours = 12;

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(2);

    // An image asked of a window that is not yet mapped is an error, which Xlib would otherwise end the process for.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    private readonly nint _display;
    private readonly string _title;
    private readonly Thread _thread;
    private readonly TimeSpan _patience;
    private long _start;
    private double? _seconds;

    public FirstFrameWatch(string title, TimeSpan patience)
    {
        _title = title;
        _patience = patience;
        _ = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(IgnoreErrors));
        _display = XOpenDisplay(null);
        if (_display == 0)
        {
            throw new InvalidOperationException("The X display cannot be opened.");
        }

        _thread = new Thread(Watch) { IsBackground = true, Name = "first frame" };
    }

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>Begins to watch; the seconds count from the given timestamp.</summary>
    public void Begin(long start)
    {
        _start = start;
        _thread.Start();
    }

    /// <returns>The seconds from the start to the first frame seen.</returns>
    /// <exception cref="TimeoutException">No frame was seen within the patience.</exception>
    public double End()
    {
        _thread.Join();
        return _seconds ?? throw new TimeoutException($"No frame of \"{_title}\" was seen.");
    }

    public void Dispose()
    {
        if (_thread.IsAlive)
        {
            _thread.Join();
        }

        _ = XCloseDisplay(_display);
    }

    private void Watch()
    {
        nint root = XDefaultRootWindow(_display);
        nint window = 0;
        while (Stopwatch.GetElapsedTime(_start) < _patience)
        {
            if (window == 0)
            {
                window = Find(root);
            }

            // A window may be made anew before it is shown, so one that gives no picture is looked for again.
            bool? isPicture = window == 0 ? null : IsPicture(window);
            if (isPicture == true)
            {
                _seconds = Stopwatch.GetElapsedTime(_start).TotalSeconds;
                return;
            }

            if (isPicture is null)
            {
                window = 0;
            }

            Thread.Sleep(Poll);
        }
    }

    /// <returns>The window whose title begins with the one watched for, or 0.</returns>
    private nint Find(nint window)
    {
        if (XFetchName(_display, window, out nint name) != 0 && name != 0)
        {
            bool isIt = Marshal.PtrToStringUTF8(name)?.StartsWith(_title, StringComparison.Ordinal) == true;
            _ = XFree(name);
            if (isIt)
            {
                return window;
            }
        }

        if (XQueryTree(_display, window, out _, out _, out nint children, out uint count) == 0)
        {
            return 0;
        }

        nint found = 0;
        for (int child = 0; found == 0 && child < count; child++)
        {
            found = Find(Marshal.ReadIntPtr(children, child * IntPtr.Size));
        }

        if (children != 0)
        {
            _ = XFree(children);
        }

        return found;
    }

    /// <returns>Whether the window holds a picture; null when it gives no image, as before it is shown.</returns>
    private bool? IsPicture(nint window)
    {
        if (Visible(window) is not var (left, top, width, height))
        {
            return null;
        }

        nint image = XGetImage(_display, window, left, top, width, height, ~0UL, ZPixmap);
        if (image == 0)
        {
            return null;
        }

        try
        {
            nint data = Marshal.ReadIntPtr(image, DataOffset);
            int stride = Marshal.ReadInt32(image, BytesPerLineOffset);
            int bytesPerPixel = Marshal.ReadInt32(image, BitsPerPixelOffset) / 8;
            var colours = new HashSet<int>();
            for (int y = 0; y < height && colours.Count < PictureColours; y += SampleStep)
            {
                for (int x = 0; x < width && colours.Count < PictureColours; x += SampleStep)
                {
                    colours.Add(Marshal.ReadInt32(data, (y * stride) + (x * bytesPerPixel)) & 0xFFFFFF);
                }
            }

            return colours.Count >= PictureColours;
        }
        finally
        {
            _ = XFree(Marshal.ReadIntPtr(image, DataOffset));
            _ = XFree(image);
        }
    }

    /// <summary>
    /// The part of the window that lies on the screen, in the window's own pixels: the display gives no image of a part
    /// beyond the screen's edge, where a frame around the window may push it.
    /// </summary>
    private (int Left, int Top, uint Width, uint Height)? Visible(nint window)
    {
        if (XGetGeometry(_display, window, out nint root, out _, out _, out uint width, out uint height, out _, out _) == 0
            || XGetGeometry(_display, root, out _, out _, out _, out uint screenWidth, out uint screenHeight, out _, out _) == 0
            || !XTranslateCoordinates(_display, window, root, 0, 0, out int x, out int y, out _))
        {
            return null;
        }

        (int left, int top) = (Math.Max(0, -x), Math.Max(0, -y));
        int right = (int)Math.Min(width, screenWidth - x);
        int bottom = (int)Math.Min(height, screenHeight - y);
        return right > left && bottom > top ? (left, top, (uint)(right - left), (uint)(bottom - top)) : null;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(Library)]
    private static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(Library)]
    private static extern bool XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [DllImport(Library)]
    private static extern int XFree(nint data);
}
