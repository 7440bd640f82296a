using System.Runtime.CompilerServices;
using HauntedPark.Playtest;
using UI.Drawer;
using UI.PopUI;
using static HauntedPark.Tests.TestPark;

namespace HauntedPark.Tests;

/// <summary>Screens and pools live for the whole game, and must not keep the scene of a map that is left.</summary>
public class LeftMapTests
{
    [Fact]
    public void AMapThatIsLeftIsFreedByEveryScreenThatShowedPartOfIt() => Fresh.Run(() =>
    {
        Driver driver = Open(grade: 3, levels: 4);
        WeakReference left = ShowPartsOfThePark(driver);
        LoadingManager.instance.LoadLevel(MapID.GuMu);
        driver.RunUntil(() => !LoadingManager.instance.IsLoading);
        driver.Run(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);
    });

    [Fact]
    public void AStaffListLeftOpenOffersTheStaffOfTheMapThatIsEntered() => Fresh.Run(() =>
    {
        Driver driver = Open(grade: 3, levels: 4);
        UIManager screens = UIManager.GetInstance();
        screens.ShowUI(UIConst.Popup_Recruit, null);
        driver.Run(1);

        // The popup stays open while the map changes.
        LoadingManager.instance.LoadLevel(MapID.GuMu);
        driver.RunUntil(() => !LoadingManager.instance.IsLoading);

        // A row of somebody who is not on this map's roster opens a popup that cannot find them, and logs it.
        List<AssignedItemChild> rows = screens.GetView(UIConst.Popup_Recruit)!.Object.GetAllInChildren<AssignedItemChild>(includeInactive: true)
            .FindAll(row => row.Object.ActiveSelf);
        Assert.Equal(WorkerManager.instance.EmployeeDict.Count, rows.Count);
        rows.ForEach(row => row.PopAssigned());
        driver.Run(1);
    });

    [Fact]
    public void AWorkerLeftOpenAtAChangeOfMapCanNoLongerBeActedOn() => Fresh.Run(() =>
    {
        Driver driver = Open(grade: 3, levels: 4);
        UIManager.GetInstance().ShowUI(UIConst.Popup_Recruit, null);
        driver.Run(1);
        foreach (string control in new[] { "Tab_1", $"Sort_{WorkerPropertyType.Earn}", "Row_0" })
        {
            driver.Press(control);
            driver.Run(0.5);
        }

        Assert.NotNull(Driver.Find($"{UIConst.Popup_Assign}/btnAssign"));
        LoadingManager.instance.LoadLevel(MapID.GuMu);
        driver.RunUntil(() => !LoadingManager.instance.IsLoading);
        driver.Run(1);
        Assert.Null(Driver.Find($"{UIConst.Popup_Assign}/btnAssign"));
    });

    /// <summary>Uses the drawer, the removal popup, the team list, the customer's camera and a help button.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShowPartsOfThePark(Driver driver)
    {
        UIManager screens = UIManager.GetInstance();
        RoomBehaviour room = Room(RoomID.YiDaoTai);
        screens.ShowUI(UIConst.Drawer_LvUp, new LvUpDrawer.LvUpDrawerUIData(IsOpenWork: false, room.Id, 0));
        driver.Run(1);
        screens.ShowUI(UIConst.Drawer_LvUp, new LvUpDrawer.LvUpDrawerUIData(IsOpenWork: true, room.Id, 0));
        driver.Run(1);
        screens.ShowUI(UIConst.Popup_Remove, new UIPopup_Remove.RemoveUIData(room.CurPieces[0], null));
        driver.Run(1);
        screens.HideUI(UIConst.Popup_Remove);

        Customer[] team = StartGame(driver, players: 3);
        SceneSingleton_Camera.GetInstance().FirstCameraTo(team[0]);
        team[1].DoShowHelpBtn();
        driver.Run(1);
        team[1].DoRemoveHelpBtn();
        driver.Run(1);
        return new WeakReference(SceneSingleton_Build.GetInstance());
    }
}
