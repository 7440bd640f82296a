/*
 * Checks the reading, shrinking and keeping of pictures, and a tour drawn by the playtest program.
 * Bitmap.Load is held against Bitmap.Decode on the real icons, and is then given small PNGs that
 * Png builds byte by byte, whole or cut at chosen places. KeptPhotographs is tried with separate
 * objects on one folder, so that what one finds was kept on disk by another. The tour test runs a
 * whole program on a virtual desktop and compares single pixels of the pictures that it leaves.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using HauntedPark.Desktop;
using HauntedPark.Desktop.Painting;

namespace HauntedPark.Tests;

public class PictureTests
{
    private static readonly string Icons = Path.Combine(AppContext.BaseDirectory, "assets", "Icons");

    [Fact]
    public void EveryIconReadsAsTheImageLibraryReadsIt()
    {
        foreach (string icon in Directory.GetFiles(Icons, "*.png"))
        {
            Assert.True(Bitmap.Load(icon).Pixels.SequenceEqual(Bitmap.Decode(File.ReadAllBytes(icon)).Pixels), icon);
        }
    }

    [Fact]
    public void AShrunkPictureKeepsWhereItsColoursAreAndMeansThemWhereTheyMeet()
    {
        var halves = new Bitmap(6, 6);
        for (int i = 0; i < halves.Pixels.Length; i++)
        {
            // i % 6 is the column, so the three left columns are red and the three right ones
            // blue.
            halves.Pixels[i] = i % 6 < 3 ? Microsoft.Xna.Framework.Color.Red : Microsoft.Xna.Framework.Color.Blue;
        }

        Bitmap two = halves.Shrink(2);
        Bitmap one = halves.Shrink(1);

        Assert.Equal([Microsoft.Xna.Framework.Color.Red, Microsoft.Xna.Framework.Color.Blue], two.Pixels[..2]);
        Assert.Equal(two.Pixels[..2], two.Pixels[2..]);
        // Half of the 36 pixels are red and half blue: 255 / 2 is 127.5, which becomes 128, while
        // the alpha stays full.
        Assert.Equal(new Microsoft.Xna.Framework.Color(128, 0, 128, 255), Assert.Single(one.Pixels));
    }

    [Fact]
    public void APictureOfAnotherKindIsLeftToTheLibraryAndADamagedOneIsRefused()
    {
        using var folder = new TempFolder();
        // Colour type 2 has three bytes a pixel and no alpha: here one filter byte, then red, then
        // blue.
        File.WriteAllBytes(folder["red-and-blue.png"], Png(2, 2, 1, [0, 255, 0, 0, 0, 0, 255]));
        Assert.Equal([Microsoft.Xna.Framework.Color.Red, Microsoft.Xna.Framework.Color.Blue], Bitmap.Load(folder["red-and-blue.png"]).Pixels);

        // Four rows of four pixels, their data in two chunks: the header's chunk ends at 33, the first of the data's at
        // 45 + its length.
        byte[] rows = [.. Enumerable.Range(0, 4 * 17).Select(i => (byte)(i % 17 == 0 ? 0 : i * 37))];
        // Colour type 6 has four bytes a pixel, so a row is 1 + 4 * 4 = 17 bytes, and its filter
        // byte stands where i % 17 is 0.
        byte[] whole = Png(6, 4, 4, rows, parts: 2);
        // The signature's 8 bytes and the header's 4 + 4 + 13 + 4 make 33, where the first data
        // chunk's length stands. Its data begins at 41, after length and type, and its sum ends at
        // 45 + first.
        int first = BinaryPrimitives.ReadInt32BigEndian(whole.AsSpan(33));
        byte[] taller = [.. whole];
        // Byte 23 is the lowest of the height's four, so the header now claims eight rows over
        // data for four.
        taller[23] = 8;
        (string Damage, byte[] File)[] damaged =
        [
            ("cut in the header", whole[..20]),
            ("cut after the header", whole[..33]),
            ("cut in the first part of the data", whole[..(41 + (first / 2))]),
            ("cut after the first part of the data", whole[..(45 + first)]),
            ("cut in the length of the second part", whole[..(45 + first + 3)]),
            ("taller than its rows", taller),
        ];
        // The uncut file must load, or the refusals below would prove nothing about the damage.
        Assert.Null(Refusal(whole));
        // Gathers the cases that do not end in InvalidDataException, so that one failure names
        // them all; "read" marks a file that loaded.
        string[] misread =
        [
            .. damaged.Select(damage => (damage.Damage, Refusal: Refusal(damage.File)))
                .Where(read => read.Refusal is not InvalidDataException)
                .Select(read => $"{read.Damage}: {read.Refusal?.GetType().Name ?? "read"}"),
        ];
        Assert.Empty(misread);

        Exception? Refusal(byte[] file)
        {
            File.WriteAllBytes(folder["read.png"], file);
            return Record.Exception(() => Bitmap.Load(folder["read.png"]));
        }
    }

    [Fact]
    public void AHeaderThatClaimsMorePixelsThanItsDataCanHoldIsRefusedBeforeTheyAreSetAside()
    {
        using var folder = new TempFolder();
        byte[] rows = [.. Enumerable.Range(0, 4 * 17).Select(i => (byte)(i % 17 == 0 ? 0 : i))];
        byte[] file = Png(6, 4, 4, rows);

        // 8192 by 8192, a quarter of a gigabyte of pixels, which a little over a hundred bytes of data cannot hold.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), 8192);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), 8192);
        File.WriteAllBytes(folder["claims.png"], file);
        // Counts this thread's allocations alone, so tests that run at the same time do not
        // disturb the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exception? refusal = Record.Exception(() => Bitmap.Load(folder["claims.png"]));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.IsType<InvalidDataException>(refusal);
        // The shift binds tighter than the comparison: the limit is 1,048,576 bytes, against 8192
        // * 8192 * 4 = 268,435,456 for the pixels claimed.
        Assert.True(allocated < 1 << 20, $"{allocated} bytes were set aside");
    }

    [Fact]
    public void AKeptPhotographIsFoundByTheSameBuildAloneAndOnlyWhole()
    {
        using var folder = new TempFolder();
        var photograph = new Bitmap(3, 3);
        photograph.Pixels[4] = Microsoft.Xna.Framework.Color.Orange;
        new KeptPhotographs(folder.Root, () => "build-1").Keep("map-1", photograph);

        var sameBuild = new KeptPhotographs(folder.Root, () => "build-1");
        Assert.Equal(photograph.Pixels, sameBuild.Find("map-1", 3)?.Pixels);
        Assert.Null(sameBuild.Find("map-1", 4));
        Assert.Null(sameBuild.Find("map-2", 3));

        string file = Assert.Single(Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        Assert.Null(sameBuild.Find("map-1", 3));

        var nextBuild = new KeptPhotographs(folder.Root, () => "build-2");
        Assert.Null(nextBuild.Find("map-1", 3));
        nextBuild.Keep("map-1", photograph);
        // Keeping a photograph for build-2 has removed the folder of build-1.
        Assert.Equal(["build-2"], Directory.GetDirectories(folder.Root).Select(Path.GetFileName));
        Assert.Throws<ArgumentException>(() => nextBuild.Keep("../map-1", photograph));
    }

    [LinuxFact]
    public void APhotographThatCannotBeKeptOnAFullDiskIsOneLineOnTheTerminalAndLeavesNothingBehind() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        // Build, name and size are put together here as KeptPhotographs does it. If its naming
        // changes, the link below no longer stands in its way and the test must follow.
        string written = folder["build-1/map-1-3.pixels.new"];
        Directory.CreateDirectory(folder["build-1"]);

        // The photograph is written into a file of this name: here a device that is always full.
        File.CreateSymbolicLink(written, "/dev/full");
        var terminal = new StringWriter();
        Application.ShowLog(Severity.Error, terminal);
        List<string> logged = [];
        Log.Written += (_, message) => logged.Add(message);

        new KeptPhotographs(folder.Root, () => "build-1").Keep("map-1", new Bitmap(3, 3));

        string line = Assert.Single(terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("No space left on device", line);
        Assert.Equal(line, Assert.Single(Fresh.TakeErrors()));
        // The stack trace reaches the log's listeners, though the terminal had only the one line.
        Assert.Contains(logged, message => message.Contains("   at ", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFileSystemEntries(folder["build-1"]));
    });

    /// <summary>A PNG of eight bits a colour, whose rows, each led by its filter, are compressed and split into parts.</summary>
    private static byte[] Png(byte colourType, int width, int height, byte[] rows, int parts = 1)
    {
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk("IHDR", [0, 0, 0, (byte)width, 0, 0, 0, (byte)height, 8, colourType, 0, 0, 0]);
        using var pixels = new MemoryStream();
        // The compressor must be closed before the data is taken, since closing writes its last
        // bytes; leaveOpen keeps pixels usable after that.
        using (var deflate = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write(rows);
        }

        byte[] data = pixels.ToArray();
        // Rounds up, so that no more chunks come out than were asked for: 75 bytes in two parts
        // give 38 and 37.
        int part = (data.Length + parts - 1) / parts;
        for (int start = 0; start < data.Length; start += part)
        {
            Chunk("IDAT", data[start..Math.Min(start + part, data.Length)]);
        }

        Chunk("IEND", []);
        return png.ToArray();

        // Neither reader checks the sums, so they are left at nought.
        void Chunk(string type, byte[] bytes)
        {
            // Only the two low bytes of the length are written, so a chunk may hold at most 65,535
            // bytes.
            png.Write([0, 0, (byte)(bytes.Length >> 8), (byte)bytes.Length, .. type.Select(letter => (byte)letter), .. bytes, 0, 0, 0, 0]);
        }
    }

    [LinuxFact]
    public async Task TheTourDrawsLightDarknessAndScreens()
    {
        using var folder = new TempFolder();
        using VirtualDesktop desktop = await VirtualDesktop.Open();
        Child tour = desktop.Start(Child.Playtest, "tour", "--out", folder.Root, "--only", "fixture");
        Assert.True(await tour.Ends() == 0, string.Join('\n', tour.Lines));

        (string Picture, int X, int Y, Color Expected, string What)[] probes =
        [
            ("fixture-room", 20, 20, 0x2C2756, "the night"),
            ("fixture-room", 388, 545, 0xFFDCB8, "a lit floor"),
            ("fixture-room", 888, 300, 0x2E4474, "an unlit floor"),
            ("fixture-widgets", 20, 20, 0x13102F, "the dimmed night"),
            ("fixture-widgets", 890, 450, 0x37CC45, "a button"),
            ("fixture-widgets", 400, 245, 0xFF8257, "a picture read from its file"),
        ];
        foreach ((string picture, int x, int y, Color expected, string what) in probes)
        {
            var bitmap = Bitmap.Load(folder[picture + ".png"]);
            Vector3 seen = bitmap.Pixels[y * bitmap.Width + x].ToVector3().ToNumerics();
            // The channels run from 0 to 1, so 0.04 allows about ten steps of 255 in a single
            // channel.
            Assert.True(Vector3.Distance(seen, new Vector3(expected.R, expected.G, expected.B)) < 0.04f, $"{what} is {seen}");
        }
    }
}
