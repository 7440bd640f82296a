using System.Runtime.Versioning;

namespace HauntedPark.Tests;

public class DamagedInstallWindowTests
{
    /// <summary>A file below the assets folder, what is done to it, and how the line goes on after its name.</summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { "Fonts/Fredoka.ttf", "removed", "is missing; install the game again" },
        { "Fonts/Fredoka.ttf", "cut short", "is damaged (" },
        { "Icons/ghost.png", "removed", "is missing; install the game again" },
        { "Icons/ghost.png", "cut short", "is damaged (" },

        // Drawn on the loading panel, by the pictures that are read beside the frames.
        { "Icons/bat.png", "removed", "is missing; install the game again" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    [SupportedOSPlatform("linux")]
    public async Task AnInstallWithAFileMissingOrDamagedEndsInOneLineThatTheLogKeeps(string path, string damage, string line)
    {
        using var install = new InstallCopy();
        string file = install[path];
        if (damage == "removed")
        {
            File.Delete(file);
        }
        else
        {
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        }

        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child game = desktop.Start(install.Program, "--data-dir", install.DataFolder);

        Assert.Equal(1, await game.Ends());
        string shown = Assert.Single(game.Lines);
        Assert.StartsWith($"Haunted Park: the game's file assets/{path} {line}", shown);
        Assert.EndsWith("; install the game again", shown);
        Assert.Contains(shown["Haunted Park: ".Length..], install.Log);
    }
}
