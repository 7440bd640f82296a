using Pause = HauntedPark.Engine.Wait;

/// <summary>Has the player tap the button over the fainted customer.</summary>
public class TapCustomerHelpBtnGuide() : TouchGuide(TouchTargetType.TapCustomerHelpBtn)
{
    private const int Looks = 6;
    private const float SecondsBetweenLooks = 0.1f;

    /// <summary>The button as last found. Buttons are pooled, so it is looked for again whenever it is needed.</summary>
    private HelpBtnItem? _btnItem;

    public override IEnumerable<Wait> StartUp()
    {
        for (int look = 1; look < Looks && FindBtnItem() is null; look++)
        {
            yield return Pause.Seconds(SecondsBetweenLooks);
        }

        SetTouch();
        foreach (Wait wait in Wait())
        {
            yield return wait;
        }
    }

    protected override bool Locate() => FindBtnItem() is { } button && AimAt(button.GetRectTransform());

    protected override void trigger()
    {
        _btnItem!.HelpBtnClick();
        EventManager.OnCameraRecover.BroadCastEvent();
    }

    // The customer was carried off. The guide comes again with the next who faints.
    protected override void OnTargetGone()
    {
        GuideUtil.GuideCustomer = null;
        EventManager.OnCameraRecover.BroadCastEvent();
        Error();
    }

    private HelpBtnItem? FindBtnItem() =>
        _btnItem = GuideUtil.GuideCustomer.IsAlive() && UIManager.GetInstance().GetUIBase(UIConst.View_ObjUICtrlPanel) is ObjUICtrlPanel panel
            ? panel.GetObjUIByRole<HelpBtnItem>(GuideUtil.GuideCustomer)
            : null;
}
