using System.Globalization;
using HauntedPark.Content;
using HauntedPark.Desktop.Host;
using HauntedPark.Desktop.Painting;
using HauntedPark.Desktop.Sound;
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

    /// <summary>Set on a thread while it logs what the terminal is told otherwise.</summary>
    [ThreadStatic]
    private static bool _isLogUnshown;

    /// <summary>
    /// The start's plan. The main thread reads the command line, opens the display and then the window, and runs it, as a
    /// MonoGame game does on one thread. The rest of the start runs beside it, each path on a thread of its own, named here,
    /// and each waited for where its result is first needed; a path's fault is thrown to the one that waits for it.
    /// </summary>
    /// <exception cref="UsageException">The game cannot start, or its park cannot be loaded.</exception>
    public static void Run(string[] words)
    {
        // Each thread takes this culture, so it is set before the first path begins.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Func<DateTime> wallClock = static () => DateTime.Now;

        // Begun before any path, so that game.log has all that they log, in order, once the data folder opens; closed after.
        using var log = new LogFile(wallClock);
        var arguments = new Arguments(words, Help);
        if (arguments.Has("--help"))
        {
            Console.WriteLine(Help);
            return;
        }

        // Binding SDL: MonoGame looks up and wraps SDL's functions when its classes are first used, calling none of them, so
        // this may run beside the display's opening below, which calls SDL through our own bindings. The window waits for
        // it before it is made, as only the window uses MonoGame's; a binding that failed fails again where the window first
        // uses it, as it would have without this path.
        StartPath binding = StartPath.Begin("Binding SDL", Sdl.BindMonoGamesCalls);

        // Registering content: fills the registry of templates, sprites and sounds, and the scenes. Reading tables: the
        // tables' rows, from the assets' files alone, never through the registry. Neither needs the display or the data
        // folder; the boot waits for both, and takes their faults.
        StartPath registering = StartPath.Begin("Registering content", Catalogue.Register);
        StartPath readingTables = StartPath.Begin("Reading tables", Launcher.ReadTables);

        var setup = new WorldSetup
        {
            Seed = Random.Shared.Next(),
            WallClock = wallClock,
            Language = arguments.Language ?? LanguageOf(CultureInfo.CurrentUICulture),
            ScreenSize = Vector2.Max(arguments.Size, ParkWindow.LeastSize),
        };
        if (!Sdl.HasDisplay())
        {
            throw new UsageException("There is no display to open a window on.");
        }

        bool isDebug = arguments.Has("--debug");
        ShowLog(isDebug ? Severity.Info : Severity.Error);
        string location = Path.GetFullPath(arguments.Text("--data-dir") ?? DataFolder.DefaultPath);

        // Naming the build: the id of the build that runs, which tells the compiled methods and the photographs that a start
        // keeps for the next one from those of another build. The boot and the window's first photograph wait for it.
        StartPath<string> naming = StartPath.Begin("Naming the build", () => ThisBuild.Id);

        // Booting: opens the data folder and puts the game together in the world. The window waits for it before it first
        // draws, and so never shows when the folder cannot be used or a table is broken: its fault ends the start with a
        // message on the terminal. The main thread touches none of the game's state until then.
        StartPath<(DataFolder Folder, LocalHost Host)> booting = StartPath.Begin("Booting", () =>
        {
            DataFolder folder = OpenDataFolder(location, wallClock, log);
            try
            {
                CompiledMethodsNote.Start(folder.Location, naming.Await());
                World.Start(setup with { Store = folder.Store, PreferenceStore = folder.Preferences, DeviceId = folder.DeviceId });
                registering.Await();
                return (folder, Boot(folder, readingTables, isDebug));
            }
            catch (UsageException refusal)
            {
                // A broken table, for one: the folder's log is told before it closes.
                LogRefusal(refusal.Message);
                folder.Dispose();
                throw;
            }
            catch
            {
                folder.Dispose();
                throw;
            }
        });

        // Opening sound: the sound device, which only the speakers use, at the first frame; without one the game plays in
        // silence, and any other fault of it is the window's.
        StartPath<bool> openingSound = StartPath.Begin("Opening sound", Speakers.OpenDevice);
        try
        {
            Screen.Size = setup.ScreenSize;
            binding.Await();
            OpenWindow(booting, openingSound, new KeptPhotographs(Path.Combine(location, "photographs"), naming.Await));
        }
        finally
        {
            // Never leaves the boot running on a data folder that is about to close. A boot that failed closed its folder,
            // and its fault went to the window.
            if (booting.EndsWell())
            {
                (DataFolder folder, LocalHost host) = booting.Await();
                host.Dispose();
                folder.Dispose();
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

    private static DataFolder OpenDataFolder(string path, Func<DateTime> wallClock, LogFile log)
    {
        try
        {
            return DataFolder.TryOpen(path, wallClock, log)
                ?? throw new UsageException($"The game is already running on the data folder {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"The data folder {path} cannot be used: {problem.Message}");
        }
    }

    private static LocalHost Boot(DataFolder folder, StartPath readingTables, bool isDebug)
    {
        try
        {
            ServiceSettings settings = ServiceSettingsFile.Read(folder.Location);
            readingTables.Await();
            return Launcher.Start(
                new HostOptions { IsDebug = isDebug, AnalyticsPath = folder.AnalyticsPath, Settings = settings });
        }
        catch (ConfigException problem)
        {
            throw new UsageException(problem.Message);
        }
    }

    /// <summary>Echoes the log to the terminal from the severity given.</summary>
    public static void ShowLog(Severity least, TextWriter? terminal = null) => Log.Written += (severity, message) =>
    {
        if (severity >= least && !_isLogUnshown)
        {
            (terminal ?? Console.Error).WriteLine(message);
        }
    };

    /// <summary>
    /// A scene that failed to load ends the start as a broken table does, in one line that the program prints. The log keeps
    /// the line, and its cause with the stack for the developers, but does not show them on the terminal.
    /// </summary>
    public static UsageException Refusal(SceneLoadException failure)
    {
        LogRefusal(failure.Message, failure.InnerException ?? failure);
        return new UsageException(failure.Message);
    }

    /// <summary>Keeps in the log, but not on the terminal, the line that the program prints as the start ends on it.</summary>
    private static void LogRefusal(string line, Exception? cause = null)
    {
        _isLogUnshown = true;
        try
        {
            Log.Error(line);
            if (cause is not null)
            {
                Log.Exception(cause);
            }
        }
        finally
        {
            _isLogUnshown = false;
        }
    }

    private static void OpenWindow(StartPath booting, StartPath<bool> openingSound, KeptPhotographs keptPhotographs)
    {
        try
        {
            using var window = new ParkWindow(booting, openingSound, keptPhotographs);
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException problem)
        {
            throw new UsageException($"OpenGL cannot be started: {problem.GetBaseException().Message}");
        }
        catch (SceneLoadException failure)
        {
            // The data folder is still open, and its log is told.
            throw Refusal(failure);
        }
    }
}
