/// <summary>A manager of a map's scene, as the loader drives it.</summary>
public interface ISceneSingleton
{
    /// <summary>The first playable frame has come. Managers subscribe to events here.</summary>
    void SceneLoadComplete();

    void SceneUpdate(float dt);

    void SceneLateUpdate(float dt);

    /// <summary>The map is about to be left.</summary>
    void SceneDestroy();
}
