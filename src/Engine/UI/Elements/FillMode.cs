namespace HauntedPark.Engine.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    LeftToRight,
    TopToBottom,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}
