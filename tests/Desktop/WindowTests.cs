/*
 * Runs the built programs on a virtual desktop and checks their window, signals, refusals and exit
 * codes, along with smaller tests of the classes behind them. The process tests share one path:
 * start a Child, let it get far enough, act on it, then await Ends before judging its lines and
 * files. A proper close gives code 0; AssertRefuses covers the starts that end with code 1 and a
 * single line. InstallWith builds an installation in which one file can be damaged without
 * touching the build.
 */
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
        // Each of the twenty presses must be counted, though they come a millisecond apart. Button
        // 4 is the wheel turned up under X11.
        await window.Says("click 20");
        await window.Says("wheel 1");

        await desktop.Act("windowsize %1 1000 750");
        await window.Says("size 1000x750");
        await desktop.Act("windowsize %1 1600 900");
        await window.Says("size 1600x900");
        // The first point scaled by 1.2, as the window has grown from 1334x750 to 1600x900: 1250 *
        // 1.2 = 1500 and 700 * 1.2 = 840. It lies outside the first size, so the target must have
        // moved along.
        await desktop.Act("mousemove --window %1 1500 840 click 1");
        await window.Says("click 21");

        await desktop.Act("windowminimize %1");
        await window.Says("paused");
        // The window is minimised at this point, so the command must not ask for a visible one.
        await desktop.Act("windowactivate %1", onceVisible: false);
        await window.Says("resumed");

        await desktop.Act("key alt+F4");
        await window.Says("paused");
        Assert.Equal(0, await window.Ends());
        // 21 is the twenty quick presses and the one after resizing; the turn of the wheel is not
        // among them.
        Assert.Contains("""{"clicks":21,"errors":0}""", window.Lines);
    }

    [LinuxFact]
    public async Task TheGameHoldsItsFolderAndSavesWhenTerminated()
    {
        using var folder = new TempFolder();
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child game = desktop.Start(Child.Game, "--data-dir", folder.Root);
        // This needs the game's window, so the starts below meet a game that is already up.
        await desktop.Act("getwindowname");

        await AssertRefuses(desktop.Start(Child.Game, "--data-dir", folder.Root), "already running");
        // The lock is a file in the running game's folder, so no folder can be made beneath it.
        await AssertRefuses(desktop.Start(Child.Game, "--data-dir", folder["lock/inside"]), "cannot be used");

        game.Terminate();
        Assert.Equal(0, await game.Ends());
        Assert.Empty(game.Lines);
        Assert.True(File.Exists(folder[$"saves/{TestData.KeyOf(nameof(MapSaveData))}.json"]));
    }

    [LinuxFact]
    public async Task ASignalEndsTheGameWhileItsBootWaits()
    {
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        foreach (string signal in (string[])["TERM", "INT", "HUP"])
        {
            using var folder = new TempFolder();

            // The boot reads which build the note of compiled methods is of as it begins; a pipe in its place that is held open
            // and never written never ends.
            string note = folder[$"{CompiledMethodsNote.Name}.build"];
            Assert.Equal(0, await new Child(null, "mkfifo", note).Ends());
            Child game = desktop.Start(Child.Game, "--data-dir", folder.Root, "--debug");
            // Opening a pipe for writing blocks until someone opens it for reading, so it is done
            // on another thread. Once it completes, the boot has reached the note.
            Task<FileStream> holding = Task.Run(() => new FileStream(note, FileMode.Open, FileAccess.Write));
            await game.Says("Drawing with");
            Task<int> ends = game.Ends();
            // If the game ended without opening the pipe, holding would never complete; waiting
            // for either turns that into a failure and not a hang.
            Assert.Same(holding, await Task.WhenAny(holding, ends));
            using FileStream held = await holding;

            // The pipe is still held open here: closing it would give the boot an end of file and
            // let it go on.
            game.Signal(signal);
            Assert.Equal(0, await ends);
            Assert.Contains($"Closed by SIG{signal} before the park was ready", File.ReadAllText(folder["game.log"]));
        }
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public async Task AnUnforeseenFaultOfTheStartIsOneLineAndWholeInTheLog()
    {
        using var install = new TempFolder();
        using var folder = new TempFolder();
        // The file needs to be a copy, because a change of mode would pass through a link to the
        // built file.
        string game = InstallWith(install.Root, "assets/Config/cardConfig.json");
        File.SetUnixFileMode(install["assets/Config/cardConfig.json"], UnixFileMode.None);

        // The system's administrator may read anything, so the game is started as the owner alone, who may not. Without a
        // home of its own there, it keeps no cache of shaders either.
        string[] asOwnerAlone = Environment.UserName == "root"
            ? ["unshare", "--user", "--map-user=1000", "--map-group=1000", "env", "MESA_SHADER_CACHE_DISABLE=true"]
            : [];
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child started = desktop.Start([.. asOwnerAlone, game, "--data-dir", folder.Root]);

        Assert.Equal(1, await started.Ends());
        string line = Assert.Single(started.Lines);
        Assert.StartsWith("Haunted Park: ", line);
        Assert.Contains("cardConfig.json", line);
        string log = File.ReadAllText(folder["game.log"]);
        // The log has the terminal's line without the program's name, and below also the stack
        // trace that the terminal is spared.
        Assert.Contains($"[Error] {line["Haunted Park: ".Length..]}", log);
        Assert.Contains("   at ", log);
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public async Task AFolderThatCannotBeWrittenIsRefusedThoughItsLockIsThere()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["saves"]);
        // A lock that exists can be opened without a new entry in the folder, so finding it proves
        // nothing about writing there.
        File.WriteAllText(folder["lock"], "");
        string[] readOnly = [folder.Root, folder["saves"]];
        // Execute is the right to enter a folder, so writing is the only thing taken away.
        const UnixFileMode ReadAndEnter = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        Array.ForEach(readOnly, path => File.SetUnixFileMode(path, ReadAndEnter));
        try
        {
            // The folder's owner may write anywhere, so the game is started as a user that may not.
            string[] asAnotherUser = Environment.UserName == "root" ? ["unshare", "--user"] : [];
            using VirtualDesktop desktop = await VirtualDesktop.Open();
            // Without a user map, unshare leaves root as an unmapped user, to whom the folders'
            // modes apply.
            await AssertRefuses(desktop.Start([.. asAnotherUser, Child.Game, "--data-dir", folder.Root]), "cannot be used");
            Assert.Empty(Directory.GetFileSystemEntries(folder["saves"]));
        }
        finally
        {
            // Runs before folder is disposed, so that the folders can be written, and so emptied,
            // again.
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
            // No case has a display, yet only the one without words complains of that: the words
            // are judged before a display is looked for.
            using var game = new Child(display: null, [Child.Game, .. words]);
            await AssertRefuses(game, complaint);
        }
    }

    /// <summary>Whatever the fault, the terminal is shown one line, and the log keeps that line and the whole fault.</summary>
    [Theory]
    [InlineData("scene", "Scene 2 cannot be loaded: no floor at all")]
    [InlineData("refusal", "There is no display.")]
    [InlineData("table", "the game's file assets/Config/cardConfig.json is damaged (it is cut short); install the game again")]
    [InlineData("unforeseen", "The game met a fault that it cannot go on from: IOException: no floor at all")]
    public void AFaultThatEndsTheGameIsOneLineOnTheTerminalAndWholeInTheLog(string kind, string line) => Fresh.Run(() =>
    {
        // The line break must become a space in the one line, while the whole fault is logged as
        // it is.
        var cause = new InvalidOperationException("no floor\nat all");
        Exception fault = kind switch
        {
            "scene" => new SceneLoadException(2, cause),
            "refusal" => new UsageException("There is no display."),
            "table" => new ConfigException("Config/cardConfig", "it is cut short"),
            _ => new IOException("no floor\nat all", cause),
        };
        var shown = new StringWriter();
        List<string> logged = [];
        Log.Written += (severity, message) => logged.Add($"{severity}: {message}");
        Application.ShowLog(Severity.Info, shown);

        Application.End(fault, terminal: shown);
        Log.Error("afterwards");

        // End's line appears once, though ShowLog was given the same writer, and the whole fault
        // is not shown. A later error still gets through, without the program's name.
        Assert.Equal($"Haunted Park: {line}{Environment.NewLine}afterwards{Environment.NewLine}", shown.ToString());
        Assert.Equal([$"Error: {line}", $"Error: {fault}", "Error: afterwards"], logged);
        Fresh.TakeErrors();
    });

    /// <summary>
    /// The script outweighs the region: zh-Hans-HK is simplified. Plain zh, with neither, gives
    /// English, as German does.
    /// </summary>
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
            // The first ten frames of each hundred take 0.5 and the rest 0.01: a hundred long
            // frames in all, but never more than ten in a row.
            budget.Record(frame % 100 < 10 ? 0.5 : 0.01);
        }

        Assert.True(budget.AllowsSmoothing);
        for (int frame = 0; frame < 1000; frame++)
        {
            // Sixty frames in a row at 0.03, far shorter than the stalls above, turn smoothing
            // off, and the 940 quick ones after them do not bring it back.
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
        // A renderer without a name (null) does not count as software, so smoothing starts on.
        Assert.Equal(!isSoftware, new SmoothingBudget(startsSmooth: !SmoothingBudget.IsSoftware(renderer)).AllowsSmoothing);
    }

    /// <summary>
    /// Installs the game as it was built, in a folder of its own, with its own copy of one file of it, which the test may
    /// then damage: the program runs from that folder, and its other files are linked.
    /// </summary>
    /// <returns>The program.</returns>
    private static string InstallWith(string folder, string copied)
    {
        string built = AppContext.BaseDirectory;
        string[] ownCopies = ["HauntedPark", "HauntedPark.dll", "HauntedPark.deps.json", "HauntedPark.runtimeconfig.json", copied];
        foreach (string file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(built, file);
            string target = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // The paths are compared as text, so copied must be relative to the build, with the
            // system's separator and the exact case.
            if (ownCopies.Contains(relative))
            {
                // The runtime finds the program's folder from where these lie, past any link.
                File.Copy(file, target);
            }
            else
            {
                // The link leads to the built file itself, so only the files copied above may be
                // changed.
                File.CreateSymbolicLink(target, file);
            }
        }

        return Path.Combine(folder, "HauntedPark");
    }

    private static async Task AssertRefuses(Child game, string complaint)
    {
        // Waits for the end first, so that the lines are judged when the game can add no more.
        Assert.Equal(1, await game.Ends());
        Assert.Contains(complaint, Assert.Single(game.Lines));
    }
}
