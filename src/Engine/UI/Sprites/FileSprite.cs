namespace HauntedPark.Engine.UI;

/// <summary>A square PNG among the assets.</summary>
public sealed class FileSprite : Sprite
{
    public FileSprite(string file)
    {
        File = file;
        Made?.Invoke(this);
    }

    /// <summary>
    /// Raised as each one is made, which is when a screen that shows it is built: a painter may read its pixels then, on
    /// another thread, instead of in the frame that first shows it.
    /// </summary>
    public static event Action<FileSprite>? Made;

    /// <summary>The path below the assets folder, such as "Icons/ghost.png".</summary>
    public string File { get; }
}
