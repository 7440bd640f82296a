namespace Building;

/// <summary>The registry through which every part of the game finds a room.</summary>
public sealed class SceneSingleton_Build : SceneMonoSingleton<SceneSingleton_Build>
{
    /// <summary>The child of a work prop that shows while one of its posts has nobody assigned.</summary>
    public const string NoWorkerMarker = "Tips_01";

    /// <summary>Where the rooms are searched; the object named "Environment" when it is not set.</summary>
    public SceneObject? root;

    /// <summary>The built props, of any kind but the default one, in the rooms that stand.</summary>
    public static int GhostItemCount { get; set; }

    /// <summary>The rooms in the order of the scene. None is ever removed, so the order holds.</summary>
    public Dictionary<RoomID, RoomBehaviour> RoomDict { get; } = [];

    public override void SceneLoadComplete()
    {
        base.SceneLoadComplete();
        UpdateLackOfWorkerTips();
        EventManager.OnUpdateLackOfWorkerTips.Subscribe(UpdateLackOfWorkerTips);
    }

    public override void SceneDestroy()
    {
        EventManager.OnUpdateLackOfWorkerTips.RemoveEventHandler(UpdateLackOfWorkerTips);
        base.SceneDestroy();
    }

    public void UpdateLackOfWorkerTips()
    {
        foreach (PieceBehaviour piece in RoomDict.Values.SelectMany(room => room.GetWorkItemList()))
        {
            bool lacksWorker = piece.GetWorkPointIdxList().Any(point => WorkerManager.instance.GetWorkerByItem(piece, point) is null);
            piece.Object.Find(NoWorkerMarker)?.SetActive(lacksWorker);
        }
    }

    protected override void Init()
    {
        base.Init();
        if (RoomDict.Count == 0 && (root ??= Scenes.Find("Environment")) is { } environment)
        {
            RegisterRoomsBelow(environment);
        }

        GhostItemCount = RoomDict.Values
            .Where(room => room.Object.ActiveInHierarchy)
            .SelectMany(room => room.CurPieces)
            .Count(piece => piece.ItemType != ItemType.Default && piece.IsBuilt);
    }

    private void RegisterRoomsBelow(SceneObject parent)
    {
        foreach (SceneObject child in parent.Children)
        {
            if (child.Get<RoomBehaviour>() is not { } room)
            {
                RegisterRoomsBelow(child);
            }
            else if (!RoomDict.TryAdd(room.Id, room))
            {
                Log.Error($"RoomBehaviour中有相同ID的房间！！{child.Name}:{room.Id}");
            }
        }
    }
}
