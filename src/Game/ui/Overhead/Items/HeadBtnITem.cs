/*
 * Keeps a tappable button over its owner until the owner is gone or the item is cleared. Wire
 * finds the icons and binds the tap once, while each Init chooses the icon for the new request.
 */
namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>The button over a special visitor who has a reward to give.</summary>
public sealed class HeadBtnITem : ObjUIItemBase
{
    private readonly Dictionary<BtnType, SceneObject> _iconDict = [];
    private PushButton _btnHead = null!;

    public enum BtnType
    {
        Money,
        Diamond,
    }

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);
        ShowAt(Panel.EmojiOffset);
        StartPulse();
        _btnHead.Interactable = true;
        foreach ((BtnType type, SceneObject icon) in _iconDict)
        {
            icon.SetActive(type == config.BtnType);
        }
    }

    public override void Update(float dt) => Follow();

    public override void Clear()
    {
        _btnHead.Interactable = false;
        base.Clear();
    }

    protected override void Wire()
    {
        foreach (BtnType type in Enum.GetValues<BtnType>())
        {
            // The child bears the enum value's name in lower case, so Money needs a child called
            // "money".
            _iconDict[type] = mSceneObject.Find(type.ToString().ToLowerInvariant())!;
        }

        _btnHead = mSceneObject.Require<PushButton>();
        // Owner is read at the tap, so this one binding serves each later character.
        _btnHead.Clicked += () => (Owner as SpecialWorker)?.OnTap();
    }
}
