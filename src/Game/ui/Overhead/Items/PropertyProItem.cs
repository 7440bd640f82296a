/*
 * Plays each requested property change as a set of bars and a floating figure over the character.
 * Init hides all groups, then ResetProValueAndPlayAni shows and starts those named in the request;
 * UpdateExist does the same for a later request without hiding the others. Each bar's tween hides
 * its group when it completes, and Update clears the item once no group is active.
 */
using System.Globalization;

namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>The bars that show a customer's scare or mood changing, each with the change as a floating figure.</summary>
public sealed class PropertyProItem : ObjUIItemBase
{
    private const float BarSeconds = 2;
    private const float FigureHeight = 33;
    private const float FigureRise = 20;
    private const float FigureStepSeconds = 1;

    private readonly Dictionary<PropertyType, UIDomain> _propertyUIDict = [];
    private bool _isInit;

    public override void Init(ObjUIConfig config)
    {
        base.Init(config);
        foreach (UIDomain group in _propertyUIDict.Values)
        {
            // A reused item may still have groups active from its last use, and one left on would
            // keep ShowsAnyGroup true.
            group.go.SetActive(false);
            group.text.Object.SetActive(false);
        }

        ShowAt(Panel.EmojiOffset);
        ResetProValueAndPlayAni();
        _isInit = true;
    }

    public override void UpdateExist(ObjUIConfig config)
    {
        // Must come first, because the changes are read from the stored request.
        ObjUIConfig = config;
        ResetProValueAndPlayAni();
    }

    public override void Update(float dt)
    {
        Follow();
        // If Follow has just cleared the item, _isInit is already false, which prevents a second
        // Clear.
        if (_isInit && !ShowsAnyGroup())
        {
            Clear();
        }
    }

    public override void Clear()
    {
        foreach (UIDomain group in _propertyUIDict.Values)
        {
            group.curProTween?.Kill();
        }

        _isInit = false;
        base.Clear();
    }

    public void ResetProValueAndPlayAni()
    {
        foreach (ObjUIConfig.PropertyProPara change in ObjUIConfig.PropertyProParas)
        {
            // Throws for a property that got no group in Wire, so a request may name only those
            // that have one.
            UIDomain group = _propertyUIDict[change.propertyType];
            group.go.SetActive(true);
            PlayBars(group, change);
            PlayFigure(group, change.targetPro - change.curPro);
        }
    }

    protected override void Wire()
    {
        foreach (PropertyType type in Enum.GetValues<PropertyType>())
        {
            // A property without a child in the template is skipped and gets no entry.
            if (mSceneObject.Find(type.ToString().ToLowerInvariant()) is { } group)
            {
                _propertyUIDict[type] = new UIDomain(group);
            }
        }
    }

    private static void PlayBars(UIDomain group, ObjUIConfig.PropertyProPara change)
    {
        group.preProgress.Set(change.targetPro, change.maxPro);
        group.curProgress.Set(change.curPro, change.maxPro);
        // For a curPro of 120 and a maxPro of 100 this is 20 of 100. It stays at that starting
        // excess while curProgress moves.
        group.exceedPro.Set(change.curPro - change.maxPro, change.maxPro);
        // Stops an earlier run first, so that its end cannot hide the group while the new one
        // plays.
        group.curProTween?.Kill();
        group.curProTween = Tween.Value(change.curPro, change.targetPro, BarSeconds, value => group.curProgress.Value = value)
            .WithEase(Ease.Linear)
            .OnComplete(() => group.go.SetActive(false))
            .BindTo(group.go);
    }

    private static void PlayFigure(UIDomain group, float change)
    {
        // Adding zero turns a rounded -0 into 0.
        float rounded = MathF.Round(change, 1, MidpointRounding.ToEven) + 0f;
        TextLabel figure = group.text;
        // A fall brings its own minus, so only a rise needs a sign: 2.25 rounds to even and reads
        // "+2.2", -3 reads "-3" and no change reads "0".
        figure.Text = (rounded > 0 ? "+" : "") + rounded.ToString(CultureInfo.InvariantCulture);
        // Back to the starting height, since the last run may have left the figure raised.
        figure.Rect.AnchoredPosition = figure.Rect.AnchoredPosition with { Y = FigureHeight };
        figure.Alpha = 1;
        figure.Object.SetActive(true);

        // The last figure's fade would otherwise take this one with it.
        figure.Object.KillTweens();
        // Rises from 33 to 53 in one second, then fades in another. Together they last as long as
        // BarSeconds, after which the group is hidden.
        new Sequence()
            .Append(figure.Rect.SlideYTo(FigureHeight + FigureRise, FigureStepSeconds))
            .Append(figure.FadeTo(0, FigureStepSeconds))
            .BindTo(figure.Object);
    }

    private bool ShowsAnyGroup()
    {
        foreach (UIDomain group in _propertyUIDict.Values)
        {
            if (group.go.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The bars of one property: its target, its current value catching up, and what lies above its maximum.</summary>
    private sealed class UIDomain(SceneObject group)
    {
        public readonly SceneObject go = group;
        public readonly ProgressBar preProgress = group.Find("prePro")!.Require<ProgressBar>();
        public readonly ProgressBar curProgress = group.Find("curPro")!.Require<ProgressBar>();
        public readonly ProgressBar exceedPro = group.Find("exceedPro")!.Require<ProgressBar>();
        public readonly TextLabel text = group.Find("text")!.Require<TextLabel>();
        public Tween? curProTween;
    }
}
