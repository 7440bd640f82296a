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

            // Draws go on after the calls that hand them over return, and the GL context is never deleted, so nothing waits
            // for them before the display closes as the window ends. Closing it ends the threads of software GL (llvmpipe);
            // one that wakes for the last draws only then leaves, and the others wait for it for ever. Finished here, the
            // draws leave every thread idle for the close.
            if (GraphicsDevice is not null)
            {
                Sdl.FinishGL();
            }
        }

        base.Dispose(disposing);
    }
}
