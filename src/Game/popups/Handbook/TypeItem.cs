/// <summary>The handbook's section for one type of customer.</summary>
public class TypeItem : UIComponent
{
    /// <summary>
    /// The height of a closed section; an open one adds its scroll area to this.
    /// </summary>
    public const float HeaderHeight = 160;

    // The text keys count up from these by the type.
    private const int NameKeys = 1000;
    /// <summary>
    /// Type 1 is named by key 1001 and explained by key 1007.
    /// </summary>
    private const int ExplanationKeys = 1006;

    public ImageBox typeIcon = null!;
    public TextLabel typeText = null!;
    public SceneObject show = null!;
    public SceneObject hide = null!;
    public SceneObject redBg = null!;
    public TextLabel redText = null!;
    public ScrollArea scroll = null!;
    public Template customerItemPrefab = null!;

    /// <summary>Says that a customer in this section is waiting to be unlocked.</summary>
    public ImageBox unlockDot = null!;

    /// <summary>
    /// One entry for each row of _customerCfgs, in the same order.
    /// </summary>
    private readonly List<CustomerItem> _customerItems = [];

    /// <summary>The customers of the type, in the table's order.</summary>
    private List<CustomerCfg> _customerCfgs = [];
    /// <summary>
    /// Written only by SetOpen, so that it agrees with what is shown.
    /// </summary>
    private bool _isOpen;
    private int _type;

    /// <summary>
    /// Appends entries, so it is meant to run once. It sets neither the height nor the arrows;
    /// ShowItem, HideItem or SwitchItem must follow to do that.
    /// </summary>
    public void Init(int type)
    {
        _type = type;
        typeIcon.Sprite = ResourceUtil.GetResourceSp($"Image/CustomerGuideIcon/type_{type}");
        typeText.SetTextKey($"{NameKeys + type}");
        _customerCfgs = CustomerDataConfig.GetCustomerCfgsByType((CustomerType)type);
        foreach (CustomerCfg row in _customerCfgs)
        {
            _customerItems.Add(customerItemPrefab.Instantiate<CustomerItem>(scroll.Content.Object));
            _customerItems[^1].Init(row);
        }
    }

    /// <summary>
    /// Redraws the entries alone; the dot and the height are worked out in SetOpen.
    /// </summary>
    public void UpdateAllCustomerItems() => _customerItems.ForEach(entry => entry.UpdateCustomerItem());

    public void ShowItem() => SetOpen(true);

    public void HideItem() => SetOpen(false);

    public void SwitchItem() => SetOpen(!_isOpen);

    public void RedRemindOnPointerEnter()
    {
        redText.SetTextKey($"{ExplanationKeys + _type}");
        redBg.SetActive(true);
    }

    public void RedRemindOnPointerExit() => redBg.SetActive(false);

    private void SetOpen(bool isOpen)
    {
        _isOpen = isOpen;
        scroll.SetActive(isOpen);
        show.SetActive(!isOpen);
        hide.SetActive(isOpen);
        // The dot stands in for entries that are out of sight, so an open section does not need
        // it. It needs the entries that Init made.
        unlockDot.SetActive(!isOpen && _customerItems.Exists(entry => entry.CanUnlock));
        // With a scroll area 600 high, the section is 760 high when open and 160 when closed.
        Rect.FixedHeight = HeaderHeight + (isOpen ? scroll.Rect.Height : 0);
    }
}
