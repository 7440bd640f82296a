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
    /// Registering content  the registry: templates, sprites, sounds   Booting, before the game's      thrown to Booting
    ///                      and scenes                                 managers start
    /// Reading tables       the tables and the first run's patches,    Booting, before the game's      thrown to Booting
    ///                      from the assets' files alone               managers start
    /// Booting              the data folder, the world, the game's     the window, before it first     thrown to the window,
    ///                      managers and their first scene             draws                           which throws it here
    /// (the main thread)    the command line, the display, the         -                               here, as does a fault
    ///                      window, and the frames once booted                                         that ends a frame
    /// </code>
    /// A path keeps its fault and throws it, as it was raised, to the one that waits for it, so that every fault reaches this
    /// method's one catch, which logs it whole in game.log, wherever the data folder had opened, and ends the game with one
    /// line on the terminal (<see cref="LineOf"/>) and exit code 1. The main thread touches none of the game's state until the
    /// boot has ended. SIGINT, SIGTERM and SIGHUP close the game at any moment: once it plays, as closing its window does,
    /// with all saved; before, at once, with exit code 0 and nothing of the game saved, since the boot has not loaded it. What
    /// the paths make that outlives them (the data folder, the host) is ended here however the start ends; the log, begun
    /// first, is closed last, so that it keeps the line that ends the game.
    /// </summary>
    /// <remarks>
    /// What a path starts within it is a detail of its own: the tables are read side by side on the pool, the patches beside
    /// them; a boot without a note of this build's compiled methods starts four "Compiling ahead" threads, which nothing
    /// waits for and whose fault ends them alone with a warning in the log; the data folder's "Store writer" writes the saves
    /// until the folder closes, and tries a failed write again. Once the window runs, the first load and each change of map
    /// make the park's walkable floor, the survey of its rooms, the figures' clips and then its meshes on the pool, and
    /// pictures' files are read there, while the frames go on; a fault of one fails the load, which the window's frame
    /// throws to here like any fault that ends the game.
    /// </remarks>
    /// <returns>The program's exit code.</returns>
    public static int Run(string[] words)
    {
        // Each thread takes this culture, so it is set before the first path begins.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Func<DateTime> wallClock = static () => DateTime.Now;

        // Begun before any path, so that game.log has all that they log, in order, once the data folder opens; closed last,
        // so that it has the line that ends the game too.
        using var log = new LogFile(wallClock);
        using var closing = new ClosingSignals();
        using var made = new StartedParts();
        StartPath? booting = null;
        try
        {
            var arguments = new Arguments(words, Help);
            if (arguments.Has("--help"))
            {
                Console.WriteLine(Help);
                return 0;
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
            booting = StartPath.Begin("Booting", () =>
            {
                DataFolder folder = made.Keep(OpenDataFolder(location, wallClock, log));
                CompiledMethodsNote.Start(folder.Location, ThisBuild.Id);
                World.Start(setup with { Store = folder.Store, PreferenceStore = folder.Preferences, DeviceId = folder.DeviceId });
                registering.Await();
                ServiceSettings settings = ServiceSettingsFile.Read(folder.Location);
                readingTables.Await();
                made.Keep(Launcher.Start(new HostOptions { IsDebug = isDebug, AnalyticsPath = folder.AnalyticsPath, Settings = settings }));
            });

            Screen.Size = setup.ScreenSize;
            var keptPhotographs = new KeptPhotographs(Path.Combine(location, "photographs"), static () => ThisBuild.Id);
            using var window = new ParkWindow(booting, keptPhotographs, closing.Asked);
            window.Run();
            return 0;
        }
        catch (OperationCanceledException) when (closing.Signal is { } signal)
        {
            Log.Info($"Closed by {signal} before the park was ready");
            return 0;
        }
        catch (Exception fault)
        {
            End(fault, booting?.Fault);
            return 1;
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

    /// <summary>Echoes the log to the terminal from the severity given.</summary>
    public static void ShowLog(Severity least, TextWriter? terminal = null) => Log.Written += (severity, message) =>
    {
        if (severity >= least && !_isLogUnshown)
        {
            (terminal ?? Console.Error).WriteLine(message);
        }
    };

    /// <summary>
    /// The line that the player is shown for a fault that ends the game. A refusal, a fault that ends the game and a broken
    /// table say in their own words what is wrong; any other fault is one that nobody foresaw.
    /// </summary>
    public static string LineOf(Exception fault) => (fault switch
    {
        UsageException or FatalException or ConfigException => fault.Message,
        NoSuitableGraphicsDeviceException => $"OpenGL cannot be started: {fault.GetBaseException().Message}",
        _ => $"The game met a fault that it cannot go on from: {fault.GetType().Name}: {fault.Message}",
    }).ReplaceLineEndings(" ");

    /// <summary>
    /// Ends the game on a fault: the log keeps its line and the whole fault, for the developers, and the terminal is shown the
    /// line alone. A fault of the boot that came beside one of the window's is kept in the log too.
    /// </summary>
    public static void End(Exception fault, Exception? besideIt = null, TextWriter? terminal = null)
    {
        string line = LineOf(fault);
        _isLogUnshown = true;
        try
        {
            Log.Error(line);
            Log.Exception(fault);
            if (besideIt is not null && besideIt != fault)
            {
                Log.Exception(besideIt);
            }
        }
        finally
        {
            _isLogUnshown = false;
        }

        (terminal ?? Console.Error).WriteLine($"Haunted Park: {line}");
    }
}
