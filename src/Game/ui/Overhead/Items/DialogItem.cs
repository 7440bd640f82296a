/*
 * Shows one randomly picked line of an action over its character and types it out, until the delay
 * runs out or the character is gone. Init places the bubble hidden; the first Update with time
 * left shows it, then lets the panel shift it to where it can be read. The panel calls SetHasEmoji
 * when it makes a dialog or an emoji, and the slide this starts changes only mOffset, which the
 * next placement applies.
 */
namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>A speech bubble into which one of an action's lines is typed.</summary>
public sealed class DialogItem : ObjUIItemBase
{
    private const float TypingSeconds = 0.5f;
    private const float SlideSeconds = 0.3f;

    private TextLabel m_Text = null!;
    private Tween? m_TextAni;
    private Tween? m_FowardAni;
    private Tween? m_BackAni;
    private bool m_HasEmoji;

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);

        // A reused bubble starts where a bubble without emoji stands, so it must also know itself to be without one.
        m_HasEmoji = false;
        mOffset = Panel.DialogNoEmojiOffset;
        mDelay = Config.EMOJI_DIALOG_Delay;
        mSceneObject.SetActive(false);
        Place();
        m_Text.Text = "";
        if (config.actionConfig.dialogStrings is [])
        {
            Log.Error("DialogItem : No dialogStrings");
        }
        else if (config.actionConfig.dialogStrings is { } keys)
        {
            Say(Rng.Pick(keys));
        }
    }

    public override void Update(float dt)
    {
        if (FollowWhileItLasts(dt))
        {
            mSceneObject.SetActive(true);
            // Following has just overwritten the position, so the shift is worked out again after
            // it in each frame.
            Panel.KeepReadable(this);
        }
    }

    /// <summary>Slides the bubble out of an emoji's way, or back.</summary>
    public void SetHasEmoji(bool value)
    {
        // The panel reports to every live dialog at once, so an unchanged answer must not restart
        // the slide.
        if (value == m_HasEmoji)
        {
            return;
        }

        m_HasEmoji = value;
        if (value)
        {
            m_FowardAni?.Kill();
            m_FowardAni = Slide(Panel.DialogNoEmojiOffset, Panel.DialogOffset);
        }
        else
        {
            m_BackAni?.Kill();
            m_BackAni = Slide(Panel.DialogOffset, Panel.DialogNoEmojiOffset);
        }
    }

    public override void Clear()
    {
        m_FowardAni?.Kill();
        m_BackAni?.Kill();
        m_TextAni?.Kill();
        base.Clear();
    }

    protected override void Wire() => m_Text = Child<TextLabel>("Value");

    private void Say(string key)
    {
        // An unknown key leaves the bubble empty, as Init has already cleared the label.
        if (!TextDataConfig.mTextDic.ContainsKey(key))
        {
            return;
        }

        string text = TextManager.instance.GetText(key);
        m_TextAni = m_Text.Type(text, TypingSeconds);
        if (Owner is Customer { IsInGameArea: true } customer)
        {
            EventManager.OnPlayDialog.BroadCastEvent(customer, text);
        }
    }

    private Tween Slide(Vector2 from, Vector2 to) =>
        new Tween(SlideSeconds, share => mOffset = Vector2.Lerp(from, to, share)).BindTo(mSceneObject);
}
