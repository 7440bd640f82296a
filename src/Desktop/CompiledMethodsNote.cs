using System.Diagnostics;
using System.Runtime;

namespace HauntedPark.Desktop;

/// <summary>
/// Code compiled ahead of time cannot hold the framework's generic code made for the game's own types, and compiling that
/// as it is first needed fills the first load's frames. The runtime notes what each start compiled, and the next start
/// compiles those on another core before they are needed; a start without a note of this build finds that code in the
/// game's own and compiles it on other cores.
/// </summary>
/// <remarks>
/// Beside the note lies the id of the build that it was started for: the dates of the files tell nothing of it, as an install
/// may keep the dates that its files had when they were built. The runtime reads the note as it starts noting, and writes it
/// anew from that run alone as the program ends, so a run ended within its first moments leaves a note of only what it
/// reached; a copy of the fullest note of the build lies beside it too, and takes the place of a smaller one.
/// </remarks>
public static class CompiledMethodsNote
{
    /// <summary>The note of the game's own starts.</summary>
    public const string Name = "compiled-methods.profile";

    private const string BuildOfIt = ".build";
    private const string Fullest = ".fullest";

    /// <summary>Readies the note of this build and has the runtime read it and note this start.</summary>
    /// <param name="folder">Where the note is kept.</param>
    /// <param name="build">The id of the build that runs.</param>
    /// <param name="file">Its name; one note serves one way of starting.</param>
    public static void Start(string folder, string build, string file = Name)
    {
        if (!Prepare(Path.Combine(folder, file), build))
        {
            GenericCodeAhead.Start(OwnAssemblies.Find());
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(file);
    }

    /// <summary>
    /// Leaves in place the fullest note of that build, and none of another: the runtime refuses the note of another build. A
    /// note of another build, or of one whose build is not known, is thrown away before the note is named that build's, so
    /// that a run that ends before the runtime writes its note leaves none under a name that is not its own.
    /// </summary>
    /// <returns>Whether a note of that build is in place.</returns>
    public static bool Prepare(string note, string build)
    {
        string buildOfIt = note + BuildOfIt;
        string fullest = note + Fullest;
        try
        {
            ClearCopiesLeft(note);
            if (!File.Exists(buildOfIt) || File.ReadAllText(buildOfIt) != build)
            {
                File.Delete(note);
                File.Delete(fullest);
                File.WriteAllText(buildOfIt, build);
                return false;
            }

            long noted = LengthOf(note);
            long kept = LengthOf(fullest);
            if (noted < kept)
            {
                Copy(fullest, note);
            }
            else if (noted > kept)
            {
                Copy(note, fullest);
            }

            return Math.Max(noted, kept) > 0;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The start goes on as one without a note of its build; the runtime still reads what it finds.
            Log.Warning($"The note of compiled methods {note} cannot be readied: {problem.Message}");
            return false;
        }
    }

    /// <returns>The file's length, or nought where there is none.</returns>
    private static long LengthOf(string file) => new FileInfo(file) is { Exists: true } found ? found.Length : 0;

    /// <summary>Copies the whole file or nothing, under a name that no other program on the same folder writes.</summary>
    private static void Copy(string from, string to)
    {
        string written = $"{to}.{Environment.ProcessId}.new";
        try
        {
            File.Copy(from, written, overwrite: true);
            File.Move(written, to, overwrite: true);
        }
        catch
        {
            // A copy cut short, on a full disk for one, is not left to fill it further.
            if (File.Exists(written))
            {
                File.Delete(written);
            }

            throw;
        }
    }

    /// <summary>Takes away the copies of the note that a run ended while it copied them left behind.</summary>
    private static void ClearCopiesLeft(string note)
    {
        foreach (string left in Directory.GetFiles(Path.GetDirectoryName(note)!, $"{Path.GetFileName(note)}*.new"))
        {
            // Named after the process that copied it, which may still be copying.
            string[] parts = Path.GetFileName(left).Split('.');
            if (parts.Length > 2 && int.TryParse(parts[^2], out int process) && !IsRunning(process))
            {
                File.Delete(left);
            }
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (ArgumentException)
        {
            // There is no process of that id.
            return false;
        }
    }
}
