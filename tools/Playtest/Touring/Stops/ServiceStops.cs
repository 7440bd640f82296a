/*
 * Photographs the loading panel and the popups for settings, rating, shop, offers, offline income
 * and map change. Most stops use Open, which starts a park and shows the popup named by the tour,
 * then ShootAfterPressing to walk on from there. Stops that need special save data open the park
 * themselves, edit the data and call Show. Presses build on each other, so their order matters.
 */
using HauntedPark.Desktop.Host;

namespace HauntedPark.Playtest;

/// <summary>The loading panel, the popups that deal with the host, and the host's own sheets.</summary>
internal static class ServiceStops
{
    [TourStop(UIConst.Popup_LoadingPanel)]
    public static void Loading(Tour tour)
    {
        Launcher.Boot(new HostOptions());
        tour.Driver.Run(0.6);
        tour.Shoot();
        foreach (MapID map in MapSaveData.instance.OpenedMapIDs)
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_LoadingPanel, (false, map));
            // A single step is enough to draw the panel, and little of its loading passes before
            // the picture.
            tour.Driver.Step();
            tour.Shoot($"{tour.Name}-{map}");
        }
    }

    [TourStop(UIConst.Popup_Setting)]
    public static void Settings(Tour tour)
    {
        Open(tour);
        ShootAfterPressing(tour, "btnLogin", "sign-in");
        // The sheet exists because of the press before, so this one cannot come earlier.
        ShootAfterPressing(tour, "SignInSheet/btnOk", "signed-in");
        ShootAfterPressing(tour, "btnRestore", "restore");
    }

    [TourStop(UIConst.Popup_Rating)]
    public static void Rating(Tour tour)
    {
        Open(tour);
        ShootAfterPressing(tour, $"{tour.Name}/Star_1", "low");
        ShootAfterPressing(tour, "btnRate", "feedback");
    }

    /// <summary>
    /// The data is the text handed to the popup.
    /// </summary>
    [TourStop(UIConst.Popup_Tips, "广告正在加载中，请稍等...")]
    [TourStop(UIConst.Popup_Debug, "")]
    public static void Plain(Tour tour, string data) => Open(tour, data);

    [TourStop(UIConst.Popup_Shop)]
    public static void Shop(Tour tour)
    {
        Open(tour);
        ShootAfterPressing(tour, "Gift_0/BtnBuy", "store");
        ShootAfterPressing(tour, "StoreSheet/btnOk", "owned");
        Array.ForEach(["Diamond", "Gold", "Building", "Time"], tab => ShootAfterPressing(tour, $"Shop/Tabs/{tab}", tab));

        // A bought building goes up under the camera, with the shop out of the way until it stands.
        SceneObject billboard = ShopBuildingManager.GetInstance().Billboard;
        Array.ForEach(["Shop/Tabs/Building", "Building/ImgItem_0/BtnBuy", "StoreSheet/btnOk"], control =>
        {
            tour.Driver.Press(control);
            tour.Driver.Run(0.5);
        });
        // Two waits follow: one for the billboard to stand, the next for the shop to come back
        // into view.
        tour.Driver.RunUntil(() => billboard.ActiveSelf, withinSeconds: 10);
        tour.Driver.Run(0.3);
        tour.LetBannersSettle();
        tour.Shoot($"{tour.Name}-billboard");
        tour.Driver.RunUntil(() => UIManager.GetInstance().InShow(tour.Name), withinSeconds: 10);
        tour.LetBannersSettle();
        tour.Shoot($"{tour.Name}-billboard-bought");
    }

    [TourStop(UIConst.Popup_Advertise)]
    public static void Offers(Tour tour)
    {
        Open(tour, AdType.MainView_Right2_AddMoney);
        // The same popup is shown again with other data. The first offer already has its picture
        // from Open, under the plain name.
        foreach (AdType offer in new[] { AdType.MainView_Right3_AddMoney, AdType.MainViewAddSpeedUpTime, AdType.MainView_Right1_AutoScare })
        {
            Show(tour, offer, $"{tour.Name}-{offer}");
        }

        // Acts on the offer shown last, the automatic scare.
        ShootAfterPressing(tour, "btnUse", "video");
    }

    [TourStop(UIConst.Popup_OffLine)]
    public static void Offline(Tour tour)
    {
        new StaffedPark().Open(tour.Driver);
        BasicParaSaveData.instance.Data.TotalAdCount = 3;
        // Backdates the save by 47.5 minutes, so that there is an absence for the popup to report.
        TimerSaveData.instance.CurMap.OfflineTime = MomentStamp.Of(Device.Now.AddMinutes(-47.5));
        Show(tour, null, tour.Name);
    }

    [TourStop(UIConst.Popup_DoubleIncome)]
    public static void Doubled(Tour tour)
    {
        new StaffedPark().Open(tour.Driver);
        BasicParaSaveData.instance.Data.DoubleEarnAdCount = 5;
        TimerSaveData.instance.CurMap.DoubleEarnTime.Data = 1500;
        Show(tour, null, tour.Name);
    }

    [TourStop(UIConst.Popup_MapChange)]
    public static void Maps(Tour tour)
    {
        new StaffedPark().Open(tour.Driver);
        // Locks the map again so that the popup can offer it. The second picture has the stars and
        // rating to afford it, and only then is it bought.
        MapSaveData.instance.GetMapData(MapID.GuMu)!.isUnLocked = 0;
        Show(tour, null, tour.Name);
        (MapSaveData.instance.CurMap.starNum, MapSaveData.instance.CurMap.evaluationValue) = (Config.MAP_MAX_STAR, 5000);
        Show(tour, null, $"{tour.Name}-affordable");
        ShootAfterPressing(tour, "GuMu/btnBuy", "bought");
    }

    private static void Open(Tour tour, object? data = null)
    {
        // Debug mode is on for the settings stop alone.
        new StaffedPark().Open(tour.Driver, new HostOptions { IsDebug = tour.Name == UIConst.Popup_Setting });
        Show(tour, data, tour.Name);
    }

    private static void Show(Tour tour, object? data, string picture)
    {
        UIManager.GetInstance().ShowUI(tour.Name, data);
        tour.Driver.Run(1);
        // Banners could cover the popup, so they are given time to go before the picture.
        tour.LetBannersSettle();
        tour.Shoot(picture);
    }

    private static void ShootAfterPressing(Tour tour, string control, string state)
    {
        tour.Driver.Press(control);
        tour.Driver.Run(2);
        tour.LetBannersSettle();
        tour.Shoot($"{tour.Name}-{state}");
    }
}
