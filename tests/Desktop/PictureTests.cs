using HauntedPark.Desktop.Painting;

namespace HauntedPark.Tests;

public class PictureTests
{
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
        ];
        foreach ((string picture, int x, int y, Color expected, string what) in probes)
        {
            var bitmap = Bitmap.Load(folder[picture + ".png"]);
            Vector3 seen = bitmap.Pixels[y * bitmap.Width + x].ToVector3().ToNumerics();
            Assert.True(Vector3.Distance(seen, new Vector3(expected.R, expected.G, expected.B)) < 0.04f, $"{what} is {seen}");
        }
    }
}
