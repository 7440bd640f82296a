using HauntedPark.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Windowing;

/// <summary>A window with a graphics device and a presenter. It stays hidden until it is run.</summary>
public class Surface : Xna.Game
{
    public Surface(int width, int height)
    {
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    public Presenter Presenter { get; private set; } = null!;

    protected override void LoadContent() => Presenter = new Presenter(GraphicsDevice);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Presenter?.Dispose();
        }

        base.Dispose(disposing);
    }
}
