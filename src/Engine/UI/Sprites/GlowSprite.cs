namespace HauntedPark.Engine.UI;

/// <summary>A pool of light that fades from its centre to the edge of the image.</summary>
public sealed class GlowSprite(Color color) : Sprite
{
    internal override void Paint(Brush brush, Rect area, Color tint) => brush.Glow(area, color * tint);
}
