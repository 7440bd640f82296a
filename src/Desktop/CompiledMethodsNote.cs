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
/// may keep the dates that its files had when they were built.
/// </remarks>
public static class CompiledMethodsNote
{
    /// <summary>The note of the game's own starts.</summary>
    public const string Name = "compiled-methods.profile";

    private const string BuildOfIt = ".build";

    /// <summary>Readies the note of this build and has the runtime read it and note this start.</summary>
    /// <param name="folder">Where the note is kept.</param>
    /// <param name="file">Its name; one note serves one way of starting.</param>
    public static void Start(string folder, string file = Name)
    {
        if (!Prepare(Path.Combine(folder, file), ThisBuild.Id))
        {
            GenericCodeAhead.Start(OwnAssemblies.Find());
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(file);
    }

    /// <summary>
    /// Leaves in place no note but one of that build: the runtime refuses the note of another build. A note of another build,
    /// or of one whose build is not known, is thrown away before the note is named that build's, so that a run that ends
    /// before the runtime writes its note leaves none under a name that is not its own.
    /// </summary>
    /// <returns>Whether a note of that build is in place.</returns>
    public static bool Prepare(string note, string build)
    {
        string buildOfIt = note + BuildOfIt;
        try
        {
            if (!File.Exists(buildOfIt) || File.ReadAllText(buildOfIt) != build)
            {
                File.Delete(note);
                File.WriteAllText(buildOfIt, build);
                return false;
            }

            return File.Exists(note);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The start goes on as one without a note of its build; the runtime still reads what it finds.
            Log.Warning($"The note of compiled methods {note} cannot be readied: {problem.Message}");
            return false;
        }
    }
}
