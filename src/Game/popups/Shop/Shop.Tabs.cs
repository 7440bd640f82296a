public sealed partial class Shop
{
    /// <summary>The room that is left above a section for its heading.</summary>
    public const float _OFFSET_Y = 70;

    private const int LastGiftRow = 6;
    private const float SelectedTabSize = 108;
    private const float TabSize = 80;

    private List<ToggleButton> Tabs => _toggleGroup.Object.GetAllInChildren<ToggleButton>();

    public void OnShow() => Init(ShopType.Gift, ShopGiftType.Value);

    /// <summary>Selects the tab whose position is the type's number, and scrolls to its section.</summary>
    public void Init(ShopType shopType, ShopGiftType giftType)
    {
        Tabs.ForEach(tab => tab.IsOn = false);
        Tabs[(int)shopType].IsOn = true;
        ShowShopItems((int)shopType, (int)giftType);
    }

    /// <param name="iType">The position of a tab.</param>
    /// <param name="id">For the first tab, the gift's row.</param>
    public void ShowShopItems(int iType, int id)
    {
        string name = iType switch
        {
            0 when id is >= 0 and <= LastGiftRow => $"Gift_{id}",
            1 => "Diamond",
            2 => "Gold",
            3 => "Building",
            4 => "Time",
            _ => "Gift_0",
        };
        if (_content.Find(name)?.Get<UIRect>() is { } section)
        {
            section.Settle();
            ScrollArea scroll = _content.GetInParent<ScrollArea>()!;
            scroll.Stop();
            scroll.Offset = MathF.Abs(section.Object.LocalPosition.Y + section.Area.Max.Y) - _OFFSET_Y;
        }
    }

    private static void ChangeBottomToggleImg(ToggleButton toggle, bool isOn)
    {
        string folder = isOn ? "Image/ShopIcon/btnBottomSel_" : "Image/ShopIcon/btnBottomNor_";
        toggle.Rect.Size = new Vector2(isOn ? SelectedTabSize : TabSize);
        toggle.Image.Sprite = ResourceUtil.GetResourceSp($"{folder}{toggle.Object.SiblingIndex}");
    }

    private void RegisterEvent()
    {
        foreach (ToggleButton tab in Tabs)
        {
            ChangeBottomToggleImg(tab, isOn: false);
            tab.Changed = isOn => ChangeBottomToggleImg(tab, isOn);

            // On the click rather than the change, so that the selected tab also leads back to its section.
            tab.Clicked = () => ShowShopItems(tab.Object.SiblingIndex, 0);
        }
    }
}
