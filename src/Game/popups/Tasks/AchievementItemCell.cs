/*
 * Draws one row of the achievement list. The item carries only an id, so each refresh looks the
 * achievement up in the service, reads its progress there, and asks the tab whether it is claimed
 * or can be. A press on the button goes back through the shared context to the tab's Claim, which
 * re-sorts and refills the list.
 */
namespace UI.PopUI.TaskAchievement;

/// <summary>One achievement in the list, with the button that claims it.</summary>
public sealed class AchievementItemCell : ListCell<AchievementItemData, AchievementItemContext>
{
    public ImageBox icon = null!;
    public TextLabel title = null!;
    public TextLabel content = null!;
    public ImageBox awardIcon = null!;
    public TextLabel awardNum = null!;
    public ProgressBar progressor = null!;
    public TextLabel completeText = null!;
    public PushButton getButton = null!;

    public override void UpdateContent(AchievementItemData itemData)
    {
        if (TaskPopup_achievement.Service.GetEntry(itemData.id) is not { } achievement)
        {
            return;
        }

        (icon.Sprite, icon.Color) = (achievement.GetIcon(), TaskPopup.Accent);
        title.SetTextKey(achievement.MinDes);
        content.SetTextKey(achievement.Des);
        awardIcon.Sprite = ResourceUtil.GetAwardSprite(achievement.AwardType);
        awardNum.Text = $"x{achievement.AwardValue}";
        progressor.Set(achievement.ShownValue, achievement.TargetValue);
        completeText.Text = $"{achievement.ShownValue}/{achievement.TargetValue}";

        getButton.Label.SetTextKey(TaskPopup_achievement.IsClaimed(itemData.id) ? "已领取" : "领取");
        getButton.Interactable = TaskPopup_achievement.CanClaim(itemData.id);
        getButton.Clicked = () => Context.AchievementUI.Claim(achievement);
        // The dot is only switched on here. UpdateUI hides it before the refill, and hiding it for
        // an unclaimable row would undo an earlier row's.
        if (getButton.Interactable)
        {
            Context.AchievementUI.imgAchieveTips.SetActive(true);
        }
    }
}
