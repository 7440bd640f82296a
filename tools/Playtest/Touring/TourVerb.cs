/*
 * Chooses the stops that fit the options and visits them. A single stop is visited in this process
 * with a Tour; several are each sent to a process of their own by VisitApart, and Run merges the
 * JSON they print into one report.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace HauntedPark.Playtest;

/// <summary>Visits the stops of the tour and gathers their pictures and problems.</summary>
internal static class TourVerb
{
    private const int StopsAtOnce = 3;

    private static readonly string[] PassedOn = ["--out", "--lang", "--size", "--only"];

    [Verb(
        "tour --out DIR [--lang L] [--size WxH] [--only NAME] [--stop NAME]",
        "Photographs screens, maps and models. --only takes the beginning of a name; --stop visits one stop in this process.")]
    public static void Run(Arguments arguments, Report report)
    {
        Directory.CreateDirectory(arguments.Required("--out"));
        string only = arguments.Text("--only") ?? "";
        var known = Marked.With<TourStopAttribute>().OrderBy(stop => stop.Mark.Name, StringComparer.Ordinal).ToList();
        // Without duplicates FirstOrDefault gives a default pair, whose null key fails the
        // pattern.
        if (known.CountBy(stop => stop.Mark.Name).FirstOrDefault(name => name.Value > 1).Key is { } shared)
        {
            // A process that was sent to such a stop would find two, and start further processes without end.
            throw new UsageException($"Two stops are named \"{shared}\".");
        }

        // --stop needs the exact name. --only works both ways: "wal" finds the stop "walker", and
        // so does the picture name "walker-1-cheering".
        var stops = known.FindAll(stop => arguments.Text("--stop") is { } name
            ? stop.Mark.Name == name
            : Tour.Begins(stop.Mark.Name, only) || Tour.Begins(only, stop.Mark.Name));
        if (stops.Count == 0)
        {
            throw new UsageException($"No such stop. There are: {string.Join(", ", known.Select(stop => stop.Mark.Name))}.");
        }

        var setup = new WorldSetup { Language = arguments.Language ?? Language.English, ScreenSize = arguments.Size };
        List<string> pictures = [];
        report["pictures"] = pictures;
        List<string> problems = report.Faults("problems");
        // A process started by VisitApart ends here, since its --stop leaves one stop; this keeps
        // it from starting others.
        if (stops is [var (mark, method)])
        {
            using var tour = new Tour(mark.Name, setup, arguments.Required("--out"), only, pictures, problems);
            method.Call([tour, .. mark.Arguments]);
            return;
        }

        // AsOrdered keeps the results in order of name, whichever process ends first. The loop
        // merges them on the calling thread, so the lists need no lock.
        var visits = stops.AsParallel().AsOrdered().WithDegreeOfParallelism(StopsAtOnce);
        foreach (JObject result in visits.Select(stop => VisitApart(stop.Mark.Name, arguments)))
        {
            pictures.AddRange(result["pictures"]!.Values<string>()!);
            problems.AddRange(result["problems"]!.Values<string>()!);
            report.Errors += result.Value<int>("errors");
        }
    }

    private static JObject VisitApart(string stop, Arguments arguments)
    {
        string program = Path.ChangeExtension(typeof(Tour).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        IEnumerable<string> options = PassedOn.Where(arguments.Has).SelectMany(name => new[] { name, arguments.Required(name) });
        var start = new ProcessStartInfo(program, ["tour", "--stop", stop, .. options]) { RedirectStandardOutput = true };
        using Process process = Process.Start(start)!;
        // Read to the end before waiting, as a child with a full output pipe would block and never
        // exit. Only the last line is the result.
        string result = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        // A process that ended without JSON becomes a problem with its exit code; the absent
        // "errors" counts as 0 in Run.
        return result.StartsWith('{')
            ? JObject.Parse(result)
            : new JObject { ["pictures"] = new JArray(), ["problems"] = new JArray($"{stop}: ended with {process.ExitCode}") };
    }
}
