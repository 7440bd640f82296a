namespace HauntedPark.Content.Maps;

/// <summary>The first scene, which holds nothing but the object that starts the game.</summary>
public static class BootScene
{
    public static void Register() => Scenes.Register((int)MapID.Start, () => new SceneObject(nameof(GameInit)).Add<GameInit>());
}
