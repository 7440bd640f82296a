/// <summary>The fixed points of a park at which characters appear, wait and stand.</summary>
public sealed class SceneSingleton_PublicPoints : SceneMonoSingleton<SceneSingleton_PublicPoints>
{
    public SceneObject EnterPoint = null!;

    /// <summary>Where customers and doctors appear and leave.</summary>
    public SceneObject[] SpawnerPoints = [];

    public SceneObject[] WorkerSpawnerPoints = [];

    /// <summary>Where the tutorial's customers appear.</summary>
    public SceneObject[] GuideSpawnerPoints = [];

    /// <summary>The middle of the crowd that waits outside the entrance.</summary>
    public SceneObject EnterWaitPoint = null!;

    /// <summary>The stand of each kind of special worker.</summary>
    public SceneObject[] SpecialWorkerPoints = [];

    /// <summary>The stops of the shop keeper's round.</summary>
    public SceneObject[] ShopNPCPoints = [];

    public SceneObject GetSpawnerPoint(bool isWorker = false, bool isGuide = false)
    {
        SceneObject[] points = isWorker ? WorkerSpawnerPoints : isGuide ? GuideSpawnerPoints : SpawnerPoints;
        return points.Length > 0 ? Rng.Pick(points) : Object;
    }
}
