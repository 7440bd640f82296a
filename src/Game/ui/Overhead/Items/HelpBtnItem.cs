/*
 * Keeps a button over the middle of a lying owner's body, and revives the customer on a tap or
 * through HelpBtnClick.
 */
namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>The button that revives a fainted customer.</summary>
public sealed class HelpBtnItem : ObjUIItemBase
{
    private PushButton _btnHelp = null!;
    private Vector3 _vec3OffSet;

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);
        _btnHelp.Interactable = true;
        ResetOffSet();
        ShowAt(mOffset, _vec3OffSet);
        StartPulse();
    }

    public void ResetOffSet()
    {
        mOffset = Config.HELP_BTN_OFFSET;
        // Depends on the owner's turn at this moment: a yaw of 0 gives (0, 1, -1) times half of
        // ROLE_HEIGHT.Y. Update reuses the stored value until the next call.
        _vec3OffSet = AboveLyingBody;
    }

    public override void Update(float dt) => Follow(_vec3OffSet);

    public override void Clear()
    {
        _btnHelp.Interactable = false;
        base.Clear();
    }

    /// <summary>Does what a tap does.</summary>
    public void HelpBtnClick() => _btnHelp.Click();

    protected override void Wire()
    {
        _btnHelp = mSceneObject.Require<PushButton>();
        _btnHelp.Clicked += () => (Owner as Customer)?.BeRevived();
    }
}
