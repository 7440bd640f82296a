using System.Runtime.InteropServices;

namespace HauntedPark.Desktop.Windowing;

/// <summary>The few calls that MonoGame does not offer, made into the copy of SDL that it loads.</summary>
internal static partial class Sdl
{
    public const uint Video = 0x20;
    private const uint HiddenWindow = 0x8;
    private const string Library = "SDL2";

    private static nint _glFlush;

    static Sdl()
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, _, _) => name == Library ? LoadMonoGamesCopy(file) : 0);
    }

    /// <summary>
    /// Loads SDL from where MonoGame takes it: beside its assembly, then from the runtime's folder of native libraries, and only
    /// then wherever the system finds one. A copy of the system's found first would be a second SDL, which has neither
    /// MonoGame's window nor its GL, and whose events never come.
    /// </summary>
    private static nint LoadMonoGamesCopy(string file)
    {
        string folder = Path.GetDirectoryName(typeof(Microsoft.Xna.Framework.Game).Assembly.Location) is { Length: > 0 } beside
            ? beside
            : AppContext.BaseDirectory;
        string[] candidates =
        [
            Path.Combine(folder, file),
            Path.Combine(folder, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", file),
            Path.Combine(folder, "runtimes", "osx", "native", file),
        ];
        foreach (string candidate in candidates)
        {
            if (File.Exists(candidate))
            {
                return NativeLibrary.Load(candidate);
            }
        }

        return NativeLibrary.Load(file);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent happening);

    /// <summary>Whether there is a screen to open a window on. Without one SDL would silently draw into memory.</summary>
    public static bool HasDisplay()
    {
        // Without this folder there is no Wayland, whose library would complain on the terminal if it were tried.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        return Init(Video) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    /// <summary>Sleeps until an event arrives or the time is up. With a null event it leaves the queue as it is.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitForEvent(nint happening, int milliseconds);

    /// <summary>Whether the window has not been shown yet, or has been hidden.</summary>
    public static bool IsHidden(nint window) => (GetWindowFlags(window) & HiddenWindow) != 0;

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>The name of the OpenGL renderer of the current context, such as "llvmpipe (LLVM 15.0.6, 256 bits)".</summary>
    public static unsafe string? GLRenderer()
    {
        const uint RendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)GetGLProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
    }

    /// <summary>Hands the draws so far to the card, which may start on them while more are made; it waits for nothing.</summary>
    public static unsafe void FlushGL()
    {
        if (_glFlush == 0)
        {
            _glFlush = GetGLProcAddress("glFlush");
        }

        ((delegate* unmanaged<void>)_glFlush)();
    }

    /// <summary>Waits until the card has carried out every draw handed to it; without a GL context it does nothing.</summary>
    public static unsafe void FinishGL()
    {
        var finish = (delegate* unmanaged<void>)GetGLProcAddress("glFinish");
        if (finish is not null)
        {
            finish();
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGLProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
