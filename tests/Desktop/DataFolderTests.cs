namespace HauntedPark.Tests;

/// <summary>The real program on data folders that cannot hold its saves, or that hold what is no record.</summary>
public class DataFolderTests
{
    private const string Listing = "-- left:";

    private static readonly string MapRecord = TestData.KeyOf(nameof(MapSaveData)) + ".json";

    [TmpfsFact]
    public async Task ADamagedRecordThatADiskTooFullCannotSetAsideEndsTheStartInOneLineAndIsLeftAsItWas()
    {
        using var saves = new TempFolder();
        foreach ((string key, string text) in HostedGame.SavesOfOneRun())
        {
            File.WriteAllText(saves[key + ".json"], text);
            File.WriteAllText(saves[key + ".json.bak"], text);
        }

        // Larger than the room that the disk has left, so that its copy cannot be made.
        File.WriteAllText(saves[MapRecord], "{\"mapDatas\":[" + new string(' ', 200_000));

        (int code, List<string> said, List<string> left) = await RunOnFullDisk(
            $"mkdir \"$D/saves\" && cp \"{saves.Root}\"/* \"$D/saves\"", roomPages: 8);

        Assert.Equal(1, code);
        Assert.True(said.Count == 1, string.Join('\n', said));
        Assert.Matches(
            "^Haunted Park: The data folder cannot be used: the damaged record .*MapSaveData cannot be set aside\\. No space left",
            Assert.Single(said));
        Assert.Contains(MapRecord, left);
        Assert.DoesNotContain(left, name => name.Contains("corrupt", StringComparison.Ordinal));
    }

    [TmpfsFact]
    public async Task AFullDiskIsRefusedAndItsProofLeavesNothingBehind()
    {
        (int code, List<string> said, List<string> left) = await RunOnFullDisk("true", roomPages: 0);

        Assert.Equal(1, code);
        Assert.Contains("cannot be used", Assert.Single(said));
        Assert.DoesNotContain(left, name => name.StartsWith(".written", StringComparison.Ordinal));
    }

    /// <summary>A pipe in a record's place would wait for ever for a writer to open it.</summary>
    [LinuxFact]
    public async Task APipeInARecordsPlaceIsSetAsideAndTheGameStartsOnItsBackup()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["saves"]);
        foreach ((string key, string text) in HostedGame.SavesOfOneRun())
        {
            File.WriteAllText(folder[$"saves/{key}.json"], text);
        }

        File.Move(folder[$"saves/{MapRecord}"], folder[$"saves/{MapRecord}.bak"]);
        using (var made = System.Diagnostics.Process.Start("mkfifo", [folder[$"saves/{MapRecord}"]]))
        {
            made.WaitForExit();
        }

        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child game = desktop.Start(Child.Game, "--data-dir", folder.Root);
        await desktop.Act("getwindowname");
        game.Terminate();

        Assert.Equal(0, await game.Ends());
        Assert.Empty(game.Lines);
        Assert.Contains("\"mapDatas\"", File.ReadAllText(folder[$"saves/{MapRecord}"]));
        Assert.Single(Directory.GetFileSystemEntries(folder["saves"], MapRecord + ".corrupt-*"));
    }

    /// <summary>
    /// Starts the game on a small disk of its own, made ready by <paramref name="prepare"/> (a shell command on the folder
    /// $D) and then filled but for the pages of room given.
    /// </summary>
    /// <returns>Its exit code, what it said, and the names that it left in the folder and its saves.</returns>
    private static async Task<(int Code, List<string> Said, List<string> Left)> RunOnFullDisk(string prepare, int roomPages)
    {
        using var folder = new TempFolder();
        string script = $"""
            D="{folder.Root}"
            mount -t tmpfs -o size=2m tmpfs "$D" && {prepare} || exit 99
            dd if=/dev/zero of="$D/room" bs=4k count={roomPages} 2>/dev/null
            dd if=/dev/zero of="$D/fill" bs=4k 2>/dev/null
            rm "$D/room"
            "{Child.Game}" --data-dir "$D"
            code=$?
            echo "{Listing}"
            ls -a "$D" "$D/saves" 2>/dev/null
            exit $code
            """;
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child run = desktop.Start("unshare", "-m", "sh", "-c", script);
        int code = await run.Ends();
        int listing = run.Lines.ToList().IndexOf(Listing);
        Assert.True(listing >= 0, string.Join('\n', run.Lines));
        return (code, [.. run.Lines.Take(listing)], [.. run.Lines.Skip(listing + 1)]);
    }
}
