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

    /// <summary>Set on a thread while it logs what the terminal is told otherwise.</summary>
    [ThreadStatic]
    private static bool _isLogUnshown;

    /// <summary>
    /// The start's plan. The main thread reads the command line, opens the display, then makes the window, with its sound
    /// device, and runs it, as a MonoGame game does on one thread. Three paths run beside it, each begun here by name on a
    /// thread of its own:
    /// <code>
    /// Path                 What it touches                            Who waits for it                Where its fault goes
    /// Registering content  the registry: templates, sprites, sounds   Booting, before the game's      to Booting
    ///                      and scenes                                 managers start
    /// Reading tables       the tables and the first run's patches,    Booting, before the game's      to Booting; a broken
    ///                      from the assets' files alone               managers start                  table is a refusal
    /// Booting              the data folder, the world, the game's     the window, before it first     a refusal: one line,
    ///                      managers and their first scene             draws                           exit code 1, no window
    /// </code>
    /// A path keeps its fault and throws it, as it was raised, to the one that waits for it. The main thread touches none of
    /// the game's state until the boot has ended.
    /// </summary>
    /// <remarks>
    /// What a path starts within it is a detail of its own: the tables are read side by side on the pool, the patches beside
    /// them; a boot without a note of this build's compiled methods starts four "Compiling ahead" threads, which nothing
    /// waits for and whose fault ends them alone with a warning in the log; the data folder's "Store writer" writes the saves
    /// until the folder closes, and tries a failed write again. Once the window runs, the first load and each change of map
    /// make the park's walkable floor, the survey of its rooms, the figures' clips and then its meshes on the pool, and
    /// pictures' files are read there, while the frames go on; a fault of one fails the load, which the window throws and
    /// which is a refusal too.
    /// </remarks>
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

        // The tables are read from their files, never through the registry, so the two paths share nothing.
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
        StartPath<(DataFolder Folder, LocalHost Host)> booting = StartPath.Begin("Booting", () =>
        {
            DataFolder folder = OpenDataFolder(location, wallClock, log);
            try
            {
                CompiledMethodsNote.Start(folder.Location, ThisBuild.Id);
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

        try
        {
            Screen.Size = setup.ScreenSize;
            OpenWindow(booting, new KeptPhotographs(Path.Combine(location, "photographs"), static () => ThisBuild.Id));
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
    /// A fault that the game cannot go on from, such as a scene that failed to load or a data folder that can no longer keep
    /// the saves, ends the start as a broken table does, in one line that the program prints. The log keeps the line, and its
    /// cause with the stack for the developers, but does not show them on the terminal.
    /// </summary>
    public static UsageException Refusal(FatalException failure)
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

    private static void OpenWindow(StartPath booting, KeptPhotographs keptPhotographs)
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
        catch (FatalException failure)
        {
            // The data folder is still open, and its log is told.
            throw Refusal(failure);
        }
    }
}
