/*
 * Photographs the room drawer and the staff popups after putting rooms, money and workers into the
 * wanted state. Each stop opens a fresh StaffedPark, then goes through ShowAndShoot, which opens a
 * UI by the tour's name, or PressAndShoot, which clicks a button in what is already open. Both
 * give the UI a second to appear before the picture.
 */
namespace HauntedPark.Playtest;

/// <summary>The drawer of a room and the staff's popups, in each of their states.</summary>
internal static class DrawerStops
{
    [TourStop(UIConst.Drawer_LvUp)]
    public static void Drawer(Tour tour)
    {
        new StaffedPark(Levels: 2).Open(tour.Driver);
        List<PieceBehaviour> ward = SceneSingleton_Build.GetInstance().RoomDict[RoomID.BingFang].CurPieces;
        // Pairs of slot and level. The pictures below use slot 1 at level 3, slot 2 at the maximum
        // and slot 5 at 0.
        foreach ((int slot, int level) in new[] { (1, 3), (2, Config.PIECE_MAX_LV), (4, 1), (5, 0), (7, 0) })
        {
            ward[slot].SetLevel(level, isUserOperate: true);
        }

        tour.Driver.Run(2);
        Open(RoomID.BingFang, 1, "");
        Open(RoomID.BingFang, 2, "-top-level");
        Open(RoomID.BingFang, 5, "-kinds");
        // Adding the negated balance leaves exactly zero, whatever the park started with.
        FrequentSaveData.instance.AddMoney(-FrequentSaveData.instance.GetMoney());
        Open(RoomID.DengDai, 1, "-short-of-money");
        FrequentSaveData.instance.AddMoney(1200);
        Open(RoomID.ShouYin, 0, "-staff", atStaff: true);
        PressAndShoot(tour, "btnFire", $"{tour.Name}-vacancy");

        void Open(RoomID room, int slot, string suffix, bool atStaff = false) =>
            ShowAndShoot(tour, new LvUpDrawer.LvUpDrawerUIData(atStaff, room, slot), suffix);
    }

    [TourStop(UIConst.Popup_Remove)]
    public static void Removal(Tour tour)
    {
        new StaffedPark(Levels: 3).Open(tour.Driver);
        // The removal popup is reached through the drawer, so the drawer must be open before
        // btnRemove is pressed.
        TaskUtils.OpenLvUpDraw(RoomID.BingFang, 1);
        tour.Driver.Run(1);
        PressAndShoot(tour, "btnRemove", tour.Name);
    }

    [TourStop(UIConst.Popup_Recruit)]
    public static void Staff(Tour tour)
    {
        new StaffedPark(Levels: 3).Open(tour.Driver);
        ShowAndShoot(tour, null, "");
        PressAndShoot(tour, "btnRecruit", $"{tour.Name}-hired");
        PressAndShoot(tour, "Tab_1", $"{tour.Name}-employees");
    }

    [TourStop(UIConst.Popup_Assign)]
    public static void Employee(Tour tour)
    {
        new StaffedPark(Levels: 4).Open(tour.Driver);
        // Takes the last busy worker; the index fails if nobody is busy.
        ShowAndShoot(tour, WorkerManager.instance.GetBusyWorker()[^1], "");
    }

    /// <summary>
    /// The tour's name doubles as the UI's name, so this suits stops that are registered under a
    /// UIConst value.
    /// </summary>
    private static void ShowAndShoot(Tour tour, object? data, string suffix)
    {
        UIManager.GetInstance().ShowUI(tour.Name, data);
        tour.Driver.Run(1);
        tour.Shoot(tour.Name + suffix);
    }

    private static void PressAndShoot(Tour tour, string button, string picture)
    {
        tour.Driver.Press(button);
        tour.Driver.Run(1);
        tour.Shoot(picture);
    }
}
