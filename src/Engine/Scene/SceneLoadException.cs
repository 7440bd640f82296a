namespace HauntedPark.Engine;

/// <summary>
/// A scene could not be made: its preparation or its build failed, or a component that it made failed as it woke. The game
/// cannot go on from a scene that is half made, so it passes every guard of the frame to whatever steps the world.
/// </summary>
public sealed class SceneLoadException(int index, Exception cause)
    : FatalException($"Scene {index} cannot be loaded: {cause.Message.ReplaceLineEndings(" ")}", cause)
{
    public int Index => index;
}
