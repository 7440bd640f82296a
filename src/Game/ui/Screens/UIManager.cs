/// <summary>Shows and hides screens by name. A screen is made from its template at its first show, and then kept.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public const string TemplateFolder = "Prefabs/UI/";

    private const int defaultSortIndex = 1000;

    private readonly Dictionary<string, UIBase> m_ViewNameDic = [];
    private readonly List<UIBase> m_ShowingView = [];
    private SceneObject m_Parent = null!;

    public void ShowUI(string uiName)
    {
        if (!m_ViewNameDic.TryGetValue(uiName, out UIBase? view))
        {
            if (!Resources.Has<Template>(TemplateFolder + uiName))
            {
                Log.Error($"There is no template for the screen \"{uiName}\".");
                return;
            }

            SceneObject made = CreateNewUI(uiName);
            view = made.Require<UIBase>();
            view.SelfCanvas = made.Get<Canvas>();
            m_ViewNameDic[uiName] = view;
        }

        AddShowView(view);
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
        int sorted = 0;
        for (UILayerDepth band = UILayerDepth.FIXED; band <= UILayerDepth.TOP; band++)
        {
            foreach (UIBase showing in m_ShowingView)
            {
                if (showing.ViewDepth == band)
                {
                    showing.SortOrder = defaultSortIndex * ((int)band + 1) + sorted++;
                }
            }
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

    /// <summary>The screen, showing or not; null before its first show.</summary>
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
