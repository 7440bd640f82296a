using System.IO.Compression;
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
            halves.Pixels[i] = i % 6 < 3 ? Microsoft.Xna.Framework.Color.Red : Microsoft.Xna.Framework.Color.Blue;
        }

        Bitmap two = halves.Shrink(2);
        Bitmap one = halves.Shrink(1);

        Assert.Equal([Microsoft.Xna.Framework.Color.Red, Microsoft.Xna.Framework.Color.Blue], two.Pixels[..2]);
        Assert.Equal(two.Pixels[..2], two.Pixels[2..]);
        Assert.Equal(new Microsoft.Xna.Framework.Color(128, 0, 128, 255), Assert.Single(one.Pixels));
    }

    [Fact]
    public void APictureOfAnotherKindIsLeftToTheLibraryAndADamagedOneIsRefused()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["red-and-blue.png"], RedAndBlueWithoutAlpha());
        byte[] icon = File.ReadAllBytes(Path.Combine(Icons, "ghost.png"));
        File.WriteAllBytes(folder["cut.png"], icon[..(icon.Length / 2)]);

        Assert.Equal([Microsoft.Xna.Framework.Color.Red, Microsoft.Xna.Framework.Color.Blue], Bitmap.Load(folder["red-and-blue.png"]).Pixels);
        Assert.Throws<InvalidDataException>(() => Bitmap.Load(folder["cut.png"]));
    }

    [Fact]
    public void AKeptPhotographIsFoundByTheSameBuildAloneAndOnlyWhole()
    {
        using var folder = new TempFolder();
        var photograph = new Bitmap(3, 3);
        photograph.Pixels[4] = Microsoft.Xna.Framework.Color.Orange;
        new KeptPhotographs(folder.Root, "build-1").Keep("map-1", photograph);

        var sameBuild = new KeptPhotographs(folder.Root, "build-1");
        Assert.Equal(photograph.Pixels, sameBuild.Find("map-1", 3)?.Pixels);
        Assert.Null(sameBuild.Find("map-1", 4));
        Assert.Null(sameBuild.Find("map-2", 3));

        string file = Assert.Single(Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        Assert.Null(sameBuild.Find("map-1", 3));

        var nextBuild = new KeptPhotographs(folder.Root, "build-2");
        Assert.Null(nextBuild.Find("map-1", 3));
        nextBuild.Keep("map-1", photograph);
        Assert.Equal(["build-2"], Directory.GetDirectories(folder.Root).Select(Path.GetFileName));
        Assert.Throws<ArgumentException>(() => nextBuild.Keep("../map-1", photograph));
    }

    /// <summary>Two pixels, red and blue, in a PNG of three colours a pixel.</summary>
    private static byte[] RedAndBlueWithoutAlpha()
    {
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk("IHDR", [0, 0, 0, 2, 0, 0, 0, 1, 8, 2, 0, 0, 0]);
        using var pixels = new MemoryStream();
        using (var deflate = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write([0, 255, 0, 0, 0, 0, 255]);
        }

        Chunk("IDAT", pixels.ToArray());
        Chunk("IEND", []);
        return png.ToArray();

        // The library does not check the sums, so they are left at nought.
        void Chunk(string type, byte[] data)
        {
            png.Write([0, 0, (byte)(data.Length >> 8), (byte)data.Length, .. type.Select(letter => (byte)letter), .. data, 0, 0, 0, 0]);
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
            Assert.True(Vector3.Distance(seen, new Vector3(expected.R, expected.G, expected.B)) < 0.04f, $"{what} is {seen}");
        }
    }
}
