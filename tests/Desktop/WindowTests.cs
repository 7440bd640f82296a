using System.Globalization;
using System.Runtime.Versioning;
using HauntedPark.Desktop;
using HauntedPark.Desktop.Windowing;

namespace HauntedPark.Tests;

public class WindowTests
{
    [LinuxFact]
    public async Task TheWindowLosesNoClickAndFollowsResizingAndMinimising()
    {
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child window = desktop.Start(Child.Playtest, "window");
        await window.Says("size 1334x750");

        // Each press is released at once, and several fall into one frame.
        await desktop.Act("mousemove --window %1 1250 700 click --repeat 20 --delay 1 1 click 4");
        await window.Says("click 20");
        await window.Says("wheel 1");

        await desktop.Act("windowsize %1 1000 750");
        await window.Says("size 1000x750");
        await desktop.Act("windowsize %1 1600 900");
        await window.Says("size 1600x900");
        await desktop.Act("mousemove --window %1 1500 840 click 1");
        await window.Says("click 21");

        await desktop.Act("windowminimize %1");
        await window.Says("paused");
        await desktop.Act("windowactivate %1", onceVisible: false);
        await window.Says("resumed");

        await desktop.Act("key alt+F4");
        await window.Says("paused");
        Assert.Equal(0, await window.Ends());
        Assert.Contains("""{"clicks":21,"errors":0}""", window.Lines);
    }

    [LinuxFact]
    public async Task TheGameHoldsItsFolderAndSavesWhenTerminated()
    {
        using var folder = new TempFolder();
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child game = desktop.Start(Child.Game, "--data-dir", folder.Root);
        await desktop.Act("getwindowname");

        await AssertRefuses(desktop.Start(Child.Game, "--data-dir", folder.Root), "already running");
        await AssertRefuses(desktop.Start(Child.Game, "--data-dir", folder["lock/inside"]), "cannot be used");

        game.Terminate();
        Assert.Equal(0, await game.Ends());
        Assert.Empty(game.Lines);
        Assert.True(File.Exists(folder[$"saves/{TestData.KeyOf(nameof(MapSaveData))}.json"]));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public async Task AFolderThatCannotBeWrittenIsRefusedThoughItsLockIsThere()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["saves"]);
        File.WriteAllText(folder["lock"], "");
        string[] readOnly = [folder.Root, folder["saves"]];
        const UnixFileMode ReadAndEnter = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        Array.ForEach(readOnly, path => File.SetUnixFileMode(path, ReadAndEnter));
        try
        {
            // The folder's owner may write anywhere, so the game is started as a user that may not.
            string[] asAnotherUser = Environment.UserName == "root" ? ["unshare", "--user"] : [];
            using VirtualDesktop desktop = await VirtualDesktop.Open();
            await AssertRefuses(desktop.Start([.. asAnotherUser, Child.Game, "--data-dir", folder.Root]), "cannot be used");
            Assert.Empty(Directory.GetFileSystemEntries(folder["saves"]));
        }
        finally
        {
            Array.ForEach(readOnly, path => File.SetUnixFileMode(path, ReadAndEnter | UnixFileMode.UserWrite));
        }
    }

    [LinuxFact]
    public async Task AStartThatCannotWorkSaysWhyInOneLine()
    {
        (string[] Words, string Complaint)[] cases =
        [
            ([], "no display"),
            (["--fast"], "Unknown option \"--fast\""),
            (["--lang", "fr"], "cn, tw or en"),
            (["--data-dir", "--debug"], "needs a value"),
            (["--size", "big"], "takes pixels"),
        ];
        foreach ((string[] words, string complaint) in cases)
        {
            using var game = new Child(display: null, [Child.Game, .. words]);
            await AssertRefuses(game, complaint);
        }
    }

    [Fact]
    public void AParkThatCannotBeLoadedIsRefusedInOneLineWhichTheLogKeepsButDoesNotShow() => Fresh.Run(() =>
    {
        var terminal = new StringWriter();
        List<string> logged = [];
        Log.Written += (severity, message) => logged.Add($"{severity}: {message}");
        Application.ShowLog(Severity.Info, terminal);

        UsageException refusal = Application.Refusal(new SceneLoadException(2, new InvalidOperationException("no floor\nat all")));
        Log.Error("afterwards");

        Assert.Equal("Scene 2 cannot be loaded: no floor at all", refusal.Message);
        Assert.Equal($"afterwards{Environment.NewLine}", terminal.ToString());
        Assert.Equal(
            [$"Error: {refusal.Message}", "Error: System.InvalidOperationException: no floor\nat all", "Error: afterwards"],
            logged);
        Fresh.TakeErrors();
    });

    [Theory]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("zh-Hant", Language.ChineseTraditional)]
    [InlineData("zh", Language.English)]
    [InlineData("de-DE", Language.English)]
    public void TheLanguageFollowsTheCulture(string culture, Language expected) =>
        Assert.Equal(expected, Application.LanguageOf(new CultureInfo(culture)));

    [Fact]
    public void SmoothingSurvivesStallsButNotASlowMachine()
    {
        var budget = new SmoothingBudget();
        for (int frame = 0; frame < 1000; frame++)
        {
            budget.Record(frame % 100 < 10 ? 0.5 : 0.01);
        }

        Assert.True(budget.AllowsSmoothing);
        for (int frame = 0; frame < 1000; frame++)
        {
            budget.Record(frame < 60 ? 0.03 : 0.01);
        }

        Assert.False(budget.AllowsSmoothing);
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData(null, false)]
    public void SmoothingStartsOffOnlyWhereTheProcessorDraws(string? renderer, bool isSoftware)
    {
        Assert.Equal(isSoftware, SmoothingBudget.IsSoftware(renderer));
        Assert.Equal(!isSoftware, new SmoothingBudget(startsSmooth: !SmoothingBudget.IsSoftware(renderer)).AllowsSmoothing);
    }

    private static async Task AssertRefuses(Child game, string complaint)
    {
        Assert.Equal(1, await game.Ends());
        Assert.Contains(complaint, Assert.Single(game.Lines));
    }
}
