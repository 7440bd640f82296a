namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>Something that is drawn over a character. It owns one scene object for good, and is reused with it.</summary>
public abstract class ObjUIItemBase
{
    protected SceneObject mSceneObject = null!;
    protected UIRect mRectTransform = null!;

    /// <summary>The seconds of life that are left, for the kinds that end by themselves.</summary>
    protected float mDelay;

    /// <summary>Canvas units from the character's place on the screen.</summary>
    protected Vector2 mOffset;

    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;

    private ObjUIName objUIName;
    private ObjUIConfig mObjUIConfig = null!;
    private Tween? _aniSeq;

    public ObjUIConfig ObjUIConfig
    {
        get => mObjUIConfig;
        protected set => mObjUIConfig = value;
    }

    public bool IsActive { get; private set; }

    protected ObjUICtrlPanel Panel => mObjUIConfig.ObjUICtrlPanel;

    protected Role Owner => mObjUIConfig.role;

    /// <summary>From a lying character's feet to the air above the middle of its body.</summary>
    protected Vector3 AboveLyingBody
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Owner.Object.EulerAngles.Y));
            return new Vector3(-sin, 1, -cos) * (Config.ROLE_HEIGHT.Y / 2);
        }
    }

    /// <summary>Makes and starts an item. It stays inactive when the panel has no template for its kind.</summary>
    public static ObjUIItemBase? CreateObjUI(ObjUIName name, ObjUIConfig config)
    {
        ObjUIItemBase? item = name switch
        {
            ObjUIName.Emoji => new EmojiItem(),
            ObjUIName.Dialog => new DialogItem(),
            ObjUIName.Text => new TextItem(),
            ObjUIName.CirclePro => new CircleProItem(),
            ObjUIName.PropertyPro => new PropertyProItem(),
            ObjUIName.HelpBtn => new HelpBtnItem(),
            ObjUIName.HeadTip => new HeadTipItem(),
            ObjUIName.HeadBtn => new HeadBtnITem(),
            _ => null,
        };
        if (item is null)
        {
            Log.Error($"该类型没有创建:{name}");
        }

        item?.Build(name, config);
        return item;
    }

    public UIRect GetRectTransform() => mRectTransform;

    public virtual void Update(float dt)
    {
    }

    /// <summary>Answers a second request for the same character. Most kinds ignore it.</summary>
    public virtual void UpdateExist(ObjUIConfig config)
    {
    }

    public virtual void Init(ObjUIConfig config)
    {
        IsActive = true;
        mObjUIConfig = config;
    }

    public virtual void Clear()
    {
        IsActive = false;
        mSceneObject.SetActive(false);
        Panel.RemoveObjUI(objUIName, this);
    }

    /// <summary>
    /// Lets go of the character once the item has left the live list. It waits in the pool for the rest of the game, and
    /// would otherwise keep a map that is left alive through its character.
    /// </summary>
    public void Forget() => mObjUIConfig = new ObjUIConfig { ObjUICtrlPanel = Panel };

    /// <summary>Looks up the children of the new scene object and binds its button.</summary>
    protected virtual void Wire()
    {
    }

    protected T Child<T>(string name)
        where T : class => mSceneObject.Find(name)!.Require<T>();

    protected void Place(Vector3 worldOffset = default) =>
        mRectTransform.AnchoredPosition = Panel.GetUIPos(Owner.Object.Position + worldOffset) + mOffset;

    protected void ShowAt(Vector2 offset, Vector3 worldOffset = default)
    {
        mOffset = offset;
        Place(worldOffset);
        mSceneObject.SetActive(true);
    }

    /// <summary>Keeps the item on its character, or clears it when the character is gone.</summary>
    protected void Follow(Vector3 worldOffset = default)
    {
        if (Owner.IsAlive())
        {
            Place(worldOffset);
        }
        else
        {
            Clear();
        }
    }

    /// <summary>Follows the character while <see cref="mDelay"/> lasts. False when the item has cleared itself.</summary>
    protected bool FollowWhileItLasts(float dt)
    {
        if (mDelay <= 0 || !Owner.IsAlive())
        {
            Clear();
            return false;
        }

        mDelay -= dt;
        Place();
        return true;
    }

    /// <summary>Makes the item throb from its first use on.</summary>
    protected void StartPulse() => _aniSeq ??= new Sequence()
        .Append(mSceneObject.ScaleTo(new Vector3(PulseScale, PulseScale, 1), PulseSeconds))
        .Append(mSceneObject.ScaleTo(Vector3.One, PulseSeconds))
        .WithLoops(Tween.Forever)
        .BindTo(mSceneObject);

    private void Build(ObjUIName name, ObjUIConfig config)
    {
        objUIName = name;
        mObjUIConfig = config;
        if (!Panel.ObjUIPrefabDict.TryGetValue(name, out ObjUICtrlPanel.ObjUIPrefab? prefab))
        {
            Log.Error($"没有ObjUI：{name} 的预制体信息");
            return;
        }

        mSceneObject = prefab.itemTemplate.Instantiate(prefab.parent);
        mRectTransform = mSceneObject.Require<UIRect>();
        Wire();
        Init(config);
    }
}
