using HauntedPark.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Playtest;

/// <summary>What a stop of the tour works with: a driver for the game, and a camera for the result.</summary>
public sealed partial class Tour : IDisposable
{
    private readonly string _folder;
    private readonly string _only;
    private readonly List<string> _pictures;
    private readonly List<string> _problems;
    private readonly Surface _surface = new(64, 64);

    internal Tour(string stop, WorldSetup setup, string folder, string only, List<string> pictures, List<string> problems)
    {
        Name = stop;
        _folder = folder;
        _only = Begins(stop, only) ? "" : only;
        _pictures = pictures;
        _problems = problems;
        _surface.RunOneFrame();
        Driver = new Driver(setup);
    }

    /// <summary>The name of the stop.</summary>
    public string Name { get; }

    /// <summary>The content is registered and the world is empty; the stop may boot the game with it.</summary>
    public Driver Driver { get; }

    /// <summary>Whether a picture of that name is asked for, so that a stop can skip the work for those that are not.</summary>
    public bool Wants(string picture) => Begins(picture, _only);

    /// <summary>Saves what the window would show now, under the stop's name unless another is given.</summary>
    public void Shoot(string? picture = null)
    {
        picture ??= Name;
        if (Wants(picture))
        {
            Save(picture, Screen.Size, _surface.Presenter.Draw);
            UIAudit.Problems().ForEach(problem => Problem($"{picture}: {problem}"));
        }
    }

    public void Problem(string text) => _problems.Add(text);

    /// <summary>
    /// Lets the banners of the park's cycle come to rest: a state that began just before brings in its banner, and one
    /// caught in its slide lies half outside the window.
    /// </summary>
    public void LetBannersSettle() => Driver.RunUntil(AreBannersAtRest, withinSeconds: 3);

    public void Dispose() => _surface.Dispose();

    private static bool AreBannersAtRest() =>
        MasterCanvas.Current!.Object.GetAllInChildren<UIRect>().Where(rect => rect.Object.Name == "GameStateShow" && rect.Object.ActiveSelf)
            .All(banner => Vector2.Distance(banner.AnchoredPosition, Config.GAMESTATE_POS) < 1);

    internal static bool Begins(string name, string beginning) => name.StartsWith(beginning, StringComparison.OrdinalIgnoreCase);

    private void Save(string picture, Vector2 size, Action<RenderTarget2D> draw)
    {
        GraphicsDevice device = _surface.GraphicsDevice;
        using var target = new RenderTarget2D(device, (int)size.X, (int)size.Y, false, SurfaceFormat.Color, DepthFormat.Depth24);
        draw(target);
        device.SetRenderTarget(null);
        string path = Path.Combine(_folder, picture + ".png");
        using FileStream file = File.Create(path);
        target.SaveAsPng(file, target.Width, target.Height);
        _pictures.Add(picture);
        Report.Progress(path);
    }
}
