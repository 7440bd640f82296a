namespace UI.PopUI;

/// <summary>Asks for one to five stars. A high rating leads to the store's page, a low one to the feedback form.</summary>
public sealed class UIPopup_Rating : UIPopupBase
{
    /// <summary>The index of the fourth star: the first choice, and the lowest that counts as high.</summary>
    public const int GoodIndex = 3;

    public Sprite on = null!;
    public Sprite off = null!;
    public List<ImageBox> toggles = [];

    private int _index;

    public override void OnPageInit()
    {
        base.OnPageInit();
        _index = GoodIndex;
    }

    public void OnToggle(int index)
    {
        if (index == _index)
        {
            toggles[index].Sprite = toggles[index].Sprite == on ? off : on;
            return;
        }

        _index = index;
        HideAll();
        toggles[..(index + 1)].ForEach(star => star.Sprite = on);
    }

    public void HideAll() => toggles.ForEach(star => star.Sprite = off);

    public void Close() => HideUI();

    public void GoRating()
    {
        HideUI();
        if (_index < GoodIndex)
        {
            EventManager.OnShowFeedback.BroadCastEvent();
        }
        else
        {
            NativeBridgeManager.OpenRating();
        }
    }
}
