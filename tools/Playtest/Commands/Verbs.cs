using System.Globalization;

namespace HauntedPark.Playtest;

/// <summary>Runs the verb that the command line names, and prints its result as the last line.</summary>
internal static class Verbs
{
    private const int Misused = 2;

    public static int Run(string[] words)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var verbs = Marked.With<VerbAttribute>().OrderBy(verb => verb.Mark.Name).ToList();
        (VerbAttribute? verb, var method) = verbs.Find(verb => verb.Mark.Name == words.FirstOrDefault());
        if (verb is null)
        {
            Console.Error.WriteLine("Plays, checks, photographs and times the game. The verbs:");
            verbs.ForEach(known => Console.Error.WriteLine($"\n  {known.Mark.Usage}\n      {known.Mark.Purpose}"));
            return words is ["--help"] ? 0 : Misused;
        }

        // The tool's own folder keeps what each verb compiled, so that from its second run on it times the frames that a
        // player's second start gives.
        CompiledMethodsNote.Start(AppContext.BaseDirectory, ThisBuild.Id, $"{verb.Name}.profile");
        var report = new Report();
        Log.Written += report.Notice;
        try
        {
            method.Call(new Arguments(words[1..], verb.Usage), report);
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine($"{misuse.Message} Usage: {verb.Usage}");
            return Misused;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Console.WriteLine(report.ToJson());
        return report.HasFailed ? 1 : 0;
    }
}
