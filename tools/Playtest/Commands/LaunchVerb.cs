using System.Diagnostics;
using System.Reflection;
using System.Threading.Channels;

namespace HauntedPark.Playtest;

/// <summary>
/// Starts the real program several times on one data folder, so that the first start is a newcomer's and the others a
/// returning player's. It times each start, then minimises the window and measures what it costs the processor.
/// </summary>
internal static class LaunchVerb
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>A native game of the same kind, drawn the same way, started as the game is: the yardstick of a start.</summary>
    private const string Peer = "openttd";

    private static readonly string[] PeerWords = ["-v", "sdl", "-r", "1334x750", "-s", "null", "-m", "null"];

    [Verb(
        "launch [--runs N] [--idle S] [--peer] [--program FILE]",
        "Times the real program (the one the play command starts, or FILE) from its start to the loading panel and to the playable park; its memory, and its processor use minimised. With --peer, also the first frame of openttd in the same runs, and the ratios.")]
    public static void Run(Arguments arguments, Report report)
    {
        int runs = arguments.Number("--runs", 3);
        double idleSeconds = arguments.Number("--idle", 5.0);
        string program = Path.GetFullPath(arguments.Text("--program") ?? PlayedProgram);
        Report.Progress($"timing {program}");
        string? peer = arguments.Has("--peer") ? FindPeer() : null;
        if (arguments.Has("--peer") && peer is null)
        {
            Report.Progress($"{Peer} is not installed: the start is timed without its peer.");
        }

        string folder = Directory.CreateTempSubdirectory("haunted-park-launch").FullName;
        string peerFolder = Directory.CreateTempSubdirectory("haunted-park-peer").FullName;

        // Minimising needs a window manager. Where one runs already, this one gives up at once.
        using Process? manager = Start("openbox", "--sm-disable");
        var loading = new List<double>();
        var seen = new List<double>();
        var peerSeen = new List<double>();
        var playable = new List<double>();
        var minimised = new List<double>();
        var resident = new List<double>();
        try
        {
            for (int run = 0; run < runs; run++)
            {
                (double toLoading, double toSeen, double toPlayable, double cpu, double megabytes) =
                    Launch(program, folder, idleSeconds);
                Report.Progress(
                    $"run {run + 1}: loading {toLoading:0.000} s (seen {toSeen:0.000} s), playable {toPlayable:0.000} s, minimised {cpu:0.0} %, {megabytes:0} MB");
                if (peer is not null)
                {
                    double toPeer = LaunchPeer(peer, peerFolder);
                    Report.Progress($"run {run + 1}: {Peer}'s first frame seen {toPeer:0.000} s");
                    peerSeen.Add(toPeer);
                }

                loading.Add(toLoading);
                seen.Add(toSeen);
                playable.Add(toPlayable);
                minimised.Add(cpu);
                resident.Add(megabytes);
            }
        }
        finally
        {
            if (manager is { HasExited: false })
            {
                manager.Kill();
            }

            Directory.Delete(folder, recursive: true);
            Directory.Delete(peerFolder, recursive: true);
        }

        report["loading_s"] = Spread(loading, 3);
        report["loading_seen_s"] = Spread(seen, 3);
        report["playable_s"] = Spread(playable, 3);
        if (peerSeen.Count > 0)
        {
            // Like is held to like: the panel as the eye sees it to the peer's frame as the eye sees it.
            report["peer_first_frame_seen_s"] = Spread(peerSeen, 3);
            report["loading_seen_to_peer"] = Math.Round(Median(seen) / Median(peerSeen), 2);
            report["playable_to_peer"] = Math.Round(Median(playable) / Median(peerSeen), 2);
        }

        report["minimised_cpu_percent"] = Spread(minimised, 1);
        report["rss_peak_mb"] = Spread(resident, 0);
    }

    /// <returns>
    /// The seconds from the start to the first frame with the loading panel as the game tells it and as it is first seen,
    /// and to the first frame of the playable park, the share of one processor that the minimised window used, and the most
    /// megabytes that it has held in memory by then.
    /// </returns>
    private static (double Loading, double Seen, double Playable, double Cpu, double Resident) Launch(
        string program, string folder, double idleSeconds)
    {
        using var watch = new FirstFrameWatch("Haunted Park", Patience);
        long start = Stopwatch.GetTimestamp();
        watch.Begin(start);
        using Process game = Start(program, "--debug", "--data-dir", folder, "--size", "1334x750")
            ?? throw new InvalidOperationException($"{program} did not start.");
        Channel<string> lines = Channel.CreateUnbounded<string>();
        game.ErrorDataReceived += (_, line) => _ = line.Data is { } text ? lines.Writer.TryWrite(text) : lines.Writer.TryComplete();
        game.BeginErrorReadLine();
        try
        {
            double loading = Await(lines, "Loading ", start);
            double playable = Await(lines, "Playable ", start);
            double seen = watch.End();
            Thread.Sleep(Settling);
            game.Refresh();
            double resident = Report.Megabytes(game.PeakWorkingSet64);
            Xdotool("search", "--sync", "--onlyvisible", "--name", "^Haunted Park$", "windowminimize");
            Await(lines, "Paused", start);
            Thread.Sleep(Settling);
            game.Refresh();
            TimeSpan before = game.TotalProcessorTime;
            long idleStart = Stopwatch.GetTimestamp();
            Thread.Sleep(TimeSpan.FromSeconds(idleSeconds));
            game.Refresh();
            double cpu = (game.TotalProcessorTime - before).TotalSeconds / Stopwatch.GetElapsedTime(idleStart).TotalSeconds;
            return (loading, seen, playable, cpu * 100, resident);
        }
        finally
        {
            Close(game);
        }
    }

    /// <returns>The seconds from the peer's start to its first frame seen, on a data folder of its own.</returns>
    private static double LaunchPeer(string program, string folder)
    {
        using var watch = new FirstFrameWatch("OpenTTD", Patience);
        long start = Stopwatch.GetTimestamp();
        watch.Begin(start);
        var words = new ProcessStartInfo(program, PeerWords) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string place in (string[])["HOME", "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME"])
        {
            words.Environment[place] = folder;
        }

        using Process peer = Process.Start(words) ?? throw new InvalidOperationException($"{program} did not start.");
        peer.BeginErrorReadLine();
        peer.BeginOutputReadLine();
        try
        {
            return watch.End();
        }
        finally
        {
            Close(peer);
        }
    }

    /// <returns>The peer's program, from the path or where Debian puts games; null where it is not installed.</returns>
    private static string? FindPeer() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Append("/usr/games")
            .Select(directory => Path.Combine(directory, Peer))
            .FirstOrDefault(File.Exists);

    /// <summary>The program that the play command builds and starts, where this tool was built beside it.</summary>
    private static string PlayedProgram =>
        typeof(LaunchVerb).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(attribute => attribute.Key == nameof(PlayedProgram))?.Value is { Length: > 0 } path && File.Exists(path)
            ? path
            : Path.Combine(AppContext.BaseDirectory, "HauntedPark");

    private static double Median(List<double> figures) => figures.Order().ElementAt(figures.Count / 2);

    /// <summary>Reads the game's lines until one begins with the text, and gives the seconds since the start.</summary>
    private static double Await(Channel<string> lines, string beginning, long start)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (lines.Reader.WaitToReadAsync(timeout.Token).AsTask().GetAwaiter().GetResult())
        {
            while (lines.Reader.TryRead(out string? line))
            {
                if (line.StartsWith(beginning, StringComparison.Ordinal))
                {
                    return Stopwatch.GetElapsedTime(start).TotalSeconds;
                }
            }
        }

        throw new InvalidOperationException($"The game ended without saying \"{beginning}\".");
    }

    /// <summary>Asks the game to close as the system would, so that it saves, and waits for it.</summary>
    private static void Close(Process game)
    {
        if (!game.HasExited)
        {
            using Process? signal = Start("kill", "-TERM", $"{game.Id}");
            signal?.WaitForExit();
        }

        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            throw new InvalidOperationException("The game did not close when asked.");
        }

        if (game.ExitCode != 0)
        {
            Log.Error($"The game ended with code {game.ExitCode}.");
        }
    }

    private static void Xdotool(params string[] words)
    {
        using Process tool = Start("xdotool", words) ?? throw new InvalidOperationException("xdotool did not start.");
        if (!tool.WaitForExit(Patience) || tool.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', words)} failed.");
        }
    }

    private static Process? Start(string program, params string[] words)
    {
        var start = new ProcessStartInfo(program, words) { RedirectStandardError = true, RedirectStandardOutput = true };

        // The sound server of the machine is not what is timed.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return Process.Start(start);
    }

    private static Dictionary<string, object> Spread(List<double> figures, int digits)
    {
        double[] sorted = [.. figures.Order()];
        return new()
        {
            ["min"] = Math.Round(sorted[0], digits),
            ["p50"] = Math.Round(sorted[sorted.Length / 2], digits),
            ["max"] = Math.Round(sorted[^1], digits),
            ["runs"] = figures.ConvertAll(figure => Math.Round(figure, digits)),
        };
    }
}
