namespace HauntedPark.Playtest;

/// <summary>Every step of the tutorial that waits for the player, from an empty save on.</summary>
internal static class TutorialStop
{
    [TourStop(UIConst.Panel_Guide)]
    public static void Tutorial(Tour tour)
    {
        Driver driver = tour.Driver;
        BasicParaSaveData.SaveData saved = BasicParaSaveData.instance.Data;
        int pictures = 0;
        driver.BootNewcomer();
        driver.FollowGuides(Shoot);

        // Nobody faints in a park this tame.
        PlayUntilComplete(GuideManager.GuideId.Settlement);
        driver.MakeSomebodyFaint();
        PlayUntilComplete(GuideManager.GuideId.YunDao);

        void PlayUntilComplete(GuideManager.GuideId guide)
        {
            while (!GuideCues.IsComplete(guide))
            {
                driver.RunUntil(() => Driver.IsGuided, withinSeconds: 900);
                driver.FollowGuides(Shoot);
            }
        }

        void Shoot(GuideBase step)
        {
            // The first guides come while the cycle turns from state to state.
            tour.LetBannersSettle();
            tour.Shoot($"{UIConst.Panel_Guide}-{++pictures:00}-guide{saved.guideStepId}");
        }
    }
}
