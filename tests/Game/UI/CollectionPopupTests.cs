/*
 * Plays the card, talent, team and customer popups by pressing their controls, then checks the
 * saved data and the diamonds left. Open boots a game, sets the balance and any special state, and
 * only then presses the menu button, so the popup opens on the prepared state. PressAndWait gives
 * each press a second to take effect, while tests of double clicks press twice with no wait. Tests
 * that need errors to be logged must take them, or Fresh.Run fails.
 */
using HauntedPark.Playtest;

namespace HauntedPark.Tests;

public class CollectionPopupTests
{
    private static CardSaveData.SaveData Cards => CardSaveData.instance.Data;

    private static float Diamonds => FrequentSaveData.instance.GetDiamond();

    /// <summary>
    /// One draw costs 50 and ten cost 450. With 120 or 900 diamonds a second draw could be paid
    /// for, so those rows show that the second click is dropped and not merely refused for want of
    /// money. The row with 449 shows that a free draw does not help to pay for ten.
    /// </summary>
    [Theory]
    [InlineData("btnDrawOnce", 0, true, 1, 0)]
    [InlineData("btnDrawOnce", 49, false, 0, 49)]
    [InlineData("btnDrawOnce", 120, false, 1, 70)]
    [InlineData("btnDrawTen", 449, true, 0, 449)]
    [InlineData("btnDrawTen", 900, true, 10, 450)]
    public void ADoubleClickOnADrawChargesOnceOrNotAtAll(string button, int diamonds, bool isFree, int drawn, int left) => Fresh.Run(() =>
    {
        Driver driver = Open("btnCard", diamonds, () => Cards.LeftFreeTime.Data = isFree ? 0 : 1000);
        PressAndWait(driver, "btnOpenDrawCard");
        // Found once beforehand, so that both presses land on the same spot whatever the first one
        // does to the button.
        Vector2 place = Driver.Find(button)!.ScreenRect.Center;
        driver.Press(place);
        driver.Press(place);

        Assert.Equal((drawn, left), (Cards.TotalCount, Diamonds));
    });

    [Fact]
    public void TenCardsAcrossTheFortiethBringALegendAndShowEachNewCardOnce() => Fresh.Run(() =>
    {
        // Ten cards on top of 35 make 45, which passes the fortieth and leaves 5 on the counter of
        // 40.
        Driver driver = Open("btnCard", 450, () => Cards.TotalCount = 35);
        PressAndWait(driver, "btnOpenDrawCard", "btnDrawTen", "btnOpenAllCards");
        List<int> shown = [];
        while (UIManager.GetInstance().InShow(UIConst.Popup_CardInfo))
        {
            shown.Add((((int Id, bool, bool, int, int))UIBase.GetUIData(UIConst.Popup_CardInfo)!).Id);
            PressAndWait(driver, $"{UIConst.Popup_CardInfo}/btnClose");
        }

        PressAndWait(driver, "btnCloseDrawTenResult");

        // A card shown twice would make the list too long, and one left out too short. Only the
        // shown ids are sorted, so the save must list its cards by rising id.
        Assert.Equal(Cards.CardSaveDataDic.Where(card => card.Value.level > 0).Select(card => card.Key), shown.Order());
        Assert.Contains(shown, id => CardConfig.CardItemConfigs[id].quality == CardManager.MaxQualityNum);
        Assert.NotEqual(0, SceneSingleton_Spawner.GetInstance().GetRoleCount(RoleID.SpecialWorker));
        Assert.Equal("5/40", ((UIpopup_DrawCard)UIManager.GetInstance().GetView(UIConst.Popup_DrawCard)!).txtDrawCount.Text);
    });

    [Fact]
    public void ADrawThatFindsNoCardCostsNothingNotEvenTheFreeOne() => Fresh.Run(() =>
    {
        Driver driver = Open("btnCard", 450);
        PressAndWait(driver, "btnOpenDrawCard");
        // Leaves the manager with no card to give, though 450 diamonds and a free draw are at
        // hand.
        CardManager.instance.Reset();
        PressAndWait(driver, "btnDrawOnce", "btnDrawTen");

        Assert.Equal((450, 0), (Diamonds, Cards.LeftFreeTime.Data));
        Assert.NotNull(Driver.Find("Offer"));
        // Taking the errors also clears them, so these expected ones do not fail the run, while
        // one with another text still does.
        Assert.All(Fresh.TakeErrors(), error => Assert.StartsWith("抽卡错误", error));
    });

