namespace HauntedPark.Engine.UI;

/// <summary>Says what an image shows. It is a resource, loaded by path, and holds no pixels: a painter makes those.</summary>
public abstract class Sprite
{
    /// <summary>The size in canvas units at which it is meant to be shown; null leaves that to the image.</summary>
    public Vector2? NaturalSize { get; init; }

    internal virtual void Paint(Brush brush, Rect area, Color tint) => brush.Picture(this, area.Square(), tint);
}
