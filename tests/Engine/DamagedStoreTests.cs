using System.Diagnostics;
using System.Net.Sockets;
using Newtonsoft.Json;

namespace HauntedPark.Tests;

/// <summary>A store's folder that holds what is no whole text, or cannot put it out of the way, or cannot hold its names.</summary>
public class DamagedStoreTests
{
    private const string Sound = """{"id":10102,"v":2}""";

    /// <summary>What stands in a record's place. Bytes that are not UTF-8 were once read loosely, and the damage taken as good.</summary>
    public static TheoryData<string> Damages()
    {
        TheoryData<string> damages = ["a bad byte in a name", "a bad byte in a value", "a folder"];
        if (!OperatingSystem.IsWindows())
        {
            damages.Add("a pipe");
            damages.Add("a socket");
            damages.Add("a device that never ends");
        }

        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void WhatHoldsNoWholeTextIsSetAsideAndItsBackupTakesItsPlace(string damage) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string file = folder["record.json"];
        File.WriteAllText(file + ".bak", Sound);
        using Socket? socket = Damage(file, damage);
        using var store = new FileStore(folder.Root);

        Assert.True(store.Exists("record"));
        Assert.Equal(Sound, store.LoadReadable("record", Parse, out bool wasDamaged));
        Assert.True(wasDamaged);
        Assert.Equal(Sound, File.ReadAllText(file));
        Assert.Single(Directory.GetFileSystemEntries(folder.Root, "record.json.corrupt-*"));

        // Without a backup it is gone, and the record starts afresh.
        using Socket? another = Damage(folder["other.json"], damage);
        using var reopened = new FileStore(folder.Root);
        Assert.Null(reopened.LoadReadable("other", Parse, out wasDamaged));
        Assert.True(wasDamaged);
        Assert.False(reopened.Exists("other") || Path.Exists(folder["other.json"]));
    });

    [Fact]
    public void ARecordThatIsMissingWhileItsBackupIsThereIsRestoredFromItWithALineInTheLog() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["record.json.bak"], Sound);
        List<string> warnings = [];
        Log.Written += (severity, message) => warnings.AddRange(severity == Severity.Warning ? [message] : []);

        using var store = new FileStore(folder.Root);

        Assert.Equal(Sound, store.LoadReadable("record", Parse, out bool wasDamaged));
        Assert.False(wasDamaged);
        Assert.Equal(Sound, File.ReadAllText(folder["record.json"]));
        Assert.Contains("record.json is missing, and its backup takes its place", Assert.Single(warnings));
    });

    [Fact]
    public void ADamagedTextThatCannotBeSetAsideEndsTheGameInOneLine()
    {
        var store = new UnmovableStore();
        store.Save("record", "{\"id\":");

        DataFolderException failure = Assert.Throws<DataFolderException>(() => store.LoadReadable("record", Parse, out _));

        Assert.IsAssignableFrom<FatalException>(failure);
        Assert.Equal(
            "The data folder cannot be used: the damaged record record cannot be set aside. No space left on device",
            failure.Message);
        Assert.Equal("{\"id\":", store.Load("record"));
    }

    /// <summary>
    /// Paths that the proof of a folder once passed, as it wrote a short name, while every save then failed: the store's names
    /// are longer.
    /// </summary>
    [Theory]
    [InlineData(3900, true)]
    [InlineData(4060, false)]
    public void AFolderIsProvedWithTheLongestNameThatTheStoreWrites(int length, bool fits) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string path = folder.Root;
        while (path.Length < length)
        {
            path = Path.Combine(path, new string('p', Math.Min(200, length - path.Length - 1)));
        }

        if (!fits)
        {
            Assert.ThrowsAny<IOException>(() => DataFolder.TryOpen(path));
            Assert.Empty(Directory.GetFiles(path, ".written*"));
            return;
        }

        string key = new('k', FileStore.LongestKey);
        using (DataFolder data = DataFolder.TryOpen(path, () => new DateTime(2031, 5, 6, 7, 8, 9))!)
        {
            for (int i = 0; i < 3; i++)
            {
                data.Store.Save(key, $"{{\"id\":{i}");
                data.Store.Flush();
                Assert.Null(data.Store.LoadReadable(key, Parse, out _));
            }
        }

        Assert.Equal(3, Directory.GetFiles(Path.Combine(path, "saves"), key + ".json.corrupt-20310506-070809*").Length);
        Assert.Empty(Directory.GetFiles(path, ".written*", SearchOption.AllDirectories));
    });

    [Fact]
    public void EveryKeyThatTheGameStoresFitsTheFolder()
    {
        List<string> keys = [.. typeof(ISavedRecord).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISavedRecord)) && !type.IsAbstract)
            .Select(type => type.FullName!)];

        Assert.Equal(10, keys.Count);
        Assert.All([.. keys, "preferences"], key => Assert.InRange(key.Length, 1, FileStore.LongestKey));
    }

    [LinuxFact]
    public void WhatCannotBeStoredAsTheStoreClosesIsToldInOneLineInTheLog() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var log = new LogFile(static () => DateTime.Now);
        using (DataFolder data = DataFolder.TryOpen(folder.Root, log: log)!)
        {
            data.Store.Save("kept", "{}");
            data.Store.Flush();

            // The writer fills a file of this name before it makes the record: here a device that is always full.
            File.CreateSymbolicLink(folder["saves/lost.json.tmp"], "/dev/full");
            data.Store.Save("lost", "{}");
            data.Store.Save("kept", "{\"more\":1}");
        }

        // What was saved after a text that cannot be written waits behind it, so the line names both.
        List<string> errors = Fresh.TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("Could not save kept, lost in ", errors[1]);
        Assert.Contains(errors[1], File.ReadAllText(folder["game.log"]));
        Assert.Equal("{}", File.ReadAllText(folder["saves/kept.json"]));
    });

    private static string? Parse(string text) => JsonConvert.DeserializeObject<Dictionary<string, object>>(text) is null ? null : text;

    /// <returns>The socket that stands in the file's place, if it is one: it lasts as long as it is open.</returns>
    private static Socket? Damage(string file, string damage)
    {
        switch (damage)
        {
            case "a bad byte in a name":
                File.WriteAllBytes(file, [.. "{\"id\":10102,\""u8, 0xFF, .. "v\":2}"u8]);
                return null;
            case "a bad byte in a value":
                File.WriteAllBytes(file, [.. "{\"id\":10102,\"v\":\"a"u8, 0xC3, .. "\"}"u8]);
                return null;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                return null;
            case "a pipe":
                using (Process made = Process.Start("mkfifo", [file]))
                {
                    made.WaitForExit();
                }

                return null;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(file));
                return socket;
            default:
                File.CreateSymbolicLink(file, "/dev/zero");
                return null;
        }
    }
}
