/// <summary>
/// A screen: the component on the root of a template under "Prefabs/UI/". Overrides of its hooks call the base first.
/// </summary>
public abstract class UIBase : UIFEventAutoRelease
{
    public UILayerDepth m_ViewDepth = UILayerDepth.POPUP;

    private int m_SortOrder;
    private Canvas? m_SelfCanvas;
    private bool m_IsShow;

    /// <summary>Labels that hold a text key, which is replaced by its text when the screen is set up.</summary>
    public List<TextLabel> localizationTexts = [];

    private static readonly Dictionary<string, object?> m_UIData = [];

    public bool IsInit { get; set; }

    public UILayerDepth ViewDepth => m_ViewDepth;

    public Canvas? SelfCanvas
    {
        get => m_SelfCanvas;
        set => m_SelfCanvas = value;
    }

    public int SortOrder
    {
        get => m_SortOrder;
        set
        {
            m_SortOrder = value;
            m_SelfCanvas?.SortingOrder = value;
        }
    }

    /// <summary>True from the start of a show to the end of a hide.</summary>
    public bool InShow => m_IsShow;

    public static void SetUIData(string uiName, object? data) => m_UIData[uiName] = data;

    public static void ClearUIData(string? uiName)
    {
        if (!string.IsNullOrEmpty(uiName))
        {
            m_UIData.Remove(uiName);
        }
    }

    public static object? GetUIData(string uiName) => m_UIData.GetValueOrDefault(uiName);

    public object? GetUIData() => GetUIData(Name);

    public virtual void ShowUI()
    {
    }

    public virtual void HideUI()
    {
    }

    /// <summary>Runs on every screen that exists, hidden or not, when the map changes.</summary>
    public virtual void ResetUI()
    {
    }

    /// <summary>Runs once, when the screen is made.</summary>
    public virtual void OnPageInit()
    {
        IsInit = true;
        UIUtil.Localize(localizationTexts);
    }

    public virtual void OnPageFinishShow()
    {
    }

    public virtual void OnPageStartShow()
    {
    }

    public virtual void OnPageFinishHide()
    {
    }

    public virtual void OnPageStartHide()
    {
    }

    /// <summary>Called by <see cref="UILoop"/> while the screen shows, in place of the engine's own callback.</summary>
    public new virtual void OnUpdate()
    {
    }

    /// <inheritdoc cref="OnUpdate"/>
    public new virtual void OnLateUpdate()
    {
    }

    public void ShowStartCallBack()
    {
        UILoop.GetInstance().AddToLoop(this);
        m_IsShow = true;
        OnPageStartShow();
    }

    public void ShowFinishCallBack() => OnPageFinishShow();

    public void HideStartCallBack()
    {
        UIManager.GetInstance().RemoveFormShowing(this);
        UILoop.GetInstance().RemoveFromLoop(this);
        OnPageStartHide();
    }

    public void HideFinishCallBack()
    {
        m_IsShow = false;
        OnPageFinishHide();
    }

    protected override void OnWake() => OnPageInit();
}
