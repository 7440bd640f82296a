/*
 * Keeps a sign over its owner that shows one of two states and turns a press and its release into
 * the start and end of the owner's skill. Wire binds the listener once; Init and UpdateExist
 * choose the state, so a second request for the same owner only swaps the sign.
 */
namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>The sign over a scarer. Holding it uses the scarer's skill.</summary>
public sealed class HeadTipItem : ObjUIItemBase
{
    private readonly Dictionary<TipType, SceneObject> _tipDict = [];
    private UGUIEventListener _btnUseSkill = null!;

    public enum TipType
    {
        /// <summary>The skill can be used.</summary>
        ScarerNoCd,

        /// <summary>The skill cools down.</summary>
        ScarerCd,
    }

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);
        ShowAt(Panel.EmojiOffset);
        ShowOnly(config.TipType);
        StartPulse();
    }

    public override void UpdateExist(ObjUIConfig config)
    {
        ShowOnly(config.TipType);
        ObjUIConfig = config;
    }

    public override void Update(float dt) => Follow();

    public override void Clear()
    {
        ShowOnly(null);
        base.Clear();
    }

    protected override void Wire()
    {
        foreach (TipType type in Enum.GetValues<TipType>())
        {
            _tipDict[type] = mSceneObject.Find(type.ToString())!;
        }

        // The listener sits on the first child, so the order of the template's children matters.
        _btnUseSkill = UGUIEventListener.Get(mSceneObject.Children[0]);
        _btnUseSkill.onPressDown = (_, _) => (Owner as Worker)?.StartUseScareSkill();
        _btnUseSkill.onPressUp = (_, _) => (Owner as Worker)?.EndUseScareSkill();
    }

    /// <summary>
    /// Null matches no type and so hides all signs, which Clear relies on.
    /// </summary>
    private void ShowOnly(TipType? shown)
    {
        foreach ((TipType type, SceneObject tip) in _tipDict)
        {
            tip.SetActive(type == shown);
        }
    }
}
