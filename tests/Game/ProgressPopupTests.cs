/*
 * Opens a staffed hospital, shapes its tasks, saved progress or purse, and checks what the popups
 * show and what their buttons change. Open puts the test's own tasks in the configuration before
 * the park starts, with ids counted from 1, and Show raises a popup and gives it a second to
 * settle. Values are set through the same singletons that the popups read, so a test must change
 * them before it shows the popup, or call for an update afterwards. Expected orders and amounts
 * come from the configuration where they can, and are written out where a limit is under test.
 */
using HauntedPark.Playtest;
using static SceneSingleton_GameState;

namespace HauntedPark.Tests;

/// <summary>Tasks, achievements, stars and expansions in a running park.</summary>
public class ProgressPopupTests
{
    private const string ExpandButton = $"{UIConst.Popup_Expansion}/Grade/Button";

    private static FrequentSaveData Wallet => FrequentSaveData.instance;

    /// <summary>
    /// Read anew at each use: the expansion test changes Global.CurMapID halfway and then sets the
    /// stars of the map that is current by then.
    /// </summary>
    private static MapData Map => MapSaveData.instance.CurMap;

    /// <summary>
    /// A batch is three tasks. With four, one is left and the popup stays open; with three, nothing
    /// is left and it closes.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void ClaimingAWholeBatchOffersItsBonusOnce(int tasks, bool staysOpen) => Fresh.Run(() =>
    {
        Driver driver = Open([.. Enumerable.Repeat((TaskType.CleanRubbishNum, "1"), tasks)]);
        // Two pieces of rubbish are counted against a target of 1, and the rows must still read
        // 1/1.
        TaskUtils.UpdateValueAboutCleanRubbishNum();
        TaskUtils.UpdateValueAboutCleanRubbishNum();
        var popup = Show<TaskPopup>(driver, UIConst.Popup_Task);
        foreach (SceneObject row in popup.task.bodies)
        {
            // Checked before each of the three claims, so the bonus may appear only after the last
            // of them.
            Assert.False(popup.task.GetDiamondBtnGroup.ActiveSelf);
            Assert.Equal("1/1", row.Child<TextLabel>("body/middle/progressor/Text").Text);
            driver.Press(row.Child("body/UIButton"));
            // The second press falls on a row that is already claimed.
            driver.Press(row.Child("body/UIButton"));
            Assert.Equal("Claimed", row.Child<PushButton>("body/UIButton").Label.Text);
        }

        float before = Wallet.GetDiamond();
        PushButton bonus = popup.task.GetDiamondBtnGroup.Child<PushButton>("getBtn");
        driver.Press(bonus);
        // Calls the button itself and not the pointer, so a second claim is tried whatever the
        // popup looks like by now. The balance below may still grow by 10 only once.
        bonus.Click();
        driver.Run(4);
        Assert.Equal([1, 2, 3], TaskSaveData.instance.Data.mapTaskCompletedIds[MapID.YiYuan]);
        Assert.Equal((before + 10, staysOpen), (Wallet.GetDiamond(), popup.InShow));

        Show<TaskPopup>(driver, UIConst.Popup_Task);
        // With a task left the popup opens on tab 0. With none that tab is disabled, and it opens
        // on tab 1.
        Assert.Equal((staysOpen ? 0 : 1, !staysOpen), (popup.TabView.index, popup.TabView.IsDisabled(0)));
    });

    [Fact]
    public void AchievementsToClaimComeFirstAndClaimedOnesLast() => Fresh.Run(() =>
    {
        Driver driver = Open([]);
        TaskSaveData.SaveData record = TaskSaveData.instance.Data;
        // Leaves three kinds: 4 can be claimed because its value exceeds any target, 1 and 3 are
        // unfinished, and the rest are claimed.
        record.achievementCompletedIds.AddRange(TaskDataConfig.mAchievementDict.Keys.Except([1, 3, 4]));
        record.achievements.Find(saved => saved.id == 4)!.value = int.MaxValue;
        TaskPopup_achievement tab = Show<TaskPopup>(driver, UIConst.Popup_Task).achievement;
        List<AchievementItemCell> cells =
            [.. tab.scrollView.Object.GetAllInChildren<AchievementItemCell>().OrderBy(cell => cell.Index)];
        // Tells the cells apart by their title, since that is what the player sees. The cell
        // objects are collected once, so after a claim this also checks that they were filled anew
        // in place.
        void AssertOrder(params int[] ids) => Assert.Equal(
            ids.Select(id => TextManager.instance.GetText(TaskDataConfig.mAchievementDict[id].minDes)),
            cells.Take(ids.Length).Select(cell => cell.title.Text));
        // Claimed achievements run from the highest id down, so the last id comes first among
        // them. Once 4 is claimed it leaves the top and the next two places show last and last -
        // 1.
        int last = TaskDataConfig.mAchievementDict.Keys.Max();
        AssertOrder(4, 1, 3, last);
        Assert.True(tab.imgAchieveTips.Object.ActiveSelf);

        float before = Wallet.GetDiamond();
        driver.Press(cells[0].getButton);
        driver.Run(4);
        AssertOrder(1, 3, last, last - 1);
        Assert.False(tab.imgAchieveTips.Object.ActiveSelf);
        Assert.Equal(before + TaskDataConfig.mAchievementDict[4].awardValue, Wallet.GetDiamond());
    });

    [Fact]
    public void ADoubleClickClaimsOneAchievement() => Fresh.Run(() =>
    {
        Driver driver = Open([]);
        TaskSaveData.SaveData record = TaskSaveData.instance.Data;
        // Only 1 and 2 can be claimed, so a press that slips through to the next row would show as
        // a second id.
        record.achievements.ForEach(saved => saved.value = saved.id is 1 or 2 ? int.MaxValue : 0);
        TaskPopup_achievement tab = Show<TaskPopup>(driver, UIConst.Popup_Task).achievement;
        AchievementItemCell first = tab.scrollView.Object.GetAllInChildren<AchievementItemCell>().MinBy(cell => cell.Index)!;
        // Keeps the place on screen and not the button. After the first claim the list moves up
        // and achievement 2 comes under this same point; a press 0.1 seconds later must not take
        // it, while one after a pause must.
        Vector2 claim = first.getButton.Rect.ScreenRect.Center;
        driver.Press(claim);
        driver.Run(0.1);
        driver.Press(claim);
        driver.Run(1);
        Assert.Equal([1], record.achievementCompletedIds);

        driver.Press(claim);
        driver.Run(1);
        Assert.Equal([1, 2], record.achievementCompletedIds);
    });

    [Fact]
    public void ABuildingTaskLeadsFromItsLowestPropToTheNextUntilItIsDone() => Fresh.Run(() =>
    {
        Driver driver = Open([(TaskType.LvUpItem, $"101,{(int)ItemID.SYT}|{(int)ItemID.SNG},3,2")]);
        List<PieceBehaviour> props = SceneSingleton_Build.GetInstance().RoomDict[RoomID.ShouYin].CurPieces;
        List<PieceBehaviour> wanted = props.FindAll(prop => prop.Id is ItemID.SYT or ItemID.SNG);
        // This prop already exceeds the level that the others reach, so the task has to pass over
        // it and start with the next one.
        wanted[0].SetLevel(3, isUserOperate: true);
        driver.Press(Show<TaskPopup>(driver, UIConst.Popup_Task).task.bodies[0].Child("body/UIButton"));
        // The task button is pressed once, before the loop. From then on each build must itself
        // move the drawer to the next wanted prop, and JumpTask stays set until the last one is
        // built.
        foreach (PieceBehaviour next in wanted.Skip(1))
        {
            driver.Run(1);
            // ItemIdx counts among all props of the room, not among the wanted ones.
            Assert.Equal(props.IndexOf(next), ((LvUpDrawer.LvUpDrawerUIData)UIBase.GetUIData(UIConst.Drawer_LvUp)!).ItemIdx);
            Assert.NotNull(TaskUtils.JumpTask);
            driver.Press(Screen<LvUpDrawer>(UIConst.Drawer_LvUp).build.itemBuildOrLvUpButton);
        }

        Assert.Equal([3, 2, 2], wanted.Select(prop => prop.Level));
        Assert.Null(TaskUtils.JumpTask);

        Assert.False(TaskUtils.OpenLvUpDraw(RoomID.YongDao, ItemType.JieMi));
        // True does not mean that the drawer opened: for this room the call leads to the expansion
        // popup.
        Assert.True(TaskUtils.OpenLvUpDraw(RoomID.ShouShu, ItemType.JieMi));
        driver.Run(1);
        Assert.True(Screen<UIPopup_Expansion>(UIConst.Popup_Expansion).InShow);
    });

    [Fact]
    public void AFreePostGetsTheBestIdleWorkerAndATaskLeadsToItsRoom() => Fresh.Run(() =>
    {
        Open([(TaskType.AssignWorker, $"{(int)RoleType.JingXia},4")]);
        BaseTask task = TaskLocator.GetService(TaskLocator.SERVICE_TASK).GetEntry(1)!;
        PieceBehaviour post = SceneSingleton_Build.GetInstance().RoomDict[RoomID.BingFang].GetWorkItemList()[0];
        WorkerManager staff = WorkerManager.instance;
        // Every post is taken at this point, so the task has nowhere to lead.
        Assert.False(task.GoToTarget());

        // Takes the worker off the post before dismissing him, which leaves the post free and the
        // task unfinished.
        int leaver = staff.GetWorkerByItem(post, 0)!.id;
        staff.RemoveWork(leaver);
        staff.Dismissal(leaver);
        Assert.True(!task.IsComplete() && task.GoToTarget());
        Assert.Equal(RoomID.BingFang, ((LvUpDrawer.LvUpDrawerUIData)UIBase.GetUIData(UIConst.Drawer_LvUp)!).RoomId);

        Assert.True(staff.AssignWork(post, 0));
        Assert.Equal(staff.GetRecruitmentList().MaxBy(worker => worker.propertys[3]), staff.GetWorkerByItem(post, 0));
        Assert.Equal((4, true), (staff.GetIdleWorker().Count, task.IsComplete()));
    });

    /// <summary>
    /// In the state Next the grade rises to 2 at once and nothing is pending. In Preparing it stays
    /// at 1, and 2 is kept in NextExpansionGrade.
    /// </summary>
    [Theory]
    [InlineData(GameState.Next, 2, 0)]
    [InlineData(GameState.Preparing, 1, 2)]
    public void AnExpansionIsBuiltAtOnceBetweenGamesAndWaitsOtherwise(GameState state, int grade, int pending) => Fresh.Run(() =>
    {
        Driver driver = Open([]);
        // With the stars at their maximum, only money can hold the expansion back.
        Map.starNum = Config.MAP_MAX_STAR;
        SceneSingleton_GameState.GetInstance().SetCurrentState(state);
        // Brings the purse to exactly 9999, one short of the price. The single coin added later
        // makes it 10000, and the purchase leaves 0.
        Wallet.AddMoney(9999 - Wallet.GetMoney());
        var popup = Show<UIPopup_Expansion>(driver, UIConst.Popup_Expansion);
        List<ExpansionItem> items = [.. popup.Object.GetAllInChildren<ExpansionItem>()];
        Assert.False(items[0].expansionButton.Interactable);
        // The second expansion offers no button while the first is not yet built.
        Assert.False(items[1].expansionButton.Object.ActiveSelf);

        Wallet.AddMoney(1);
        driver.Press(ExpandButton);
        Assert.Equal((0f, grade, pending), (Wallet.GetMoney(), Map.CurGameAreaGrade, Map.NextExpansionGrade));
        driver.Run(4);
        Assert.False(popup.InShow);
        Show<UIPopup_Expansion>(driver, UIConst.Popup_Expansion);
        Assert.Equal(pending == 0 ? "Built" : "Coming up", items[0].expansionButton.Label.Text);

        // The same entry serves the next map.
        Global.CurMapID = MapID.GuMu;
        Map.starNum = Config.MAP_MAX_STAR;
        // The entry last showed a finished or waiting expansion, so the update has to bring back
        // its price as well as its label.
        items[0].UpdateUI();
        TextLabel price = items[0].expansionButton.Child<TextLabel>("CostGroup/Text");
        Assert.Equal(("Build", "80000", true), (items[0].expansionButton.Label.Text, price.Text, price.Object.ActiveInHierarchy));
    });

    [Fact]
    public void TheStarPopupMarksTheStepsReachedAndShowsSharesAsPercentages() => Fresh.Run(() =>
    {
        Driver driver = Open([]);
        (Map.starNum, Map.MaxTotalItemsLv, Map.CurTotalItemsLv) = (2, 23, 12);
        var popup = Show<StoreStarPopup>(driver, UIConst.Popup_StoreStar);
        List<UpgradeItem> steps = [.. popup.upgradeItemsPanel.GetAllInChildren<UpgradeItem>()];

        // The bar follows the stars and not the prop levels: 12 of 23 levels would be about 0.52.
        Assert.Equal((0.4f, "Prop levels to the next star: 3"), (popup.progressor.Progress, popup.txtUpgradeTips.Text));
        Assert.Equal([true, true, false, false, false], steps.Select(step => step.imgHook.Object.ActiveSelf));
        Assert.Equal([1, 2, 4, 5, 6], steps.Select(step => step.imgStarsBg.Object.Children.Count(mark => mark.ActiveSelf)));
        Assert.Equal("Wages are 15% lower", UpgradeItem.GetUpgradeTips(UpgradeStoreAwardType.DecreaseWages, 0.15f));
    });

    [Fact]
    public void EarningsAreThePricesOfTheRoomsByAreaWithTheirTalentsAndDoubling() => Fresh.Run(() =>
    {
        Open([]);
        ValueCalculation.GetAllAreaAverageRevenue(out float hall, out float tickets, out float game);
        // Sums the Money value of the chosen rooms; a room without one counts as zero.
        float PricesOf(Func<RoomBehaviour, bool> wanted) => SceneSingleton_Build.GetInstance().RoomDict.Values.Where(wanted)
            .Sum(room => room.GetRoomProperty().GetValueOrDefault(PieceBehaviour.ItemPropertyType.Money));
        Assert.Equal(PricesOf(room => room.Id == RoomID.ShouYin), tickets);
        Assert.Equal(PricesOf(room => room.Id is RoomID.DengDai or RoomID.ZhuoYou), hall);
        // The product is zero as soon as one area earns nothing, so the equalities above cannot
        // hold merely because both sides are empty.
        Assert.True(hall * tickets * game > 0);

        TestData.GiveTalent(TalentID.YouXiQuShouYi, 50);
        TimerSaveData.instance.CurMap.DoubleEarnTime.Data = 10;
        // The talent of 50 raises the game area alone by half, and the doubling covers the whole
        // sum. With 10, 20 and 40 that gives 2 * (10 + 20 + 60) = 180.
        Assert.Equal(2 * (hall + tickets + 1.5f * game), ValueCalculation.GetTotalAverageRevenue(), 0.01);
    });

    /// <summary>The staffed hospital with these tasks in place of its own.</summary>
    private static Driver Open((TaskType Type, string Parameters)[] tasks)
    {
        var driver = new Driver();
        // The order matters: the configuration is loaded first, then the hospital's table is
        // replaced, and only then does the park open and take its tasks from it. An empty array
        // gives a park without tasks.
        GameConfigManager.instance.InitConfig();
        TaskDataConfig.mTaskDict[MapID.YiYuan] =
            tasks.Select((task, i) => TaskTests.Row(task.Type, task.Parameters, i + 1)).ToDictionary(row => row.id);
        new StaffedPark().Open(driver);
        driver.Run(1);
        return driver;
    }

    /// <summary>
    /// Expects the popup to be on screen already: Find returns null for a name it does not see, and
    /// the call then fails here.
    /// </summary>
    private static T Screen<T>(string name)
        where T : UIBase => Driver.Find(name)!.Object.Require<T>();

    private static T Show<T>(Driver driver, string name)
        where T : UIBase
    {
        UIManager.GetInstance().ShowUI(name);
        driver.Run(1);
        return Screen<T>(name);
    }
}
