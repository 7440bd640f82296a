namespace Objects.Roles;

/// <summary>
/// The body of a character: its model, its targets and its legs. It decides nothing; its behaviour tree and the game area
/// tell it where to go and what to play.
/// </summary>
public partial class Role : Component
{
    public Sex sex;

    /// <summary>Serves customers, and so takes the staff's side of a prop.</summary>
    public bool isService;

    public RoleBehaviorControl roleBC = null!;
    public RoleAIPath RoleAiPath = null!;

    protected ObjUICtrl _mObjUICtrl = null!;
    protected Avoidance? rVOController;

    /// <summary>The current model's own material.</summary>
    protected Material? material;

    private Selectable? _lst;
    private int m_SingleID;

    /// <summary>Zeroed when the role wakes; nothing reads it.</summary>
    private Vector3 _targetPos;

    private SceneObject _targetModel = null!;
    private RoomID _targetRoomId;
    private PieceBehaviour? _targetItem;

    public enum Sex
    {
        Default,
        Man,
        Woman,
    }

    public enum UseItemState
    {
        Ready,
        Using,
        End,
    }

    public enum RoleBehaviorEventName
    {
        OnTap,
    }

    public RoleID roleId { get; set; }

    /// <summary>The serial number that the spawner gave it.</summary>
    public int SingleID => m_SingleID;

    public UseItemState useItemState { get; set; }

    public virtual bool IsInGameArea { get; set; }

    public ObjUICtrl ObjUICtrl => _mObjUICtrl;

    public virtual SceneObject TargetModel
    {
        get => _targetModel;
        set
        {
            if (value is null || value == _targetModel)
            {
                return;
            }

            _targetModel = value;
            p_Animator = value.Get<Animator>();
            material = TakeMaterial(value);
        }
    }

    /// <summary>The room that it is heading for or is in. Changing it gives up its place in the old room's queue.</summary>
    public RoomID TargetRoomId
    {
        get => _targetRoomId;
        set
        {
            if (value == _targetRoomId)
            {
                return;
            }

            RoomBehaviour? oldRoom = FindRoom(_targetRoomId);
            if (roleId == RoleID.Customer)
            {
                oldRoom?.TargetRoleNum.Data -= 1;
                FindRoom(value)?.TargetRoleNum.Data += 1;
            }

            oldRoom?.RemoveQueue(this);
            _targetRoomId = value;
        }
    }

    /// <summary>The prop that it is heading for or using.</summary>
    public PieceBehaviour? TargetItem
    {
        get => _targetItem;
        set
        {
            if (value != _targetItem && !isService)
            {
                _targetItem?.WishUsedRoleNum -= 1;
                value?.WishUsedRoleNum += 1;
            }

            _targetItem = value;
        }
    }

    protected static SceneSingleton_GameArea GameArea => SceneSingleton_GameArea.GetInstance();

    public void SetSingleID(int id) => m_SingleID = id;

    /// <summary>Starts a life: when the role wakes, and again when it comes out of the pool.</summary>
    public virtual void Init()
    {
        List<SceneObject> models = WireChildren();
        models.ForEach(model => model.SetActive(false));
        useItemState = UseItemState.Ready;
        TargetRoomId = RoomID.Default;
        TargetItem = null;
        HideHeldObjects();
        CheckModel(models);
        IsInGameArea = false;
        roleBC.Init();
    }

    /// <summary>Chooses the model to show.</summary>
    public virtual void CheckModel(List<SceneObject> models) => ShowModel(Rng.Pick(models));

    public virtual void RemoveSelf(bool isDestroy)
    {
        if (_lst is not null)
        {
            _lst.Released -= OnEndTouch;
            _lst.Pressed -= OnBeganTouch;
            _lst.Held -= OnTouching;
        }

        if (!isDestroy)
        {
            TargetItem = null;
            TargetRoomId = RoomID.Default;
            RemoveAllObjUI();
            Object.SetActive(false);
        }
    }

    public virtual void OnBeganTouch(Finger finger)
    {
    }

    public virtual void OnTouching(Finger finger)
    {
    }

    public virtual void OnEndTouch(Finger finger)
    {
    }

    public void ChangeTabBoxRotation(Quaternion q) => _lst?.Object.LocalRotation = q;

    protected static RoomBehaviour? FindRoom(RoomID id) => SceneSingleton_Build.GetInstance()?.RoomDict.GetValueOrDefault(id);

    protected override void OnWake()
    {
        RoleAiPath = Object.Require<RoleAIPath>();
        rVOController = Object.Get<Avoidance>();
        audioSource = Object.Get<AudioSource>();
        _targetPos = Vector3.Zero;
        _mObjUICtrl = Object.Add<ObjUICtrl>();
        _mObjUICtrl.Init(new ObjUICtrlConfig(this));
        Init();
    }

    protected override void OnDestroy() => RemoveSelf(isDestroy: true);

    /// <summary>Finds the behaviour control and the tap box among the children, and gives the rest: the models.</summary>
    protected List<SceneObject> WireChildren()
    {
        List<SceneObject> models = [];
        foreach (SceneObject child in Object.Children)
        {
            RoleBehaviorControl? control = child.Get<RoleBehaviorControl>();
            Selectable? tapBox = child.Get<Selectable>();
            roleBC = control ?? roleBC;
            if (tapBox is not null)
            {
                _lst = tapBox;
                tapBox.Released ??= OnEndTouch;
                tapBox.Pressed ??= OnBeganTouch;
                tapBox.Held ??= OnTouching;
            }
            else if (control is null)
            {
                models.Add(child);
            }
        }

        return models;
    }

    /// <summary>The start of a role that has one look, its first child, and no targets to forget.</summary>
    protected void InitWithFirstModel()
    {
        TargetModel = Object.Children[0];
        WireChildren();
        roleBC.Init();
    }

    protected void ShowModel(SceneObject model)
    {
        TargetModel?.SetActive(false);
        TargetModel = model;
        model.SetActive(true);
    }

    /// <summary>A figure is many rigid pieces, and a highlight must light them all but no other figure's.</summary>
    private static Material? TakeMaterial(SceneObject model)
    {
        List<MeshRenderer> pieces = model.GetAllInChildren<MeshRenderer>(includeInactive: true);
        if (pieces.Count == 0)
        {
            return null;
        }

        Material shared = pieces[0].SharedMaterial;
        Material own = pieces[0].OwnMaterial;
        foreach (MeshRenderer piece in pieces.Where(piece => piece.SharedMaterial == shared))
        {
            piece.SharedMaterial = own;
        }

        return own;
    }
}
