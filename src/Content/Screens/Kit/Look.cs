namespace HauntedPark.Content.Screens;

/// <summary>The colour of a button, by what it stands for.</summary>
public enum Look
{
    Tile,
    Go,
    Gold,
    Orange,
    Danger,
    Quiet,
    White,
}
