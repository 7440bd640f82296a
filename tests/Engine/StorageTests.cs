/*
 * Exercises saved texts, the data folder and the log against real temporary directories. FileStore
 * takes a text with Save and writes it on another thread; Flush or disposal brings it to disk, and
 * the tests flush where they need a known file before going on. DataFolder puts a store,
 * preferences, a device id and a log under one root, held by a single opener until it is disposed.
 */
namespace HauntedPark.Tests;

public class StorageTests
{
    [Fact]
    public void TheNewestTextSurvivesARestartAndTheOneBeforeIsTheBackup()
    {
        using var folder = new TempFolder();
        using (var store = new FileStore(folder.Root))
        {
            store.Save("a", "first");
            // Without this flush no file with the first text need exist when the second is
            // written, so the backup would be uncertain. Disposal writes the second.
            store.Flush();
            store.Save("a", "第二");
        }

        Assert.Equal(["a.json", "a.json.bak"], Directory.GetFiles(folder.Root).Select(Path.GetFileName).Order());
        Assert.Equal("first", File.ReadAllText(folder["a.json.bak"]));
        using var reopened = new FileStore(folder.Root);
        Assert.Equal("第二", reopened.Load("a"));
        Assert.False(reopened.Exists("b"));
    }

    [Fact]
    public void AReaderNeverSeesHalfATextWhileItIsRewritten()
    {
        using var folder = new TempFolder();
        using var store = new FileStore(folder.Root);
        const int Length = 200_000;
        store.Save("a", new string('x', Length));
        store.Flush();
        for (int i = 0; i < 300; i++)
        {
            // No flush follows, so the read below may overlap the write. Each text repeats one
            // letter: a mix of two versions shows as a second letter, a cut one as a wrong length.
            store.Save("a", new string((char)('a' + i % 26), Length));
            // FileShare.Delete lets the writer replace the file while this reader still holds it
            // open.
            using var reader = new StreamReader(
                File.Open(folder["a.json"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            string seen = reader.ReadToEnd();
            Assert.True(seen.Length == Length && !seen.AsSpan().ContainsAnyExcept(seen[0]));
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceOffTheFramesThreadLeavesTheOldFileAndIsTriedAgain() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var store = new FileStore(folder.Root);
        store.Save("a", "old");
        store.Flush();
        // A directory under the temporary file's name makes the write fail until it is removed.
        Directory.CreateDirectory(folder["a.json.tmp"]);
        using var failed = new SemaphoreSlim(0);
        int writer = 0;
        Log.Written += (_, _) =>
        {
            writer = Environment.CurrentManagedThreadId;
            failed.Release();
        };

        store.Save("a", "new");
        Assert.True(failed.Wait(TimeSpan.FromMinutes(1)));
        store.Flush();
        Assert.NotEqual(Environment.CurrentManagedThreadId, writer);
        Assert.Contains("a.json", Assert.Single(Fresh.TakeErrors()));
        // While the write is blocked, Load answers with the newest text although the disk still
        // has the old one.
        Assert.Equal(("old", "new"), (File.ReadAllText(folder["a.json"]), store.Load("a")));

        Directory.Delete(folder["a.json.tmp"]);
        store.Flush();
        Assert.Equal("new", File.ReadAllText(folder["a.json"]));
    });

    [Fact]
    public void ADataFolderTakesOneCopyOfTheGameAndKeepsItsIdPreferencesAndLog() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var log = new LogFile(() => DateTime.Now);
        string id;
        using (DataFolder first = DataFolder.TryOpen(folder["data"], log: log)!)
        {
            Assert.Null(DataFolder.TryOpen(folder["data"]));
            id = first.DeviceId;
            first.Preferences.Save("name", "Ada");
            first.Store.Save("record", "{}");
            Log.Warning("a creak");
        }

        using DataFolder second = DataFolder.TryOpen(folder["data"])!;
        using DataFolder other = DataFolder.TryOpen(folder["other"])!;
        Assert.Equal((id, "Ada"), (second.DeviceId, second.Preferences.Load("name")));
        Assert.NotEqual(id, other.DeviceId);
        Assert.Equal("{}", File.ReadAllText(folder["data/saves/record.json"]));
        Assert.Contains("[Warning] a creak", File.ReadAllText(folder["data/game.log"]));
    });

    [Fact]
    public void TheStartsLogReachesTheFolderInOrderAndAllThatItNamesTakesTheWallClock() => Fresh.Run(() =>
    {
        // The game's own clock is not set while the start opens the folder: only the wall clock handed in may stamp it.
        var wall = new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Local);
        using var folder = new TempFolder();
        // Cut-off JSON: opening the folder sets it aside under a name stamped with the wall clock
        // and starts with no preferences.
        File.WriteAllText(folder["preferences.json"], "{\"name\":");
        using var log = new LogFile(() => wall);
        Log.Info("first, before the folder opens");
        // Waiting fixes the order between the threads, so the lines can be compared as a sequence.
        Task.Run(() => Log.Info("second, from another thread")).Wait();
        using (DataFolder data = DataFolder.TryOpen(folder.Root, () => wall, log)!)
        {
            Assert.False(data.Preferences.Exists("name"));
            Log.Info("third, once it is open");
        }

        string[] lines = File.ReadAllLines(folder["game.log"]);
        Assert.All(lines, line => Assert.StartsWith("2031-05-06T07:08:09 [", line));
        // Keeps what stands between the bracket and the first comma; longer texts from other log
        // lines are dropped by the length test.
        Assert.Equal(["first", "second", "third"], lines.Select(line => line.Split("] ")[1].Split(',')[0]).Where(word => word.Length < 7));
        Assert.Equal(["preferences.json.corrupt-20310506-070809"], Directory.GetFiles(folder.Root, "*.corrupt-*").Select(Path.GetFileName));
    });
}
