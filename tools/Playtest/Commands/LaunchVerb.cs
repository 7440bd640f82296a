using System.Diagnostics;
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

    [Verb(
        "launch [--runs N] [--idle S]",
        "Times the real program from its start to the loading panel and to the playable park; its memory, and its processor use minimised.")]
    public static void Run(Arguments arguments, Report report)
    {
        int runs = arguments.Number("--runs", 3);
        double idleSeconds = arguments.Number("--idle", 5.0);
        string folder = Directory.CreateTempSubdirectory("haunted-park-launch").FullName;

        // Minimising needs a window manager. Where one runs already, this one gives up at once.
        using Process? manager = Start("openbox", "--sm-disable");
        var loading = new List<double>();
        var playable = new List<double>();
        var minimised = new List<double>();
        var resident = new List<double>();
        try
        {
            for (int run = 0; run < runs; run++)
            {
                (double toLoading, double toPlayable, double cpu, double megabytes) = Launch(folder, idleSeconds);
                Report.Progress(
                    $"run {run + 1}: loading {toLoading:0.000} s, playable {toPlayable:0.000} s, minimised {cpu:0.0} %, {megabytes:0} MB");
                loading.Add(toLoading);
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
        }

        report["loading_s"] = Spread(loading, 3);
        report["playable_s"] = Spread(playable, 3);
        report["minimised_cpu_percent"] = Spread(minimised, 1);
        report["rss_peak_mb"] = Spread(resident, 0);
    }

    /// <returns>
    /// The seconds from the start to the first frame with the loading panel and to the first frame of the playable park,
    /// the share of one processor that the minimised window used, and the most megabytes that it has held in memory by then.
    /// </returns>
    private static (double Loading, double Playable, double Cpu, double Resident) Launch(string folder, double idleSeconds)
    {
        long start = Stopwatch.GetTimestamp();
        string program = Path.Combine(AppContext.BaseDirectory, "HauntedPark");
        using Process game = Start(program, "--debug", "--data-dir", folder, "--size", "1334x750")
            ?? throw new InvalidOperationException($"{program} did not start.");
        Channel<string> lines = Channel.CreateUnbounded<string>();
        game.ErrorDataReceived += (_, line) => _ = line.Data is { } text ? lines.Writer.TryWrite(text) : lines.Writer.TryComplete();
        game.BeginErrorReadLine();
        try
        {
            double loading = Await(lines, "Loading ", start);
            double playable = Await(lines, "Playable ", start);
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
            return (loading, playable, cpu * 100, resident);
        }
        finally
        {
            Close(game);
        }
    }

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
