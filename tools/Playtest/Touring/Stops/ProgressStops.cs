/*
 * Photographs the task, star and expansion popups after writing the wanted progress straight into
 * the save data. Each stop opens a StaffedPark first, since the data belongs to its current map,
 * and then hands over to Show.
 */
namespace HauntedPark.Playtest;

/// <summary>The popups of tasks, stars and expansions, in each of their states.</summary>
internal static class ProgressStops
{
    [TourStop(UIConst.Popup_Task)]
    public static void Tasks(Tour tour)
    {
        new StaffedPark().Open(tour.Driver);
        List<TaskSaveData.TaskData> batch = TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID];
        // Sets up a mixed batch: the last task has no progress and the first is recorded as
        // completed.
        batch[^1].value = 0;
        TaskSaveData.instance.Data.mapTaskCompletedIds[Global.CurMapID].Add(batch[0].id);
        TaskUtils.UpdateValueAboutScarerTerrify(140);
        Show(tour, UIConst.Popup_Task, "");

        TaskUtils.UpdateValueAboutItem();
        // The first id was added above, so Skip(1) completes the batch without entering it twice.
        TaskSaveData.instance.Data.mapTaskCompletedIds[Global.CurMapID].AddRange(batch.Skip(1).Select(task => task.id));
        Show(tour, UIConst.Popup_Task, "-bonus");

        tour.Driver.Press($"{UIConst.Popup_Task}/Tab_1");
        tour.Driver.Run(1);
        tour.Shoot($"{UIConst.Popup_Task}-achievements");
    }

    [TourStop(UIConst.Popup_StoreStar)]
    public static void Stars(Tour tour)
    {
        new StaffedPark().Open(tour.Driver);
        MapData map = MapSaveData.instance.CurMap;
        (map.starNum, map.CurTotalItemsLv) = (2, map.MaxTotalItemsLv / 2);
        Show(tour, UIConst.Popup_StoreStar, "");
    }

    [TourStop(UIConst.Popup_Expansion)]
    public static void Expansion(Tour tour)
    {
        new StaffedPark().Open(tour.Driver);
        MapSaveData.instance.CurMap.starNum = 2;
        FrequentSaveData.instance.AddMoney(20_000);
        Show(tour, UIConst.Popup_Expansion, "");

        // The stars and money stay as they were; the pending grade is what sets this picture
        // apart.
        MapSaveData.instance.CurMap.NextExpansionGrade = 2;
        Show(tour, UIConst.Popup_Expansion, "-pending");
    }

    private static void Show(Tour tour, string popup, string state)
    {
        // Hiding the popup first makes it open anew with the data just changed, after half a
        // second to go away.
        UIManager.GetInstance().HideUI(popup);
        tour.Driver.Run(0.5);
        UIManager.GetInstance().ShowUI(popup);
        tour.Driver.Run(1);
        tour.Shoot(popup + state);
    }
}
