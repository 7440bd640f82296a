/*
 * Points the finger at a control of the interface and, on a tap near it, carries out the control's
 * action itself. A table row says how the control is found, how long to wait first and what the
 * tap does. StartUp waits out the delay, then for the screen, then for the control, and hands over
 * to the base class's loop. That loop calls Locate to keep the finger on the control and skips the
 * step once it fails. A tap calls Locate again and then trigger, each looking the control up
 * afresh.
 */
using Pause = HauntedPark.Engine.Wait;

/// <summary>Has the player press a control. A control that does not show within a few seconds is passed over.</summary>
public class UITouchGuide : TouchGuide
{
    private readonly UIPathType _uiPathType;
    private readonly UICommentType _uiCommentType;
    private readonly string _parentName;
    private readonly string _path;
    private readonly float _delayTime;
    private readonly int _childIdx;
    private readonly string _childPath = "";

    public UITouchGuide(string[] data)
        : base(TouchTargetType.UI)
    {
        // An unknown name becomes Default instead of throwing, and StartUp then reports the row
        // and skips the step.
        _uiPathType = Enum.TryParse(data[1], out UIPathType pathType) ? pathType : UIPathType.Default;
        _uiCommentType = Enum.TryParse(data[2], out UICommentType action) ? action : UICommentType.Default;
        _parentName = data[3];
        _path = data[4];
        _delayTime = Number<float>(data[5]);
        // A field of "12,-30" shifts the finger by (12, -30). Taps are still measured from the
        // control's centre.
        float[] offset = Array.ConvertAll(data[6].Split(','), Number<float>);
        fingerOffset = new Vector2(offset[0], offset[1]);
        // Only dynamic rows need fields 7 and 8, so static ones may end after the offset.
        if (_uiPathType == UIPathType.Dynamic)
        {
            _childIdx = Number<int>(data[7]);
            _childPath = data[8];
        }
    }

    private SceneObject? Parent => GuideUtil.FindUI(_parentName);

    // Looked up anew each time: lists make their cells again at every show.
    private SceneObject? TargetUI => GuideUtil.FindUI(_parentName, _path) switch
    {
        { } container when _uiPathType == UIPathType.Dynamic => container.Children.ElementAtOrDefault(_childIdx) switch
        {
            { } child when _childPath != "" => child.Find(_childPath),
            var child => child,
        },
        var element => element,
    };

    public override IEnumerable<Wait> StartUp()
    {
        if (_uiPathType == UIPathType.Default)
        {
            SkipMisconfigured(_parentName + _path, "找不到路径类型");
            yield break;
        }

        Log.Info("暂时没找到:_targetUI");
        yield return Pause.RealSeconds(_delayTime);
        if (_uiPathType == UIPathType.Static && _uiCommentType == UICommentType.UILvUpDrawer && !GuideUtil.CheckUIIsVisible(Parent))
        {
            // The step would close a drawer that is closed already.
            Manager.NextStep();
            yield break;
        }

        foreach (Wait wait in AwaitVisible(() => Parent, $"{_uiPathType} parentUI暂时没找到:{_parentName}"))
        {
            yield return wait;
        }

        string sought = _uiPathType == UIPathType.Static ? _parentName + _path : _childPath;
        // Skipped if the screen never showed, which saves a second wait of about 3 seconds. Locate
        // then fails in the base routine, and the step is passed over.
        foreach (Wait wait in GuideUtil.CheckUIIsVisible(Parent) ? AwaitVisible(() => TargetUI, $"{_uiPathType} targetUI暂时没找到:{sought}") : [])
        {
            yield return wait;
        }

        SetTouch();
        foreach (Wait wait in Wait())
        {
            yield return wait;
        }
    }

    /// <summary>
    /// AimAt also sets the tap range to the longer side: a control of 200 by 80 pixels takes taps
    /// less than 200 from its centre.
    /// </summary>
    protected override bool Locate() =>
        GuideUtil.CheckUIIsVisible(Parent) && TargetUI is { } target && GuideUtil.CheckUIIsVisible(target) && AimAt(target.Require<UIRect>());

    protected override void trigger()
    {
        SceneObject target = TargetUI!;
        switch (_uiCommentType)
        {
            case UICommentType.UIToggle:
                ToggleButton toggle = target.Require<ToggleButton>();
                // Set before the handlers are invoked, so that they see the toggle already on.
                toggle.IsOn = true;
                toggle.Clicked?.Invoke();
                break;
            // A disabled button matches no case, so nothing is clicked, and the base class still
            // goes on to the next step.
            case UICommentType.UIButton when target.Require<PushButton>() is { Interactable: true } button:
                button.Click();
                break;
            case UICommentType.UILvUpDrawer:
                // The target only leads to the drawer: the one found among its parents is hidden.
                target.GetInParent<LvUpDrawer>()!.HideUI();
                break;
        }
    }
}
