/*
 * Plays the room drawer, the staff popups and the removal popup by pressing named buttons, and
 * checks money, props and posts afterwards. A test opens a park, brings up the drawer for a room
 * through OpenDrawer and works it through Press; both helpers run some frames so that the next
 * button is there to be found. Where a test has to see the immediate effect of one press, it uses
 * the driver directly and runs no frames. Props and the cashier are looked up anew on each read,
 * so a test that needs an earlier worker or sum stores it first.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.TestPark;

namespace HauntedPark.Tests;

/// <summary>The drawer and the staff's popups, worked by presses.</summary>
public class DrawerTests
{
    private const int Slot = 1;

    private static WorkerManager Roster => WorkerManager.instance;

    private static PieceBehaviour WardProp => Room(RoomID.BingFang).CurPieces[Slot];

    /// <summary>
    /// The worker at the first point of the till's first prop, or null while that post is vacant.
    /// </summary>
    private static WorkerSaveData.WorkerData? Cashier => Roster.GetWorkerByItem(Room(RoomID.ShouYin).CurPieces[0], 0);

    [Fact]
    public void APropIsRemovedBuiltAsAnotherKindAndUpgradedToTheTop() => Fresh.Run(() =>
    {
        Driver driver = Open(levels: 2);
        // A quarter of what the two levels cost. It is worked out before the removal, while the
        // prop still has the kind that was paid for.
        float refund = (WardProp.GetLvupCost(1) + WardProp.GetLvupCost(2)) / 4;
        float money = Money;
        OpenDrawer(driver, RoomID.BingFang);
        Press(driver, $"Slot_{Slot}", "btnRemove", "btnConfirm");
        // The refund does not have to come with the press, so the world runs until the money
        // changes, for at most 4 s.
        driver.RunUntil(() => Money != money, withinSeconds: 4);
        Assert.Equal((0, money + refund), (WardProp.Level, Money));

        Press(driver, "Kind_JieMi");
        for (int level = 1; level <= Config.PIECE_MAX_LV; level++)
        {
            // The price is read before the press and no frames run after it, so the difference is
            // exactly this one level.
            float left = Money - WardProp.GetLvupCost(level);
            driver.Press("btnBuild");
            Assert.Equal(left, Money);
            Assert.Null(Driver.Find("Kinds"));
        }

        ItemData saved = MapSaveData.instance.GetRoomData(MapID.YiYuan, RoomID.BingFang)!.items[Slot];
        Assert.Equal(((int)ItemID.KBC_JG, Config.PIECE_MAX_LV), (saved.id, saved.Lv));
        // At the top level the drawer offers neither building nor the button for lacking money.
        Assert.Null(Driver.Find("btnBuild") ?? Driver.Find("btnLackMoney"));
    });

    [Theory]
    [InlineData(0, 100)]
    [InlineData(5, 60)]
    [InlineData(9, 28)]
    [InlineData(10, 20)]
    public void TheLossThatARemovalShowsIsTheOneThatItTakes(int cardLevel, int lossPercent) => Fresh.Run(() =>
    {
        Driver driver = Open(levels: 2);
        // Set before the removal popup opens. Each card level takes 8 points off the loss: level 5
        // gives 100 - 40 = 60, level 10 gives 20.
        CardSaveData.instance.Data.CardSaveDataDic[(int)TalentID.ChaiChuKuiSun].level = cardLevel;
        float paid = WardProp.GetLvupCost(1) + WardProp.GetLvupCost(2);
        float money = Money;
        OpenDrawer(driver, RoomID.BingFang);
        Press(driver, $"Slot_{Slot}", "btnRemove");
        var popup = (UIPopup_Remove)UIManager.GetInstance().GetView(UIConst.Popup_Remove)!;
        Assert.Contains($"{lossPercent}%", popup.RemoveText.Text);

        Press(driver, "btnConfirm");
        driver.RunUntil(() => Money != money, withinSeconds: 4);
        // The percentage shown scales REMOVE_ITEM_PERCENT, and the rest of the price paid comes
        // back. The tolerance of 1 leaves room for rounding.
        Assert.Equal(money + (paid * (1 - (lossPercent / 100f * Config.REMOVE_ITEM_PERCENT))), Money, tolerance: 1);
    });

    [Fact]
    public void NothingIsRemovedOnceAGameHasBegun() => Fresh.Run(() =>
    {
        Driver driver = Open();
        OpenDrawer(driver, RoomID.BingFang, Slot);
        Press(driver, "btnRemove");

        StartGame(driver, 1);
        driver.Run(0.5);
        // The confirm button was already open when the game began, so it has to disappear along
        // with the remove button. Once the state is Cleaning, the remove button is back without a
        // frame being run.
        Assert.Null(Driver.Find("btnConfirm") ?? Driver.Find("btnRemove"));

        Cycle.SetCurrentState(SceneSingleton_GameState.GameState.Cleaning);
        Assert.NotNull(Driver.Find("btnRemove"));
    });

    [Fact]
    public void WithoutMoneyTheButtonOffersAVideoEveryHalfMinute() => Fresh.Run(() =>
    {
        Driver driver = Open();
        OpenDrawer(driver, RoomID.BingFang, Slot);
        FrequentSaveData.instance.AddMoney(-Money);

        // The second press comes about a second after the first, well inside the half minute, so
        // the video popup stays closed.
        Press(driver, "btnLackMoney", $"{UIConst.Popup_Advertise}/btnClose", "btnLackMoney");
        Assert.False(UIManager.GetInstance().InShow(UIConst.Popup_Advertise));

        // Exactly the price of the next level is enough to bring the build button back.
        FrequentSaveData.instance.AddMoney(WardProp.GetLvupCost());
        Press(driver, "btnBuild");
        Assert.Equal(2, WardProp.Level);
    });

    [Fact]
    public void MovingToAnotherRoomOrClosingLeavesNoGhostBehind() => Fresh.Run(() =>
    {
        Driver driver = Open();
        // An empty slot is what makes the drawer show the ghost, the prop's first appearance.
        WardProp.SetLevel(0, isUserOperate: true);
        OpenDrawer(driver, RoomID.BingFang, Slot);
        Assert.True(WardProp.Appearances[0].ActiveSelf);

        TaskUtils.OpenLvUpDrawWorker(RoomID.PaiDui);
        Assert.False(WardProp.Appearances[0].ActiveSelf);
        Assert.NotNull(Driver.Find("btnBuild"));

        OpenDrawer(driver, RoomID.BingFang, Slot);
        // A press on the park outside the drawer closes it.
        driver.Press(Screen.Size * new Vector2(0.3f, 0.7f));
        driver.Run(0.5);
        // The staff change arrives when the drawer is already closed, and must neither reopen it
        // nor bring the ghost back.
        Roster.RemoveWork(Cashier!.id);
        Assert.False(UIManager.GetInstance().InShow(UIConst.Drawer_LvUp) || WardProp.Appearances[0].ActiveSelf);
    });

    [Fact]
    public void APostIsVacatedFilledForFreeAndRestaffedForMoney() => Fresh.Run(() =>
    {
        Driver driver = Open();
        float money = Money;
        OpenDrawer(driver, RoomID.ShouYin);

        Press(driver, "btn_worker", "btnFire");
        Assert.Null(Cashier);
        Press(driver, "btnDispatch");
        int second = Cashier!.id;
        Assert.Equal(money, Money);

        Press(driver, "btnEmploy");
        // Hiring for a staffed post dismisses its holder from the roster altogether, unlike
        // btnFire, which is only checked to vacate the post.
        Assert.DoesNotContain(second, Roster.EmployeeDict.Keys);
        Assert.NotNull(Cashier);
        Assert.Equal(money - WorkerSelectDataConfig.GetWorkerSelectCost(), Money);
    });

    [Fact]
    public void ChoosingABusyWorkerForAStaffedPostSwapsTheTwo() => Fresh.Run(() =>
    {
        Driver driver = Open();
        WorkerSaveData.WorkerData cashier = Cashier!;
        WorkerSaveData.WorkerData scarer = Roster.GetWorkerByItem(Room(RoomID.BingFang).CurPieces[0], 0)!;
        // Properties are stored from index 0 while their types count from 1. The huge value puts
        // the cashier at the top of the list, in Row_0.
        cashier.propertys[(int)WorkerPropertyType.Scare - 1] = 999;
        OpenDrawer(driver, RoomID.BingFang);

        Press(driver, "btn_worker", "btnDispatch", "Row_0", "btnAssign");

        // The cashier's data was stored before the swap, since the Cashier property now yields the
        // former scarer.
        Assert.Equal((scarer, (int)RoomID.BingFang), (Cashier, cashier.workerRoomId));
        Assert.False(PopupPanel.AnyOpen);
    });

    [Fact]
    public void AStaffTaskForgetsThePostThatTheDrawerOnceChoseFor() => Fresh.Run(() =>
    {
        Driver driver = Open();
        WorkerSaveData.WorkerData cashier = Cashier!;
        cashier.propertys[(int)WorkerPropertyType.Earn - 1] = 999;
        OpenDrawer(driver, RoomID.BingFang);
        // The popup is named in the path so that its own close button is pressed and not another
        // with the same name.
        Press(driver, "btn_worker", "btnDispatch", $"{UIConst.Popup_Recruit}/Card/btnClose");

        new NormalTask(TaskTests.Row(TaskType.WorkerNum, "9")).GoToTarget();
        driver.Run(0.5);
        // Coming from a task, the popup opens on its first tab with no post in mind.
        Assert.Equal(0, Driver.Find(UIConst.Popup_Recruit)!.Object.Require<RecruitPopup>().TabView.index);

        // With no post to fill, a busy worker's one action is to leave his own.
        Press(driver, "Tab_1", $"Sort_{WorkerPropertyType.Earn}", "Row_0", "btnAssign");
        Assert.Equal(0, cashier.workerRoomId);
    });

    [Fact]
    public void CandidatesAreRefreshedHiredPostedAndDismissedInBulk() => Fresh.Run(() =>
    {
        Driver driver = Open();
        int posts = Roster.EmployeeDict.Count;
        // The range makes a separate list, so taking workers off their posts does not disturb the
        // list being walked. Two posts are now open and two workers idle.
        Roster.GetBusyWorker()[..2].ForEach(worker => Roster.RemoveWork(worker.id));
        // Brings the balance to one refresh plus 5, whatever it was before. Of the two presses on
        // btnDiamond below only the first can be paid, which leaves 5.
        FrequentSaveData.instance.AddDiamond(Config.UPDATE_RECRUIT_DIAMOND + 5 - FrequentSaveData.instance.GetDiamond());
        UIManager.GetInstance().ShowUI(UIConst.Popup_Recruit, null);
        driver.Run(0.5);

        Press(driver, "btnDiamond", "btnDiamond", "btnNext", "cell_1/btnRecruit");
        Assert.Equal(5, FrequentSaveData.instance.GetDiamond());
        Assert.Equal([false, true, false, false, false],
            Roster.GetRecruitmentList().Select(worker => Roster.IsRecruit(worker.id)));

        Press(driver, "cell_1/btnRecruitAll", "Tab_1", "btnFillPosts");
        // Five candidates join the two idle workers and two of the seven fill the open posts, so
        // five stay idle.
        Assert.Equal((posts, 5), (Roster.GetBusyWorker().Count, Roster.GetIdleWorker().Count));
        string Tip() => UIManager.GetInstance().InShow(UIConst.Popup_Tips)
            ? UIManager.GetInstance().GetView(UIConst.Popup_Tips)!.Object.Require<UIPopup_Tips>().txtTips.Text
            : "";
        Assert.Equal("", Tip());
        Press(driver, "btnFillPosts");
        Assert.Equal("Every post has somebody already.", Tip());
        Press(driver, "btnDismissIdle");
        Assert.Equal(posts, Roster.EmployeeDict.Count);
        driver.Run(3);
        // Now every post is filled and nobody is idle either; of the two messages the one about
        // idle staff is given.
        Press(driver, "btnFillPosts");
        Assert.Equal("Nobody is idle.", Tip());
    });

    [Fact]
    public void NothingOfTheMainViewPeeksOutBehindAnOpenDrawer() => Fresh.Run(() =>
    {
        Driver driver = Open();
        // Up to 900 s may pass before a second team has customers, and coarse frames cut down the
        // number of steps.
        driver.FrameRate = 20;
        driver.RunUntil(() => Area.Teams is [_, { TeamCustomers.Count: > 0 }, ..], withinSeconds: 900);
        var view = (MainView)UIManager.GetInstance().GetView(UIConst.View_Main)!;
        // All the advert buttons are switched on, so the check covers them whether or not the game
        // would show them now.
        Array.ForEach(view.btnAds, button => button.SetActive(true));
        OpenDrawer(driver, RoomID.BingFang);

        SceneObject sheet = UIManager.GetInstance().GetView(UIConst.Drawer_LvUp)!.Object.Child("Sheet");
        SceneObject[] parts = [sheet, sheet.Child("Tabs"), sheet.Child("btnClose")];
        // The tabs and the close button are measured apart from the sheet, so graphics behind them
        // count as well.
        Rect[] drawer = [.. parts.Select(part => part.Require<UIRect>().ScreenRect)];
        IEnumerable<string> peeking =
            from graphic in view.Object.GetAllInChildren<Graphic>()
            where graphic.Enabled && Canvases.IsVisible(graphic.Object) && Opacity(graphic.Object) > 0
            where drawer.Any(part => !part.Intersect(graphic.Rect.ScreenRect).IsEmpty)
            select graphic.Object.Path;
        Assert.Empty(peeking);

        UIManager.GetInstance().HideUI(UIConst.Drawer_LvUp);
        driver.Run(0.5);
        Assert.Equal(1, Opacity(view.btnAds[0].Object));

        // Multiplies the alphas from the element up through its parents, so a faded parent hides
        // its children: 1 * 0 = 0. The climb ends with 1 at the first element that has no UIRect.
        static float Opacity(SceneObject? element) =>
            element?.Get<UIRect>() is { } rect ? rect.Alpha * Opacity(element.Parent) : 1;
    });

    private static void OpenDrawer(Driver driver, RoomID room, int slot = 0)
    {
        TaskUtils.OpenLvUpDraw(room, slot);
        driver.Run(0.5);
    }

    /// <summary>
    /// Presses the buttons in turn and runs 0.4 s after each, which lets whatever one press opens
    /// appear before the next name is looked up.
    /// </summary>
    private static void Press(Driver driver, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            driver.Press(button);
            driver.Run(0.4);
        }
    }
}
