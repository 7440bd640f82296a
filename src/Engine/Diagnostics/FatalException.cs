namespace HauntedPark.Engine;

/// <summary>
/// A fault that the game cannot go on from, such as a scene half made or a data folder that can no longer keep the saves. It
/// passes every guard of the frame to whatever steps the world, which ends the game with its message as the one line shown.
/// </summary>
public abstract class FatalException(string message, Exception? cause = null) : Exception(message, cause);
