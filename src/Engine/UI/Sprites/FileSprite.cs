namespace HauntedPark.Engine.UI;

/// <summary>A square PNG among the assets.</summary>
public sealed class FileSprite(string file) : Sprite
{
    /// <summary>The path below the assets folder, such as "Icons/ghost.png".</summary>
    public string File { get; } = file;
}
