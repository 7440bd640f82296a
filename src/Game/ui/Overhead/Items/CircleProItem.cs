/*
 * Runs one linear tween on a progress bar and clears the item when the tween ends. Init and
 * UpdateExist take the direction from config.isReverse, choose the offsets to match and start the
 * tween, while Update keeps the ring over its character. Each new animation goes through Animate,
 * which replaces the one before.
 */
namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>A ring that fills while a character is busy, or drains while it lies fainted.</summary>
public sealed class CircleProItem : ObjUIItemBase
{
    /// <summary>A filling ring aims this many seconds past its end, so that it is seen full before it goes.</summary>
    private const float FullSeconds = 0.2f;

    private ProgressBar m_CirclePro = null!;
    private ImageBox m_ProImg = null!;
    private Tween? m_proTween;
    private bool _isLying;
    private Vector3 _vec3OffSet;

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);
        _isLying = config.isReverse;
        m_ProImg.Color = config.color;
        // A filling ring starts from the bar's current value, so a new one must be emptied first.
        m_CirclePro.Value = m_CirclePro.Min;
        ResetOffSet();
        ShowAt(mOffset, _vec3OffSet);
        ResetProValueAndPlayAni(config.maxSecond);
    }

    /// <summary>
    /// A filling ring goes on from where it stands, while a draining one starts again from full.
    /// </summary>
    public override void UpdateExist(ObjUIConfig config)
    {
        _isLying = config.isReverse;
        ResetOffSet();
        ResetProValueAndPlayAni(config.maxSecond);
    }

    public override void Update(float dt) => Follow(_vec3OffSet);

    public override void Clear()
    {
        ResetTweenAni();
        base.Clear();
    }

    public void ResetOffSet()
    {
        mOffset = _isLying ? Panel.LyingCircleProOffset : Panel.CircleProOffset;
        _vec3OffSet = _isLying ? AboveLyingBody : Config.ROLE_HEIGHT;
    }

    public void ResetProValueAndPlayAni(float totalTime)
    {
        if (_isLying)
        {
            Animate(m_CirclePro.Max, 0, totalTime);
        }
        else
        {
            // Over 2 seconds from 0 the aim is 1.1, so 1 is reached after about 1.8 seconds. A
            // total of 0 would divide by zero and aims at 1.
            Animate(m_CirclePro.Value, totalTime > 0 ? 1 + FullSeconds / totalTime : 1, totalTime);
        }
    }

    /// <summary>Jumps ahead, as when the player taps a puzzle along.</summary>
    public void UpdateProValueWithCurAndTotal(float curTime, float totalTime) =>
        Animate(totalTime > 0 ? curTime / totalTime : 1, 1, totalTime - curTime);

    public void ResetTweenAni()
    {
        m_proTween?.Kill();
        m_proTween = null;
    }

    protected override void Wire()
    {
        m_CirclePro = mSceneObject.Require<ProgressBar>();
        m_ProImg = mSceneObject.Children[0].Require<ImageBox>();
    }

    private void Animate(float from, float to, float seconds)
    {
        // The old tween would go on writing the value and clear the item at its own end.
        ResetTweenAni();
        m_CirclePro.Value = from;
        m_proTween = Tween.Value(from, to, Math.Max(0, seconds), value => m_CirclePro.Value = value)
            .WithEase(Ease.Linear)
            .OnComplete(Clear)
            .BindTo(mSceneObject);
    }
}
