namespace UI.PopUI;

/// <summary>A short message that hides itself. Its data is the key of its text.</summary>
public sealed class UIPopup_Tips : UIPopupBase
{
    public TextLabel txtTips = null!;

    private const float Seconds = 3;

    public override void ShowUI()
    {
        base.ShowUI();
        Timers.After(Seconds, HideUI).BindTo(this);
        txtTips.SetTextKey($"{GetUIData()}");
    }
}
