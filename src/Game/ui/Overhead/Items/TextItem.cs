namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>A figure or a word that rises and fades. When it has gone, the character's next one begins.</summary>
public sealed class TextItem : ObjUIItemBase
{
    private const float Rise = 20;
    private const float StepSeconds = 0.5f;
    private const float OutlineShare = 0.25f;

    private TextLabel m_Text = null!;
    private Tween? m_TextAni;

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);
        mDelay = Config.EMOJI_Text_Delay;
        Color color = config.color == default ? Color.Green : config.color;
        m_Text.Text = config.text;
        m_Text.Color = color;
        m_Text.OutlineColor = color.Shade(OutlineShare).WithAlpha(color.A * OutlineShare);
        ShowAt(Panel.EmojiOffset);
        m_TextAni = new Sequence()
            .Append(m_Text.Rect.SlideYTo(Rise, StepSeconds))
            .Append(m_Text.FadeTo(0, StepSeconds))
            .OnComplete(MakeWayForNext)
            .BindTo(mSceneObject);
    }

    public override void Update(float dt) => FollowWhileItLasts(dt);

    public override void Clear()
    {
        m_TextAni?.Complete();
        base.Clear();
    }

    protected override void Wire() => m_Text = Child<TextLabel>("Value");

    private void MakeWayForNext()
    {
        m_Text.Rect.AnchoredPosition = Vector2.Zero;
        m_Text.Alpha = 1;
        mSceneObject.SetActive(false);
        if (Owner.IsAlive())
        {
            Owner.ObjUICtrl.IsPlayingText = false;
            Owner.ObjUICtrl.PlayNextTextCtrl();
        }
    }
}
