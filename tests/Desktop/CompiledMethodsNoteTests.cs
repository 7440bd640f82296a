using HauntedPark.Desktop;

namespace HauntedPark.Tests;

public class CompiledMethodsNoteTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(null, "this", false)]
    [InlineData("this", "this", true)]
    [InlineData("that", "that", false)]
    [InlineData("this", null, false)]
    public void OnlyANoteOfTheBuildThatRunsServesTheStartWhateverTheDatesOfItsFiles(string? build, string? note, bool serves)
    {
        using var folder = new TempFolder();
        string file = folder["compiled-methods.profile"];
        if (note is not null)
        {
            File.WriteAllText(file, note);

            // Written long after the game's files, as a note of the build before would be where an install keeps their dates.
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(1));
        }

        if (build is not null)
        {
            File.WriteAllText(file + ".build", build);
        }

        Assert.Equal(serves, CompiledMethodsNote.Prepare(file, "this"));
        Assert.Equal(serves ? note : null, File.Exists(file) ? File.ReadAllText(file) : null);

        // What the runtime writes as this start ends serves the next.
        File.WriteAllText(file, "this start's");
        Assert.True(CompiledMethodsNote.Prepare(file, "this"));
    }

    /// <param name="note">The length of the note that the last run left, if any.</param>
    /// <param name="kept">The length of the copy of the fullest note before it, if any.</param>
    /// <param name="fullest">Which of the two is in place, and kept, afterwards.</param>
    [Theory]
    [InlineData("this", 54, 142, "kept")]
    [InlineData("this", 0, 142, "kept")]
    [InlineData("this", 142, 54, "note")]
    [InlineData("this", 142, 0, "note")]
    [InlineData("that", 54, 142, null)]
    public void ARunEndedEarlyLeavesInPlaceTheFullestNoteOfItsBuild(string build, int note, int kept, string? fullest)
    {
        using var folder = new TempFolder();
        string file = folder["compiled-methods.profile"];
        File.WriteAllText(file + ".build", build);
        Dictionary<string, string> contents = new() { ["note"] = new string('n', note), ["kept"] = new string('k', kept) };
        if (note > 0)
        {
            File.WriteAllText(file, contents["note"]);
        }

        if (kept > 0)
        {
            File.WriteAllText(file + ".fullest", contents["kept"]);
        }

        Assert.Equal(fullest is not null, CompiledMethodsNote.Prepare(file, "this"));
        string? expected = fullest is null ? null : contents[fullest];
        Assert.Equal(expected, File.Exists(file) ? File.ReadAllText(file) : null);
        Assert.Equal(expected, File.Exists(file + ".fullest") ? File.ReadAllText(file + ".fullest") : null);
        Assert.Equal(fullest is null ? 1 : 3, Directory.GetFiles(folder.Root).Length);
    }

    [LinuxFact]
    public void NoCopyOfTheNoteIsLeftBehindByACopyCutShortOrByARunThatEndedWhileCopying()
    {
        using var folder = new TempFolder();
        string file = folder["compiled-methods.profile"];
        File.WriteAllText(file + ".build", "this");
        File.WriteAllText(file, new string('n', 142));
        File.WriteAllText($"{file}.{int.MaxValue}.new", "of a run that ended");
        File.WriteAllText($"{file}.fullest.1.new", "of a run that goes on");

        // The note is copied into a file of this name: here a device that is always full.
        File.CreateSymbolicLink($"{file}.fullest.{Environment.ProcessId}.new", "/dev/full");

        // The start then goes on as one without a note of its build.
        Assert.False(CompiledMethodsNote.Prepare(file, "this"));
        Assert.Equal(
            ["compiled-methods.profile", "compiled-methods.profile.build", "compiled-methods.profile.fullest.1.new"],
            Directory.GetFiles(folder.Root).Select(Path.GetFileName).Order());
    }
}
