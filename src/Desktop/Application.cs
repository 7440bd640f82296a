using System.Globalization;
using HauntedPark.Content;
using HauntedPark.Desktop.Host;
using HauntedPark.Desktop.Painting;
using HauntedPark.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop;

/// <summary>Puts the game together from the command line and the machine, and runs it until its window closes.</summary>
public static class Application
{
    private const string Help = """
        Haunted Park: run a haunted attraction.

          --lang L        the language: en, cn (simplified Chinese) or tw (traditional Chinese); the system's by default
          --data-dir DIR  where saves, preferences and the log are kept; the user's data folder by default
          --size WxH      the window's first size in pixels; 1334x750 by default
          --debug         offer the debug tools in the settings, and show the log in the terminal
          --help          show this text
        """;

    /// <exception cref="UsageException">The game cannot start.</exception>
    public static void Run(string[] words)
    {
        // MonoGame binds its calls into SDL on the way to the window; here they are bound while this thread opens the display.
        Task binding = OwnThread.Run(Sdl.BindMonoGamesCalls);
        var arguments = new Arguments(words, Help);
        if (arguments.Has("--help"))
        {
            Console.WriteLine(Help);
            return;
        }

        var setup = new WorldSetup
        {
            Seed = Random.Shared.Next(),
            WallClock = static () => DateTime.Now,
            Language = arguments.Language ?? LanguageOf(CultureInfo.CurrentUICulture),
            ScreenSize = Vector2.Max(arguments.Size, ParkWindow.LeastSize),
        };
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        // The game's content and its tables need neither the display nor the data folder, and are registered and read
        // meanwhile, side by side, in the culture just set. Each of the start's paths has a thread of its own, as the tables'
        // reading fills every thread of the pool.
        Task registering = OwnThread.Run(Catalogue.Register);
        Task readingTables = OwnThread.Run(Launcher.ReadTables);
        if (!Sdl.HasDisplay())
        {
            throw new UsageException("There is no display to open a window on.");
        }

        ShowLog(arguments.Has("--debug") ? Severity.Info : Severity.Error);

        // The data folder is opened and the game put together on another thread while this one opens the window and its
        // drawing surface, which touch none of the game's state; the window waits for it before it first draws, and so never
        // shows when the folder cannot be used.
        string location = Path.GetFullPath(arguments.Text("--data-dir") ?? DataFolder.DefaultPath);
        bool isDebug = arguments.Has("--debug");
        Task<(DataFolder Folder, LocalHost Host)> booting = OwnThread.Run(() =>
        {
            DataFolder folder = OpenDataFolder(location);
            try
            {
                CompiledMethodsNote.Start(folder.Location);
                World.Start(setup with { Store = folder.Store, PreferenceStore = folder.Preferences, DeviceId = folder.DeviceId });
                registering.GetAwaiter().GetResult();
                return (folder, Boot(folder, readingTables, isDebug));
            }
            catch
            {
                folder.Dispose();
                throw;
            }
        });
        try
        {
            Screen.Size = setup.ScreenSize;

            // A binding that failed fails again, as it would have, where the window first uses it.
            ((IAsyncResult)binding).AsyncWaitHandle.WaitOne();
            OpenWindow(booting, new KeptPhotographs(Path.Combine(location, "photographs")));
        }
        finally
        {
            // Never leaves the boot running on a data folder that is about to close.
            ((IAsyncResult)booting).AsyncWaitHandle.WaitOne();
            if (booting.IsCompletedSuccessfully)
            {
                booting.Result.Host.Dispose();
                booting.Result.Folder.Dispose();
            }
        }
    }

    /// <summary>Chinese needs a script or a region to choose its texts by; Chinese with neither is shown in English.</summary>
    public static Language LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        ["zh", _, ..] => Language.ChineseSimplified,
        _ => Language.English,
    };

    private static DataFolder OpenDataFolder(string path)
    {
        try
        {
            return DataFolder.TryOpen(path)
                ?? throw new UsageException($"The game is already running on the data folder {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"The data folder {path} cannot be used: {problem.Message}");
        }
    }

    private static LocalHost Boot(DataFolder folder, Task readingTables, bool isDebug)
    {
        try
        {
            ServiceSettings settings = ServiceSettingsFile.Read(folder.Location);
            readingTables.GetAwaiter().GetResult();
            return Launcher.Start(
                new HostOptions { IsDebug = isDebug, AnalyticsPath = folder.AnalyticsPath, Settings = settings });
        }
        catch (ConfigException problem)
        {
            throw new UsageException(problem.Message);
        }
    }

    private static void ShowLog(Severity least) => Log.Written += (severity, message) =>
    {
        if (severity >= least)
        {
            Console.Error.WriteLine(message);
        }
    };

    private static void OpenWindow(Task booting, KeptPhotographs keptPhotographs)
    {
        try
        {
            using var window = new ParkWindow(booting, keptPhotographs);
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException problem)
        {
            throw new UsageException($"OpenGL cannot be started: {problem.GetBaseException().Message}");
        }
    }
}
