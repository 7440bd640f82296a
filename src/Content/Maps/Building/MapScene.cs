/*
 * Builds the whole scene of a map in one pass from the static Build, which wraps the plan in an
 * instance of its own. The environment comes first, then the main camera, then a root object whose
 * children carry the managers, wired to what was made before. CameraBounds ties the parts
 * together, as it sizes both the land and the camera manager's collider. The order matters: the
 * environment manager is given the lists that the builder has filled, and the camera manager reads
 * the main camera's position.
 */
namespace HauntedPark.Content.Maps;

/// <summary>Turns a floor plan into a map's scene: what stands on it, its cameras and the root with the nine managers.</summary>
public sealed class MapScene
{
    private const float CameraHeight = 60;
    private const float ClosestZoom = 7;
    private const float StartZoom = 13;
    private const float WidestZoom = 26;

    /// <summary>How far beyond the park the corners of the closest view may reach.</summary>
    private const float CameraMargin = 18;

    /// <summary>The bounds grow by this much at the widest zoom: enough for the corners of the widest window.</summary>
    private const float CameraGrowth = 76;

    private static readonly Vector3 CameraAngles = new(42, 45, 0);

    private readonly MapPlan _plan;

    private MapScene(MapPlan plan) => _plan = plan;

    private Area CameraBounds => _plan.Footprint.Including(_plan.Street.Walkable).Grown(CameraMargin);

    public static void Build(MapPlan plan) => new MapScene(plan).Build();

    private void Build()
    {
        // The environment is made first, so that its rooms wake before the managers.
        var environment = new EnvironmentBuilder(_plan);
        // The land reaches past the camera's bounds by the same constant that is given to the
        // camera manager as MaxExtand, so the two stay in step when it changes.
        environment.Build(CameraBounds.Grown(CameraGrowth));
        Camera camera = BuildMainCamera();

        var root = new SceneObject("SceneSingleton");
        root.Add<SceneSingleton>();
        Manager("Build").Add(new SceneSingleton_Build { root = environment.Root });
        // Walls, rooms and wall materials gain one entry per layout in the same loop, so an index
        // means the same layout in all three lists.
        Manager("Environment Manager").Add(new SceneSingleton_Environment
        {
            m_EnvironmentParent = environment.Root,
            m_Grade_Wall = environment.Walls,
            m_Grade_Room = environment.Rooms,
            m_WallMaterialList = environment.WallMaterials,
        });
        AddPublicPoints(Manager("PublicPoints"));
        AddEffects(Manager("Effect"));
        AddCameraManager(Manager("Camera"), camera);
        AddAudio(Manager("Audio"));
        SceneObject gameArea = Manager("GameArea");
        // The exit comes from the last game door of the first layout, whatever the current grade;
        // a plan without a layout, or without a door there, fails here on the index.
        gameArea.Add(new SceneSingleton_GameArea { exitPoint = gameArea.AddPoint("Exit", _plan.Layouts[0].GameDoors[^1].Beyond(3)) });
        Manager("GameState").Add<SceneSingleton_GameState>();
        Manager("Spawner").Add<SceneSingleton_Spawner>();
        if (NativeBridgeManager.IsDebug())
        {
            AddDeveloperAids(root, environment.Root);
        }

        SceneObject Manager(string name) => new(name, root);
    }

    private Camera BuildMainCamera()
    {
        var eye = new SceneObject("Main Camera") { EulerAngles = CameraAngles };
        Vector3 lookedAt = _plan.Street.FrontDoor + new Vector3(4, 0, 6);
        // Dividing by Forward.Y stretches the view direction until its vertical part is exactly
        // 60, which puts the eye 60 above the point it looks at. At a pitch of 42 degrees that is
        // about 90 units away (60 / 0.669), well inside the clip range of 20 to 160. A level
        // camera would divide by zero.
        eye.Position = lookedAt + (eye.Forward * CameraHeight / eye.Forward.Y);
        eye.Add<MyDragCamera>();
        eye.Add(new PinchZoom { Zoom = StartZoom, MinZoom = ClosestZoom, MaxZoom = WidestZoom });
        eye.Add<Selector>();
        return eye.Add(new Camera { IsMain = true, Size = StartZoom, Near = 20, Far = 160, Background = _plan.Scenery.Ground.Dark });
    }

    private void AddCameraManager(SceneObject manager, Camera main)
    {
        var shoulder = new SceneObject("RoleCamera", manager);
        shoulder.SetActive(false);
        // Centred at -1 and 4 high, the box spans heights -3 to 1 and so contains the floor at 0.
        manager.Add(new BoxCollider { Center = CameraBounds.Centre with { Y = -1 }, Size = new Vector3(CameraBounds.Width, 4, CameraBounds.Depth) });
        manager.Add(new SceneSingleton_Camera
        {
            StartPos = main.Object.Position,
            MaxExtand = CameraGrowth,
            AudioListener = new SceneObject("AudioListener", manager).Add<AudioListener>().Object,
            RoleCamera = shoulder.Add(new Camera { IsOrthographic = false, Priority = 1, Near = 1, Far = 90, Background = main.Background }),
            firstCameraSens = 14,
            _selectables = [main.Object.Require<Selector>()],
        });
    }

    private void AddPublicPoints(SceneObject manager)
    {
        // This is the camera's yaw of 45 turned by 180, so whoever stands here faces the player;
        // it must follow CameraAngles.
        const float towardsViewer = 225;
        Street street = _plan.Street;
        manager.Add(new SceneSingleton_PublicPoints
        {
            EnterPoint = manager.AddPoint("Enter", street.FrontDoor + Vector3.UnitZ),
            EnterWaitPoint = manager.AddPoint("EnterWait", street.WaitingPlace),
            SpawnerPoints = manager.AddPoints("Customer", street.CustomerSpawns),
            WorkerSpawnerPoints = manager.AddPoints("Worker", [street.StaffSpawn]),
            GuideSpawnerPoints = manager.AddPoints("Guide", [street.GuideSpawn]),
            SpecialWorkerPoints = manager.AddPoints("Special", street.SpecialStands, towardsViewer),
            ShopNPCPoints = manager.AddPoints("ShopKeeper", street.ShopKeeperRound, towardsViewer),
        });
    }

    private static void AddEffects(SceneObject manager) => manager.Add(new SceneSingleton_Effect
    {
        GreenLvItemMaterial = Props.PropMaterials.Green,
        GrayLvItemMaterial = Props.PropMaterials.Gray,
        MaterialMaps = [new(SceneSingleton_Effect.MaterialType.LvUpItem, [Props.PropMaterials.Body])],
        ParticleMaps = Effects.ParkEffects.Maps(),
    });

    /// <summary>The frame rate, and a wire box around each room's and each marker's tappable area.</summary>
    private static void AddDeveloperAids(SceneObject root, SceneObject environment)
    {
        root.Add<CGameController>();
        // Inactive objects count because the vacancy markers are tappable but are built switched
        // off.
        environment.GetAllInChildren<Selectable>(includeInactive: true).ForEach(tappable => tappable.Object.Add<BoxColliderGizmo>());
    }

    private static void AddAudio(SceneObject manager)
    {
        new SceneObject("Music", manager).Add(new AudioSource { Channel = SceneSingleton_Audio.MusicChannel });
        new SceneObject("Sound", manager).Add(new AudioSource { Channel = SceneSingleton_Audio.SoundChannel });
        manager.Add<SceneSingleton_Audio>();
    }
}
