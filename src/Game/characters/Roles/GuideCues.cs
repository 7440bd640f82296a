namespace Objects.Roles;

/// <summary>What the characters need in order to start a tutorial guide at the right moment.</summary>
public static class GuideCues
{
    public static bool IsComplete(GuideManager.GuideId guide) => IsComplete((int)guide);

    public static bool IsComplete(int guideId) => BasicParaSaveData.instance.Data.completeGuideIds.Contains(guideId);

    /// <summary>Starts a guide that points into the park, after clearing away what would cover it.</summary>
    public static void TriggerInPark(GuideManager.GuideId guide)
    {
        if (UIManager.GetInstance().InShow(UIConst.Drawer_LvUp))
        {
            UIManager.GetInstance().HideUI(UIConst.Drawer_LvUp);
        }

        GuideManager.GetInstance().TriggerGuideInGame(guide, false, "");
    }
}
