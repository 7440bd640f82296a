using Microsoft.Xna.Framework.Graphics;

namespace QZ.Extensions;

/// <summary>Helpers for textures. They live with the renderer, since the game's own sprites hold no pixels.</summary>
public static class PngExtension
{
    /// <summary>A copy in plain colours whose pixels can be read, whatever the format of the source.</summary>
    public static Texture2D DeCompress(this Texture2D source)
    {
        GraphicsDevice device = source.GraphicsDevice;
        RenderTargetBinding[] previous = device.GetRenderTargets();
        using var target = new RenderTarget2D(device, source.Width, source.Height);
        using var batch = new SpriteBatch(device);
        device.SetRenderTarget(target);
        batch.Begin(blendState: BlendState.Opaque);
        batch.Draw(source, source.Bounds, Xna.Color.White);
        batch.End();
        device.SetRenderTargets(previous);

        var pixels = new Xna.Color[source.Width * source.Height];
        target.GetData(pixels);
        var copy = new Texture2D(device, source.Width, source.Height);
        copy.SetData(pixels);
        return copy;
    }
}
