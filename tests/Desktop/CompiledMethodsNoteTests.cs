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
}
