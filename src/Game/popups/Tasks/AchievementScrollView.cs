/*
 * Lets the achievements tab fill, select and scroll its list, while the base class takes the cell
 * template and size from the overrides here. Cells reach the tab through the shared context, so
 * SetPopUI has to come before the first UpdateData. Both ways of moving select the item first and
 * then turn the alignment into a fraction for the base class.
 */
namespace UI.PopUI.TaskAchievement;

/// <summary>The list of achievements.</summary>
public sealed class AchievementScrollView : RecyclingList<AchievementItemData, AchievementItemContext>
{
    public ScrollArea scroller = null!;
    public Template cellPrefab = null!;
    public float cellSize = 100;

    /// <summary>Where in the list's window a cell is put.</summary>
    public enum Alignment
    {
        Upper,
        Middle,
        Lower,
    }

    protected override ScrollArea Scroller => scroller;

    protected override Template CellPrefab => cellPrefab;

    protected override float CellSize => cellSize;

    public void SetPopUI(TaskPopup_achievement ui) => Context.AchievementUI = ui;

    public void UpdateData(IReadOnlyList<AchievementItemData> items) => UpdateContents(items);

    public void UpdateSelection(int index)
    {
        // Refills only on a change. The index starts at -1, so the first JumpTo(0) refills and a
        // repeated one does not.
        if (Context.SelectedIndex != index)
        {
            Context.SelectedIndex = index;
            Refill();
        }
    }

    public void ScrollTo(int index, float duration, Ease easing, Alignment alignment)
    {
        UpdateSelection(index);
        ScrollTo(index, duration, easing, GetAlignment(alignment));
    }

    public void JumpTo(int index, Alignment alignment)
    {
        UpdateSelection(index);
        JumpTo(index, GetAlignment(alignment));
    }

    private static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Lower => 1,
        _ => 0.5f,
    };
}
