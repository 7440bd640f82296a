/*
 * Photographs the main, top and camera views and the settlement popups while a park plays by
 * itself. Open starts the park, and RunUntil carries it to the needed point of a game, such as a
 * first score or the settlement button. FinishAGame covers the latter for two stops. Shoot lets
 * the view settle for 1.5 seconds.
 */
namespace HauntedPark.Playtest;

/// <summary>The standing views, and the popups of a team's settlement, in a park that plays by itself.</summary>
internal static class ViewStops
{
    private const double LongestGame = 900;

    [TourStop(UIConst.View_Main)]
    public static void MainView(Tour tour)
    {
        Driver driver = Open(tour);
        Shoot(tour, UIConst.View_Main);

        var area = SceneSingleton_GameArea.GetInstance();
        // The list pattern needs at least two teams, with somebody in the second, as well as a
        // score above zero.
        driver.RunUntil(() => area is { Score.Data: > 0, Teams: [_, { TeamCustomers.Count: > 0 }, ..] }, LongestGame);
        var view = (MainView)UIManager.GetInstance().GetView(UIConst.View_Main)!;
        (TimerSaveData.instance.CurMap.AutoScareTime.Data, TimerSaveData.instance.CurMap.DoubleEarnTime.Data) = (200, 500);
        // Far above any usual target, yet with room for as much again before the int overflows.
        // The save is written directly, so the event below tells the view to refresh.
        TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID][0].value = int.MaxValue / 2;
        EventManager.OnUpdateTask.BroadCastEvent();
        EventManager.OnUpdateSettlementBtn.BroadCastEvent(true, 2480);
        view.StartUseSpeedUp();
        driver.Run(1);
        view.btnFaintTips.SetActive(true);
        view.btnFaintTips.Child<TextLabel>("Image/Text").SetNumber(2);
        view.DebugBtn_GO.SetActive(true);
        // One step draws the forced state before the running game has much chance to change it.
        driver.Step();
        tour.Shoot($"{UIConst.View_Main}-busy");

        TaskUtils.OpenLvUpDraw(RoomID.BingFang, 1);
        driver.Run(1);
        tour.Shoot($"{UIConst.View_Main}-under-drawer");
    }

    [TourStop(UIConst.View_Top)]
    public static void TopView(Tour tour)
    {
        Open(tour).Run(1);
        FrequentSaveData.instance.AddDiamond(-20);
        tour.Driver.Run(0.6);
        tour.Shoot();
    }

    [TourStop(UIConst.View_FirstCameraUI)]
    public static void Following(Tour tour)
    {
        Driver driver = Open(tour);
        driver.RunUntil(() => SceneSingleton_GameArea.GetInstance().Score.Data > 0, LongestGame);
        driver.Press("btnFirstCamera");
        foreach (Customer member in SceneSingleton_GameArea.GetInstance().Teams.SelectMany(team => team.TeamCustomers))
        {
            // GetCommentTextStr yields a key, which is translated before it is broadcast as
            // dialog.
            string remark = SceneSingleton_GameArea.GetCommentTextStr(CommentType.GoodScare);
            EventManager.OnPlayDialog.BroadCastEvent(member, TextManager.instance.GetText(remark));
        }

        Shoot(tour, UIConst.View_FirstCameraUI);
    }

    [TourStop(UIConst.Popup_Settlement)]
    public static void Settlement(Tour tour)
    {
        Driver driver = FinishAGame(tour);
        driver.Press("btnSettlement");
        Shoot(tour, UIConst.Popup_SettlementNew);
        driver.Press("btnGet");

        // The reward has been taken, so this waits for the next settlement before showing the
        // other popup.
        driver.RunUntil(() => Driver.Find("btnSettlement") is not null, LongestGame);
        UIManager.GetInstance().ShowUI(UIConst.Popup_Settlement);
        Shoot(tour, UIConst.Popup_Settlement);
    }

    [TourStop(UIConst.Popup_CommentDetail)]
    public static void Comments(Tour tour)
    {
        Driver driver = FinishAGame(tour);
        driver.Press("btnSettlement");
        driver.Run(1);
        driver.Press("btnComments");
        Shoot(tour, UIConst.Popup_CommentDetail);
    }

    private static Driver Open(Tour tour)
    {
        // At 20 frames a second, the longest wait of 900 seconds comes to 18,000 frames.
        tour.Driver.FrameRate = 20;
        new StaffedPark(Levels: 2).Open(tour.Driver);
        return tour.Driver;
    }

    private static Driver FinishAGame(Tour tour)
    {
        // Find gives null until the button is there, which marks the end of a team's game.
        Open(tour).RunUntil(() => Driver.Find("btnSettlement") is not null, LongestGame);
        return tour.Driver;
    }

    private static void Shoot(Tour tour, string picture)
    {
        tour.Driver.Run(1.5);
        tour.Shoot(picture);
    }
}
