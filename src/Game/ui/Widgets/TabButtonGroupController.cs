/// <summary>Tabs, counted from 1, whose buttons each swap between an "up" and a "down" look.</summary>
public sealed class TabButtonGroupController(
    SceneObject[] buttonGroups, int index, IntDelegate? clickCallback, List<Dictionary<string, SceneObject>> displayGroups)
{
    /// <summary>
    /// Handlers go on before the first selection, and clickCallback hears of that selection before
    /// create returns.
    /// </summary>
    public static TabButtonGroupController create(
        SceneObject[] buttonGroups, int index, IntDelegate? clickCallback, List<Dictionary<string, SceneObject>> displayGroups)
    {
        var controller = new TabButtonGroupController(buttonGroups, index, clickCallback, displayGroups);
        controller.AddListener();
        controller.SetTabIndex(index);
        return controller;
    }

    public static void SetDisplayVisible(SceneObject? obj, bool visible) => GameTools.SetActiveBetter(obj, visible);

    public void AddListener() => SetPressHandler((go, _) => SetTabIndex(GetSelectIndex(go)));

    public void RemoveListener() => SetPressHandler(null);

    public void SetTabIndex(int tab)
    {
        // Also turns away the 0 that GetSelectIndex gives for an unknown object.
        if (tab < 1 || tab > buttonGroups.Length)
        {
            return;
        }

        // Stored before the callback, which can then read it from GetTabIndex.
        index = tab;
        SelectAll(false);
        // displayGroups needs an entry for each button, in the same order, as the tab's place in
        // buttonGroups is used for both.
        Select(tab - 1, true);
        clickCallback?.Invoke(tab);
    }

    public int GetTabIndex() => index;

    /// <summary>The button's tab; 0 for an object that is no tab button.</summary>
    public int GetSelectIndex(SceneObject go) => Array.IndexOf(buttonGroups, go) + 1;

    public void SelectAll(bool visible)
    {
        for (int i = 0; i < displayGroups.Count; i++)
        {
            Select(i, visible);
        }
    }

    /// <summary>Gives the button at a position, counted from 0, its selected or its normal look.</summary>
    public void Select(int position, bool visible)
    {
        // One of the two looks is on at a time. A missing key gives null, which is passed on.
        SetDisplayVisible(displayGroups[position].GetValueOrDefault("up"), !visible);
        SetDisplayVisible(displayGroups[position].GetValueOrDefault("down"), visible);
    }

    public void destroy()
    {
        // Has to precede the emptying of buttonGroups, which it loops over. With no buttons left,
        // SetTabIndex returns at once.
        RemoveListener();
        buttonGroups = [];
        clickCallback = null;
        displayGroups = [];
    }

    private void SetPressHandler(Action<SceneObject, bool>? handler)
    {
        foreach (SceneObject button in buttonGroups)
        {
            // Replaces whatever onPress held, so the button has one press handler at a time.
            UGUIEventListener.Get(button).onPress = handler;
        }
    }
}
