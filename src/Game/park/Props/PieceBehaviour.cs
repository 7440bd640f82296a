namespace GameFramework.Building;

/// <summary>A prop on a room's slot, unbuilt (level 0) or built at one of four levels, each with a model of its own.</summary>
public sealed partial class PieceBehaviour : Component
{
    public ItemID Id;

    /// <summary>What takes the prop out of the walkable floor.</summary>
    public List<NavCut> MeshCuts = [];

    /// <summary>Where the camera looks when the prop is chosen, if not at its foot.</summary>
    public SceneObject? FocusTrans;

    /// <summary>The model of each level, from 1 on.</summary>
    public List<SceneObject> Appearances = [];

    /// <summary>Not read by the game: a prop finds its slot through its room's <see cref="RoomBehaviour.CurPieces"/>.</summary>
    public int indexInRoom;

    private IRelation _relation = new NullRelation();
    private ItemConfig _config;
    private SceneObject? _lvUpSmokePos;

    /// <summary>Built during a game: it stays grey and still until the game is over.</summary>
    private bool _isWaitGameOver;

    public enum ItemRelationType
    {
        None = 0,
        Behavior = 1,
        Property = 2,
        PropertyAndBehavior = 3,
    }

    /// <summary>The text key of the prop's name.</summary>
    public new string Name { get; set; } = "";

    /// <summary>The text key of the prop's description.</summary>
    public string Des { get; set; } = "";

    public Sprite? Icon { get; set; }

    public int Level { get; set; }

    public bool IsBuilt => Level > 0;

    public ItemType ItemType { get; set; }

    public RoomUtils.BehaviorType BehaviourType { get; set; }

    /// <summary>The index of the model that is shown, or -1 for none.</summary>
    public int AppearanceIndex { get; private set; } = -1;

    public RoomBehaviour ParentRoom { get; set; } = null!;

    /// <summary>Staff work at this prop.</summary>
    public bool IsHaveWorkPoint { get; set; }

    /// <summary>A use has ended since the last <see cref="Reset"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A member of the team in the room has picked this prop.</summary>
    public bool IsAssigned { get; set; }

    /// <summary>Who is solving this puzzle.</summary>
    public Role? JMRole { get; set; }

    /// <summary>The customers whose target is this prop.</summary>
    public int WishUsedRoleNum { get; set; }

    public ItemConfig Config => _config;

    public IRelation Relation => _relation;

    public void Init(RoomBehaviour parentRoom)
    {
        ParentRoom = parentRoom;
        InitConfig();
        _usePointRoles = new Role?[Points.Count];
        _lvUpSmokePos = Object.Find("FX0");
        parentRoom.TargetRoleNum.AddWatcher(_ => UpdateAlwaysShowingEffect());
    }

    /// <param name="lv">The new level; 0 takes the prop away.</param>
    /// <param name="isUserOperate">The player did it, so it is saved and shown with a puff of smoke.</param>
    public void SetLevel(int lv, bool isUserOperate)
    {
        if (isUserOperate && lv > 0 && !IsBuilt && IsGameRunningHere())
        {
            _isWaitGameOver = true;
            EventManager.OnGameStateChange.Subscribe(OnGameStateChange);
        }

        Level = lv;
        if (isUserOperate)
        {
            ItemData saved = ParentRoom.GetChildItemData(this);
            saved.id = (int)Id;
            saved.Lv = lv;
        }

        ShowAppearance(Math.Clamp(lv - 1, -1, Appearances.Count - 1));
        if (!IsBuilt)
        {
            return;
        }

        if (isUserOperate)
        {
            PlayLevelUpSmoke();
            EnableMeshCuts();
        }

        FindEffects();
        Reset();
    }

    public void UpdateMeshCut(EnvironmentGrade environmentGrade) => EnableMeshCuts();

    public SceneObject? GetModel() => GetModel(Level);

    /// <summary>The model of a level, or of the nearest level that has one.</summary>
    public SceneObject? GetModel(int lv) => EntryOfLevel(Appearances, lv, "该物品模型列表为空:", "传入的等级小于1:", "该物品模型列表长度比等级低");

    public Vector3 GetFocusPosition() => (FocusTrans ?? Object).Position;

    /// <summary>Whether a team's members go and use it: a scare or a puzzle.</summary>
    public bool IsGameAreaItem() => ItemType is ItemType.JingXia or ItemType.JieMi;

    protected override void OnDestroy() => EventManager.OnGameStateChange.RemoveEventHandler(OnGameStateChange);

    private void InitConfig()
    {
        if (RoomDataConfig.ItemConfig.Count == 0)
        {
            ConfigHelper.InitRoomDataConfig();
        }

        _config = RoomDataConfig.ItemConfig.GetValueOrDefault((int)Id);
        Name = _config.name;
        Des = _config.des;
        ItemType = (ItemType)_config.type;
        BehaviourType = (RoomUtils.BehaviorType)_config.behaviourType;
        Icon = ResourceUtil.GetResourceSp("Image/PieceIcon/" + _config.icon);
        _relation = RelationUtils.CreateRelation(_config.relationInfo);
    }

    private bool IsGameRunningHere() =>
        ParentRoom.RoomType == RoomType.Game && SceneSingleton_GameState.GetInstance().CurrentState == SceneSingleton_GameState.GameState.Gaming;

    private void OnGameStateChange(SceneSingleton_GameState.GameState state)
    {
        EventManager.OnGameStateChange.RemoveEventHandler(OnGameStateChange);
        if (state != SceneSingleton_GameState.GameState.Gaming)
        {
            _isWaitGameOver = false;
            RestoreGrayEffect();
        }
    }

    private void ShowAppearance(int index)
    {
        if (index == AppearanceIndex)
        {
            return;
        }

        AppearanceIndex = index;
        for (int i = 0; i < Appearances.Count; i++)
        {
            Appearances[i].SetActive(i == index);
        }
    }

    private void PlayLevelUpSmoke()
    {
        if (_lvUpSmokePos is { } place)
        {
            SceneSingleton_Effect.GetInstance().PlayParticle(SceneSingleton_Effect.ParticleName.YanWu, place.Position, scale: place.LocalScale);
        }
    }

    private void EnableMeshCuts() => MeshCuts.ForEach(cut => cut.Enabled = true);

    /// <summary>The entry of a level, counted from 1. A level without one is reported and gets the nearest entry.</summary>
    private T? EntryOfLevel<T>(List<T> entries, int lv, string whenEmpty, string whenBelow, string whenBeyond)
    {
        T? entry = Global.SafeGetValue(entries, lv - 1, out int errorState);
        switch (errorState)
        {
            case 1:
                Log.Error($"{whenEmpty}{Id}");
                break;
            case 2:
                Log.Error($"{whenBelow}{Id}");
                break;
            case 3:
                Log.Warning($"{whenBeyond}{Id}Level:{Level}");
                break;
        }

        return entry;
    }
}
