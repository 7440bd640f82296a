/// <summary>
/// Shows and hides screens by name. A screen is made from its template at its first show, or ahead of it, and then kept.
/// </summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public const string TemplateFolder = "Prefabs/UI/";

    private const int defaultSortIndex = 1000;

    private readonly Dictionary<string, UIBase> m_ViewNameDic = [];
    private readonly List<UIBase> m_ShowingView = [];

    // The showing screens of each band, gathered afresh by every re-sort.
    private readonly List<UIBase> m_SortView = [];
    private readonly List<UIBase> m_PopView = [];
    private readonly List<UIBase> m_TopView = [];
    private SceneObject m_Parent = null!;

    public void ShowUI(string uiName)
    {
        if (Prepare(uiName) is { } view)
        {
            AddShowView(view);
        }
    }

    /// <summary>
    /// Makes the screen from its template if it has not been made, and leaves it hidden, so that its first show has only to
    /// show it; while a screen covers all, it is painted unseen meanwhile. Null where there is no such screen.
    /// </summary>
    public UIBase? Prepare(string uiName)
    {
        if (m_ViewNameDic.TryGetValue(uiName, out UIBase? view))
        {
            return view;
        }

        if (!Resources.Has<Template>(TemplateFolder + uiName))
        {
            Log.Error($"There is no template for the screen \"{uiName}\".");
            return null;
        }

        SceneObject made = CreateNewUI(uiName);
        Canvases.Expect(made.Require<UIRect>());
        view = made.Require<UIBase>();
        view.SelfCanvas = made.Get<Canvas>();
        return m_ViewNameDic[uiName] = view;
    }

    /// <summary>Hands the screen data, which it keeps until it is handed other data, and shows it.</summary>
    public void ShowUI(string uiName, object? data)
    {
        UIBase.SetUIData(uiName, data);
        ShowUI(uiName);
    }

    public SceneObject CreateNewUI(string uiName) =>
        Resources.Require<Template>(TemplateFolder + uiName).Instantiate(m_Parent, made => made.Name = uiName);

    public void AddShowView(UIBase view)
    {
        AddToShowing(view);
        ChangeViewDepth(view);
        view.ShowUI();
    }

    public void AddToShowing(UIBase view)
    {
        if (!m_ShowingView.Contains(view))
        {
            m_ShowingView.Add(view);
        }
    }

    /// <summary>Numbers all showing screens again: band by band, and within a band in the order of their shows.</summary>
    public void ChangeViewDepth(UIBase view)
    {
        m_SortView.Clear();
        m_PopView.Clear();
        m_TopView.Clear();
        foreach (UIBase showing in m_ShowingView)
        {
            List<UIBase>? band = showing.ViewDepth switch
            {
                UILayerDepth.FIXED => m_SortView,
                UILayerDepth.POPUP => m_PopView,
                UILayerDepth.TOP => m_TopView,
                _ => null,
            };
            band?.Add(showing);
        }

        int nFixed = m_SortView.Count;
        int nPop = m_PopView.Count;
        int nTop = m_TopView.Count;
        for (int i = 0; i < nFixed; i++)
        {
            m_SortView[i].SortOrder = defaultSortIndex + i;
        }

        for (int i = 0; i < nPop; i++)
        {
            m_PopView[i].SortOrder = 2000 + nFixed + i;
        }

        for (int i = 0; i < nTop; i++)
        {
            m_TopView[i].SortOrder = 3000 + nFixed + nPop + i;
        }
    }

    public void HideUI(string uiName)
    {
        if (GetView(uiName) is { } view)
        {
            OnHideView(view);
        }
    }

    public void OnHideView(UIBase view)
    {
        view.HideUI();
        RemoveFormShowing(view);
    }

    public void RemoveFormShowing(UIBase view) => m_ShowingView.RemoveAll(showing => showing == view || !showing.IsAlive());

    /// <summary>The screen, showing or not; null until it is made.</summary>
    public UIBase? GetView(string uiName) => m_ViewNameDic.GetValueOrDefault(uiName);

    public UIBase? GetUIBase(string uiName) => GetView(uiName);

    /// <summary>True from the start of a screen's show to the start of its hide.</summary>
    public bool InShow(string uiName) => GetView(uiName) is { InShow: true } view && m_ShowingView.Contains(view);

    public void DestroyView(string uiName)
    {
        if (GetView(uiName) is { } view)
        {
            RemoveViewCache(view);
            OnHideView(view);
            view.Object.Destroy();
        }
    }

    public void RemoveViewCache(UIBase view)
    {
        if (m_ViewNameDic.ContainsValue(view))
        {
            m_ViewNameDic.Remove(view.Name);
        }

        m_ShowingView.Remove(view);
    }

    public void ResetAllUI()
    {
        // A copy: a reset may show a screen for the first time.
        foreach (UIBase view in m_ViewNameDic.Values.ToArray())
        {
            view.ResetUI();
        }
    }

    protected override void Init() => m_Parent = (MasterCanvas.Current ?? MasterCanvas.Create()).Object;
}
