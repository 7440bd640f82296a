namespace UIFramework.Widgets;

/// <summary>Tab buttons with a page for each. The selected tab's button is disabled, and a tab can be locked.</summary>
public sealed class TabViewWidget : Component
{
    public List<TabStruct> tabs = [];

    /// <summary>The selected tab.</summary>
    public int index;

    /// <summary>A tab disabled twice is listed twice, and needs two enables.</summary>
    private readonly List<int> _disableButtonIdxs = [];
    private Action<int>? _onShow;

    /// <summary>Selects a tab without telling <paramref name="onShow"/>, which hears of every later change.</summary>
    public void ResetUI(int idx, Action<int>? onShow)
    {
        _onShow = onShow;
        index = idx;
        SetTab(true);
    }

    public void SetTab(bool isReset)
    {
        for (int i = 0; i < tabs.Count; i++)
        {
            bool isSelected = i == index;
            bool isLocked = !isSelected && IsDisabled(i);
            tabs[i].button.Interactable = !isSelected && !isLocked;
            tabs[i].disableGroup?.SetActive(isLocked);
            tabs[i].go.SetActive(isSelected);
            if (isSelected && !isReset)
            {
                _onShow?.Invoke(i);
            }
        }
    }

    public void DisableButton(int idx)
    {
        if (idx == index)
        {
            index = NextOpenTabBelow(idx);
        }

        _disableButtonIdxs.Add(idx);
        SetTab(false);
    }

    public void DisableButton(PushButton btn) => DisableButton(IndexOf(btn));

    public void EnableButton(int idx)
    {
        _disableButtonIdxs.Remove(idx);
        SetTab(false);
    }

    public void EnableButton(PushButton btn) => EnableButton(IndexOf(btn));

    public bool IsDisabled(int idx) => _disableButtonIdxs.Contains(idx);

    public void UpdateTab() => SetTab(false);

    protected override void OnWake()
    {
        foreach ((int idx, TabStruct tab) in tabs.Index())
        {
            tab.button.Clicked += () =>
            {
                index = idx;
                SetTab(false);
            };
        }
    }

    private int IndexOf(PushButton btn) => tabs.FindIndex(tab => tab.button == btn);

    private int NextOpenTabBelow(int idx)
    {
        for (int step = 1; step < tabs.Count; step++)
        {
            int candidate = (idx - step + tabs.Count) % tabs.Count;
            if (!IsDisabled(candidate))
            {
                return candidate;
            }
        }

        Log.Warning("Tabview所有按钮都被禁用了");
        return idx;
    }

    /// <summary>A tab's button, what covers the button while the tab is locked, and its page.</summary>
    public readonly record struct TabStruct(PushButton button, SceneObject? disableGroup, SceneObject go);
}
