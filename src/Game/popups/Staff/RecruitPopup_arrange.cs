using static Managers.Data.SaveData.WorkerSaveData;

namespace UI.PopUI;

/// <summary>The staff popup's second tab: the employees, the best at a chosen property first.</summary>
public sealed class RecruitPopup_arrange
{
    public const string SortMark = "Background/Checkmark/choose";

    /// <summary>Toggle i sorts by <see cref="WorkerPropertyType"/> i + 1.</summary>
    public List<ToggleButton> toggles = [];

    public Template itemPrefab = null!;
    public ScrollArea scrollRect = null!;

    /// <summary>Shown in place of the rows when there are no employees.</summary>
    public SceneObject emptyHint = null!;

    private List<WorkerData> _workers = [];
    private int toggleIdx;

    public void Init()
    {
        ResetWorkerList();
        toggles[toggleIdx].IsOn = true;
        foreach ((int property, ToggleButton toggle) in toggles.Index())
        {
            toggle.Clicked = () => SortBy(property);
        }

        // The rows are shown again: after a change of map they would still offer the staff of the map that was left.
        SortBy(toggleIdx);
    }

    public void ResetWorkerList() => _workers = [.. WorkerManager.instance.EmployeeDict.Values];

    /// <param name="propertyIdx">What to sort by, if the tab is showing; a hidden one keeps its order.</param>
    public void UpdateUI(int propertyIdx)
    {
        SortBy(toggles[propertyIdx].Object.ActiveInHierarchy ? propertyIdx : toggleIdx);
        scrollRect.VerticalPosition = 1;
    }

    private void SortBy(int property)
    {
        toggleIdx = property;
        toggles[property].IsOn = true;
        sortWorkers();
        UpdateItems();
    }

    /// <summary>Puts the best at the property of the chosen toggle first.</summary>
    private void sortWorkers() => _workers = [.. _workers.OrderByDescending(worker => worker.propertys[toggleIdx])];

    private void UpdateItems()
    {
        toggles.ForEach(toggle => toggle.Child(SortMark).SetActive(toggle.IsOn));
        emptyHint.SetActive(_workers.Count == 0);
        SceneObject list = scrollRect.Content.Object;
        while (list.Children.Count < _workers.Count)
        {
            itemPrefab.Instantiate(list).Name = $"Row_{list.Children.Count - 1}";
        }

        foreach ((int i, SceneObject row) in list.Children.Index())
        {
            row.SetActive(i < _workers.Count);
            if (row.ActiveSelf)
            {
                row.Require<AssignedItemChild>().Init(_workers[i], toggleIdx);
            }
        }
    }
}
