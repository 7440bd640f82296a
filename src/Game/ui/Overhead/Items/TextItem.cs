namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>A figure or a word that rises and fades. When it has gone, the character's next one begins.</summary>
public sealed class TextItem : ObjUIItemBase
{
    private const float Rise = 20;
    private const float StepSeconds = 0.5f;
    private const float OutlineShare = 0.25f;

    // Two figures closer than this across and up are read as one, so the later one stands a line higher.
    private const float Across = 80;
    private const float LineUp = 44;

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
        StandClearOfOthers();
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

    /// <summary>
    /// Raises the figure above those that show at the same place, such as a team's at one prop, so that each can be read.
    /// </summary>
    private void StandClearOfOthers()
    {
        Vector2 from = mRectTransform.AnchoredPosition;
        mOffset += ClearOf(from, Panel.Showing(ObjUIName.Text).Where(item => item != this)
            .Select(item => item.GetRectTransform().AnchoredPosition)) - from;
        Place();
    }

    /// <summary>
    /// Where a figure at <paramref name="at"/> stands clear of the <paramref name="others"/>: as far up as it must climb.
    /// </summary>
    /// <remarks>
    /// The climb goes from the lowest up, so a figure that it has passed is never in the way again. Climbing to whichever is
    /// in the way until none is could go on for ever: a step above one just below can round to no step at all.
    /// </remarks>
    public static Vector2 ClearOf(Vector2 at, IEnumerable<Vector2> others)
    {
        foreach (Vector2 other in others.OrderBy(other => other.Y))
        {
            if (MathF.Abs(other.X - at.X) < Across && MathF.Abs(other.Y - at.Y) < LineUp)
            {
                at.Y = other.Y + LineUp;
            }
        }

        return at;
    }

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
