namespace HauntedPark.Engine;

/// <summary>
/// The data folder can no longer keep the saves as they must be kept, such as a damaged record that cannot be put out of the
/// way: playing on would lose what the player does. Its message is the one line that the game ends with.
/// </summary>
public sealed class DataFolderException(string message, Exception cause) : FatalException(message, cause);
