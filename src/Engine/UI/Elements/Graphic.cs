namespace HauntedPark.Engine.UI;

/// <summary>What an element shows in its rectangle, beneath its children.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws it without its hues.</summary>
    public bool Grey { get; set; }

    internal abstract void Paint(Brush brush, Color tint);
}
