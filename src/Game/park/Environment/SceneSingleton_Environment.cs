/// <summary>The park's building: the walls, rooms and walkable floor of its grade, its lights and its doors.</summary>
public sealed partial class SceneSingleton_Environment : SceneMonoSingleton<SceneSingleton_Environment>
{
    /// <summary>On a wall material: 0 while the walls stand, 1 when they are gone.</summary>
    public const string ChangeScene = "_ChangeScene";

    private const float WallFadeSeconds = 0.8f;
    private const float NewRoomsDelay = 1;
    private const float EffectSeconds = 3;

    public SceneObject m_EnvironmentParent = null!;

    /// <summary>The walls of each grade, with its doors. Only those of the present grade stand.</summary>
    public List<SceneObject> m_Grade_Wall = [];

    /// <summary>The rooms that each grade adds.</summary>
    public List<SceneObject> m_Grade_Room = [];

    public List<Material> m_WallMaterialList = [];

    private EnvironmentGrade m_EnvironmentGrade;

    private static MapData CurMap => MapSaveData.instance.CurMap;

    /// <summary>The resource that holds the walkable floor of a map at a grade.</summary>
    public static string GraphPath(MapID map, int grade) => $"GraphCaches/GraphCache{(int)map}_{grade}";

    /// <summary>Plays one of the environment's own effects where its template stands.</summary>
    public static void PlayParticle(string value)
    {
        SceneObject effect = Resources.Require<Template>("Environment/Effect/" + value).Instantiate();
        Timers.After(EffectSeconds, effect.Destroy).BindTo(effect);
    }

    public override void SceneLoadComplete()
    {
        base.SceneLoadComplete();
        Log.Info("Environment SceneLoadComplete");
        m_LightMaterialList.AddRange(Resources.Paths<Material>(LightMaterialFolder).Select(Resources.Require<Material>));
        ResetMaterials();
        InitGrade(CurMap.CurGameAreaGrade);
    }

    public override void SceneDestroy()
    {
        base.SceneDestroy();
        Tween.KillAll(this);
        ResetMaterials();
    }

    public EnvironmentGrade GetGrade() => m_EnvironmentGrade;

    public EnvironmentGrade GetMapMaxGrade() => Global.CurMapID == MapID.GuBao ? EnvironmentGrade.Grade_5 : EnvironmentGrade.Grade_3;

    /// <summary>Shows a grade at once.</summary>
    public void InitGrade(int grade)
    {
        ShowWallsFully();
        foreach ((int index, SceneObject walls) in m_Grade_Wall.Index())
        {
            walls.SetActive(index + 1 == grade);
        }

        foreach ((int index, SceneObject rooms) in m_Grade_Room.Index())
        {
            rooms.SetActive(index < grade);
        }

        LoadGraph(grade);
        InitDoorData();
        EventManager.OnLoadAStarGraph.BroadCastEvent((EnvironmentGrade)grade);
    }

    /// <summary>Saves a new grade and plays the change to it from the grade before.</summary>
    public void ChangeGrade(EnvironmentGrade value)
    {
        if (value == m_EnvironmentGrade)
        {
            return;
        }

        m_EnvironmentGrade = value;
        CurMap.CurGameAreaGrade = (int)value;
        UpdateGrade(value);
        InitDoorData();
        TaskUtils.UpdateValueAboutExpansionCount();
    }

    private static void LoadGraph(int grade)
    {
        string path = GraphPath(Global.CurMapID, grade);
        if (Resources.Load<NavGraph>(path) is { } graph)
        {
            Pathfinder.Load(graph);
        }
        else
        {
            Log.Error($"There is no walkable floor at {path}.");
        }
    }

    /// <summary>Sets up the doors of the grade that the save holds.</summary>
    private void InitDoorData() => GetDoorBehaviour()?.InitData();

    private void UpdateGrade(EnvironmentGrade value)
    {
        StartChange((int)value);
        EventManager.OnLoadAStarGraph.BroadCastEvent(value);
        if (Pathfinder.Graph is not null)
        {
            Pathfinder.ForceUpdate();
            m_EnvironmentParent.Find("GUOs")?.GetAllInChildren<NavPatch>().ForEach(patch => patch.Apply());
        }
    }

    private void StartChange(int grade)
    {
        int old = grade - 2;
        if (old < 0)
        {
            return;
        }

        PlayParticle($"JZ_{grade - 1}");
        FadeWalls(old, from: 0, to: 1).OnComplete(() => m_Grade_Wall[old].SetActive(false));
        After(WallFadeSeconds, () =>
        {
            m_Grade_Wall[old + 1].SetActive(true);
            FadeWalls(old + 1, from: 1, to: 0);
            PlayParticle($"JZ_{grade}");
        });
        After(NewRoomsDelay, () =>
        {
            m_Grade_Room[old + 1].SetActive(true);
            LoadGraph(grade);
        });
    }

    private Tween FadeWalls(int entry, float from, float to)
    {
        Material material = m_WallMaterialList[entry];
        material.SetFloat(ChangeScene, from);
        return Tween.Value(from, to, WallFadeSeconds, value => material.SetFloat(ChangeScene, value)).BindTo(this);
    }

    private void After(float seconds, Action action) => new Tween(seconds, null).OnComplete(action).BindTo(this);

    private void ShowWallsFully() => m_WallMaterialList.ForEach(material => material.SetFloat(ChangeScene, 0));
}
