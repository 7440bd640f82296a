namespace HauntedPark.Engine;

/// <summary>
/// A file of the game's own, which came with it, is missing, cannot be read or is damaged. Nothing the player has made is at
/// fault and nothing can stand in for the file, so the game ends and asks for a new install.
/// </summary>
public class DamagedInstallException : FatalException
{
    /// <param name="path">The file's path below the assets folder.</param>
    /// <param name="fault">What is wrong with it, as it follows the file's name: "is missing", "is damaged (…)".</param>
    /// <param name="cause">What reading it raised, if anything.</param>
    public DamagedInstallException(string path, string fault, Exception? cause = null)
        : base($"the game's file assets/{path} {fault.ReplaceLineEndings(" ")}; install the game again", cause)
    {
        Path = path;
        Fault = fault;
    }

    /// <summary>The file's path below the assets folder.</summary>
    public string Path { get; }

    /// <summary>What is wrong with the file, as it follows its name.</summary>
    public string Fault { get; }
}
