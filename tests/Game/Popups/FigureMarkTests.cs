/*
 * Opens one screen after another in a staffed park and checks the fixed characters around the
 * figures, such as X, % and /H, once for each of three languages. Show swaps the popup on display,
 * and Expect files each label's text beside the pattern it should match. The comparison comes only
 * at the end, so a single run reports every label that is misread.
 */
using System.Text.RegularExpressions;
using HauntedPark.Playtest;
using UI.PopUI.TaskAchievement;

namespace HauntedPark.Tests;

/// <summary>The marks that the screens put around their figures, which are the same in every language.</summary>
public class FigureMarkTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    [InlineData(Language.ChineseTraditional)]
    public void FiguresReadTheSameInEveryLanguage(Language language) => Fresh.Run(() =>
    {
        var driver = new Driver(new WorldSetup { Language = language });
        new StaffedPark().Open(driver);
        driver.Run(1);
        List<(string Where, string Text, string Form)> shown = [];
        // A screen where no label is found is filed as "(none)", which fits none of the patterns,
        // so an empty list fails instead of passing unnoticed.
        void Expect(string where, string form, IEnumerable<TextLabel> labels) =>
            shown.AddRange(labels.Select(label => (where, label.Text, form)).DefaultIfEmpty((where, "(none)", form)));
        void Expect1(string where, string form, TextLabel label) => Expect(where, form, [label]);
        string? open = null;
        // Hides the popup shown by the previous call, if any, and gives the screens a second to
        // settle after each change.
        T Show<T>(string name, object? data = null)
            where T : UIBase
        {
            if (open is not null)
            {
                UIManager.GetInstance().HideUI(open);
                driver.Run(1);
            }

            UIManager.GetInstance().ShowUI(open = name, data);
            driver.Run(1);
            return Driver.Find(name)!.Object.Require<T>();
        }

        TaskPopup tasks = Show<TaskPopup>(UIConst.Popup_Task);
        // The case of the mark matters: task rewards carry a capital X, achievement rewards a
        // small one.
        Expect("task reward", @"^X\d+$", tasks.task.bodies.Where(row => row.ActiveSelf)
            .Select(row => row.Child<TextLabel>("body/middle/reward/rewardText")));
        // The achievement cells are read only after their tab has been opened.
        tasks.TabView.tabs[1].button.Click();
        driver.Run(1);
        Expect("achievement reward", @"^x\d+$", tasks.achievement.scrollView.Object
            .GetAllInChildren<AchievementItemCell>().Select(cell => cell.awardNum));

        var advert = Show<AdervtisePopup>(UIConst.Popup_Advertise, AdType.MainView_Right2_AddMoney);
        Expect1("money for a video", @"^X\d", Driver.Find($"{UIConst.Popup_Advertise}/Money/Text")!.Object.Require<TextLabel>());

        var shop = Show<Shop>(UIConst.Popup_Shop);
        Expect("card in a pack", @"^\S.* X1$", shop.Object.GetAllInChildren<TextLabel>(includeInactive: true)
            .Where(label => label.Object.Name == $"TxtAward_{(int)ShopAwardType.Card}"));

        var staff = Show<RecruitPopup>(UIConst.Popup_Recruit);
        // Accepts a figure such as -12.5/H, with exactly one decimal.
        Expect("salary", @"^-\d+\.\d/H$",
            staff.Object.GetAllInChildren<WorkerPopItemBase>(includeInactive: true).Select(card => card.salaryText));

        TaskUtils.OpenLvUpDrawWorker(RoomID.ShouYin);
        driver.Run(1);
        var drawer = (LvUpDrawer)UIManager.GetInstance().GetView(UIConst.Drawer_LvUp)!;
        // The drawer splits the salary over two labels: the green one holds only the unit, the red
        // one only the amount.
        Expect1("salary in the drawer", "^/H$", drawer.Worker.costGreenText);
        Expect1("salary in the drawer", @"^-\d+\.\d$", drawer.Worker.costRedText);
        // The drawer was not opened through Show, which therefore would not hide it.
        UIManager.GetInstance().HideUI(UIConst.Drawer_LvUp);

        // With no team finished, every figure is nought.
        var receipt = Show<SettlementNewPopup>(UIConst.Popup_SettlementNew);
        Expect1("customer bonus", @"^X\d+$", receipt.txtCustomerBonusNum);
        // The pattern leaves the decimals open, so X0% and X0.0% both pass.
        Expect("completion bonus", @"^X[\d.]+%$", [receipt.txtScareBonusNum, receipt.txtMoodBonusNum]);
        var oldReceipt = Show<SettlementPopup>(UIConst.Popup_Settlement);
        Expect1("praise", @"^X\d+$", oldReceipt.txtPraiseNum);
        Expect("area bonus", @"^X[\d.]+%$",
            [oldReceipt.txtScareBonusNum, oldReceipt.txtRiddleBonusNum, oldReceipt.txtAtmosphereBonusNum]);

        Expect1("team size", "^X5$", Show<TeamConfiguration>(UIConst.Popup_TeamConfiguration).txtTotalCount);

        List<(string Where, string Text, string Form)> misread = [.. shown.Where(text => !Regex.IsMatch(text.Text, text.Form))];
        Assert.Empty(misread);
    });
}
