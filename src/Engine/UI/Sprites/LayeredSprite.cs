namespace HauntedPark.Engine.UI;

/// <summary>Several sprites, the first at the back: an icon on a tile, a heap of coins.</summary>
public sealed class LayeredSprite(params LayeredSprite.Layer[] layers) : Sprite
{
    public IReadOnlyList<Layer> Layers => layers;

    internal override void Paint(Brush brush, Rect area, Color tint)
    {
        foreach (Layer layer in layers)
        {
            Rect place = Rect.Around(area.Center + new Vector2(layer.X, layer.Y) * area.Size, area.Size * layer.Scale);
            layer.Sprite.Paint(brush, place, tint * (layer.Tint ?? Color.White));
        }
    }

    /// <summary>One sprite, with its size and its offset from the centre as shares of the whole.</summary>
    public readonly record struct Layer(Sprite Sprite, float Scale = 1, float X = 0, float Y = 0, Color? Tint = null);
}