    [Fact]
    public void ATalentCannotOutgrowItsPrerequisiteOrThePurse() => Fresh.Run(() =>
    {
        Driver driver = Open("btnTalent", 70);
        Dictionary<int, int> levels = TalentSaveData.instance.Data.TalentDict;
        // Checks three signs together: the grey target icon, its lock and the grey icon in the
        // panel. The last press, in the screen's corner, clears the way for the next tile.
        void AssertChosenLooksLocked(bool isLocked)
        {
            PressAndWait(driver, "TalentGroup_2/Talent");
            Assert.Equal(
                (isLocked, isLocked, isLocked),
                (Driver.Find("targetIcon/Image")!.Object.Require<ImageBox>().Grey, Driver.Find("targetIcon/lock") is not null,
                    Driver.Find("panel/Icon")!.Object.Require<ImageBox>().Grey));
            driver.Press(Vector2.One);
        }

        AssertChosenLooksLocked(true);
        BuyTwice("TalentGroup_2/Talent");
        Assert.Equal((0, 70), (levels[2], Diamonds));

        PressAndWait(driver, "TalentGroup_1/Talent", "LvUpBtn");
        driver.Press(Vector2.One);
        AssertChosenLooksLocked(false);
        BuyTwice("TalentGroup_2/Talent");
        // Talent 2 stops at level 1, the level of talent 1, although 40 diamonds remain.
        Assert.Equal((1, 1, 40), (levels[1], levels[2], Diamonds));

        BuyTwice("TalentGroup_1/Talent");
        BuyTwice("TalentGroup_2/Talent");
        // Talent 1 takes 35 for two levels. Its level 3 would now allow more of talent 2, but the
        // 5 diamonds left do not.
        Assert.Equal((3, 1, 5), (levels[1], levels[2], Diamonds));

        void BuyTwice(string tile)
        {
            PressAndWait(driver, tile, "LvUpBtn", "LvUpBtn");
            driver.Press(Vector2.One);
        }
    });

    [Fact]
    public void ChoosingTypesSwitchesToAChosenTeamAndKeepsEachPlacesType() => Fresh.Run(() =>
    {
        Driver driver = Open("btnTeam", 0);
        // Type_3 comes before any place is pressed and so goes to the place already chosen.
        // Place_1 is given two types in turn, and the double press of Type_1 must leave Place_2 at
        // Default. The last two presses only revisit places and must change nothing.
        PressAndWait(driver, "Type_3", "Place_1", "Type_2", "Type_5", "Place_2", "Type_1", "Type_1", "Place_0", "Place_1");

        MapData map = MapSaveData.instance.CurMap;
        Assert.False(map.IsRandomTeamConfig);
        Assert.Equal([CustomerType.Brave, CustomerType.Patient, CustomerType.Default], map.TeamConfig[..3]);
        Assert.Null(Driver.Find("Place_5"));

        PressAndWait(driver, "Random");
        Assert.True(map.IsRandomTeamConfig);
    });

    [Fact]
    public void ACustomerUnlocksOnceItsAchievementIsDoneAndPaysOnce() => Fresh.Run(() =>
    {
        Driver driver = Open("btnCustomer", 0, () =>
        {
            BaseTask achievement = TaskLocator.GetService(TaskLocator.SERVICE_ACHIEVEMENT).GetEntry(CustomerDataConfig.CustomerCfgs[103].achieveID)!;
            // Ends only because each bad evaluation counts towards this achievement; with an
            // achievement of another kind it would loop for ever.
            while (!achievement.IsComplete())
            {
                TaskUtils.UpdateValueAboutPlayDoneGhostRoom(GetEvaluateTask.EvaluateId.Bad);
            }
        });
        int before = CustomerSaveData.instance.GetUnlockedCustomersCount();
        PressAndWait(driver, "Section/Header");
        Vector2 place = Driver.Find("btnUnlock")!.ScreenRect.Center;
        driver.Press(place);
        driver.Press(place);
        // A later press on top of the double one, followed by five seconds in which a second
        // reward would arrive.
        PressAndWait(driver, "btnUnlock");
        driver.Run(5);

        Assert.Equal(before + 1, CustomerSaveData.instance.GetUnlockedCustomersCount());
        Assert.Equal(CustomerDataConfig.CustomerCfgs[103].rewardNum, Diamonds);
    });

    private static Driver Open(string menuButton, int diamonds, Action? prepare = null)
    {
        var driver = new Driver();
        driver.Boot();
        // Adds the difference, which may be negative, so the balance is exact whatever a new game
        // starts with.
        FrequentSaveData.instance.AddDiamond(diamonds - Diamonds);
        prepare?.Invoke();
        driver.Run(2);
        PressAndWait(driver, menuButton);
        return driver;
    }

    private static void PressAndWait(Driver driver, params string[] controls)
    {
        foreach (string control in controls)
        {
            driver.Press(control);
            driver.Run(1);
        }
    }
}
