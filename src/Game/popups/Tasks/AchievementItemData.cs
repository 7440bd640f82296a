namespace UI.PopUI.TaskAchievement;

/// <summary>An item of the list of achievements.</summary>
public sealed record AchievementItemData(int id);
