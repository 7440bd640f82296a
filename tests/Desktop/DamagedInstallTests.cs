using System.Runtime.Versioning;
using HauntedPark.Desktop.Host;
using HauntedPark.Desktop.Painting;

namespace HauntedPark.Tests;

public class DamagedInstallTests
{
    /// <summary>A file below the assets folder, what is done to it, and what the line says of it, read in the game and by the program.</summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { "Config/cardConfig.json", "removed", "is missing" },
        { "Config/cardConfig.json", "a folder", "cannot be read (" },
        { "Config/roomConfig.json", "cut short", "is damaged (row " },
        { "Config/initSave/initWorkerConfig.json", "removed", "is missing" },
        { "Config/shopConfig.json", "a folder", "cannot be read (" },
        { "Config/textConfig/durations.json", "cut short", "is damaged (row " },
        { "Config/textConfig/rooms.json", "removed", "is missing" },
        { "Fonts/Fredoka.ttf", "removed", "is missing" },
        { "Fonts/Fredoka.ttf", "cut short", "is damaged (" },
        { "Fonts/NotoSansSC.ttf", "a folder", "cannot be read (" },
        { "Icons/ghost.png", "removed", "is missing" },
        { "Icons/ghost.png", "cut short", "is damaged (" },
        { "Icons/coin.png", "a folder", "cannot be read (" },

        // Drawn on the loading panel, by the pictures that are read beside the frames.
        { "Icons/bat.png", "removed", "is missing" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AFileOfTheInstallThatIsMissingUnreadableOrDamagedIsOneLineThatNamesIt(string path, string damage, string fault) =>
        Fresh.Run(() =>
        {
            using var assets = new TestAssets();
            Damage(assets.Own(path), damage);

            var failure = Assert.IsAssignableFrom<DamagedInstallException>(Record.Exception(() => ReadAsTheGameDoes(path)));

            Assert.True(!path.StartsWith("Config/", StringComparison.Ordinal) || failure is ConfigException, failure.ToString());
            Assert.StartsWith($"the game's file assets/{path} {fault}", failure.Message);
            Assert.EndsWith("; install the game again", failure.Message);
            Assert.DoesNotContain('\n', failure.Message);
        });

    [Theory]
    [MemberData(nameof(Damages))]
    [SupportedOSPlatform("linux")]
    public async Task AnInstallWithAFileMissingOrDamagedEndsInOneLineThatTheLogKeeps(string path, string damage, string fault)
    {
        using var install = new InstallCopy();
        Damage(install[path], damage);

        // In simplified Chinese, so that the start reads the Chinese font as well as the Latin one.
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child game = desktop.Start(install.Program, "--data-dir", install.DataFolder, "--lang", "cn");

        Assert.Equal(1, await game.Ends());
        string shown = Assert.Single(game.Lines);
        Assert.StartsWith($"Haunted Park: the game's file assets/{path} {fault}", shown);
        Assert.EndsWith("; install the game again", shown);
        Assert.Contains(shown["Haunted Park: ".Length..], install.Log);
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public async Task AnInstallWhoseTableCannotBeReadEndsInOneLineThatTheLogKeeps()
    {
        using var install = new InstallCopy();
        File.SetUnixFileMode(install["Config/cardConfig.json"], UnixFileMode.None);

        // A user who may read any file is started as one who may not.
        string[] asAnotherUser = Environment.UserName == "root" ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"] : [];
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child game = desktop.Start([.. asAnotherUser, install.Program, "--data-dir", install.DataFolder]);

        Assert.Equal(1, await game.Ends());
        const string Line = "the game's file assets/Config/cardConfig.json cannot be read (Permission denied); install the game again";
        Assert.Equal([$"Haunted Park: {Line}"], game.Lines);
        Assert.Contains(Line, install.Log);
    }

    private static void Damage(string file, string damage)
    {
        switch (damage)
        {
            case "removed" when Directory.Exists(file):
                Directory.Delete(file, recursive: true);
                break;
            case "removed":
                File.Delete(file);
                break;
            case "a folder":
                // What a file that may not be read raises, even for a user who may read anything.
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            default:
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
                break;
        }
    }

    private static void ReadAsTheGameDoes(string path)
    {
        switch (path.Split('/')[0])
        {
            case "Config":
                Launcher.ReadTables();
                break;
            case "Fonts":
                // The Chinese fonts are opened only for a character that the Latin one lacks.
                Fonts.Find(path.Contains("Noto", StringComparison.Ordinal) ? '中' : 'A', out _);
                break;
            default:
                Bitmap.LoadAsset(path);
                break;
        }
    }
}
