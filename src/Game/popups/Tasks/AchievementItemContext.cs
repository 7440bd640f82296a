namespace UI.PopUI.TaskAchievement;

/// <summary>What the cells of the list of achievements share.</summary>
public sealed class AchievementItemContext
{
    public TaskPopup_achievement AchievementUI = null!;
    public int SelectedIndex = -1;
}
