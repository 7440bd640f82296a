/*
 * Builds the recruiting popup, with its hiring and employee tabs, and the popup for one employee.
 * A builder creates a card component, such as RecruitItemChild, lets the WorkerCard methods fill
 * its fields, and attaches it to the tree with Add once the references are in place. List items
 * are handed as prefabs to the tab objects popup.recruit and popup.arrange, which must exist
 * before Roster runs. Employees and EmployeeRow both take their columns from WorkerCard.Properties
 * and the widths below, and so must change together.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The popup in which staff are hired and listed, and the one that shows a single employee.</summary>
internal static class StaffScreens
{
    private const float PortraitSize = 290;
    /// <summary>
    /// Both tab pages take this height, so the popup keeps its size when the tab changes.
    /// </summary>
    private const float PageHeight = 716;

    // The list's columns, which its heading shares.
    private const float PropertyWidth = 140;
    private const float SalaryWidth = 160;
    private const float StateWidth = 220;
    private const float ColumnGap = 10;

    public static void Register()
    {
        WorkerCard.RegisterSprites();
        RegisterScreen(UIConst.Popup_Recruit, () => Popup<RecruitPopup>("staff_title", Roster, width: 1380));
        RegisterScreen(UIConst.Popup_Assign, () => Popup<UIPopup_Assign>("staff_employee", Employee, width: 1100));
    }

    private static UIRect Roster(RecruitPopup popup) => Tabs(
        out popup.TabView,
        ("招募", Hiring(popup).Named("Recruit").Tall(PageHeight)),
        ("staff_employees", Employees(popup).Named("Arrange").Tall(PageHeight)));

    private static UIRect Hiring(RecruitPopup popup)
    {
        RecruitPopup_recruit tab = popup.recruit;
        tab.recruitItemPrefab = Prefab(Candidate);
        // The arrows read tab.pageViewWidget when pressed and not while they are built. That
        // matters for the left one, which is made before Pages assigns the field. The price label
        // is declared inside the refresh button's arguments, and Set then hands it to the finished
        // PushButton as its Label.
        return Column(
            Row(
                IconButton(Skin.ArrowLeft, Look.Tile, () => tab.pageViewWidget.TurnBy(-1)).Named("btnPrevious"),
                Pages(out tab.pageViewWidget, 1120, 556),
                IconButton(Skin.ArrowRight, Look.Tile, () => tab.pageViewWidget.TurnBy(1)).Named("btnNext")),
            Spacer(),
            Row(
                Icon("hourglass-not-done"),
                Label(out tab.RefreshTime).Left().Flex(),
                Button(Look.Gold, popup.UpdateRecruitmentList, Caption("刷新", Skin.Large, 0x721800), Icon("gem-stone"),
                    Label(out TextLabel price, Skin.Large))
                    .Named("btnDiamond").Into(out popup.Diamond_btn).Set<PushButton>(button => button.Label = price),
                VideoButton(popup.WatchAD, Label(out tab.AdBtnText, Skin.Large)).Named("btnAd").Into(out popup.AD_btn)));
    }

    private static UIRect Candidate()
    {
        // Made first, because its fields receive the out values and its methods serve as the
        // buttons' actions.
        var card = new RecruitItemChild();
        UIRect portrait = WorkerCard.Portrait(PortraitSize, out card.IconBg, out card.icon)
            .With(Row(Icon(Skin.Tick, 44))
                .On(Skin.Go, ShapeSprite.Round).Pad(14).At(Anchor.TopRight, -10, -10).Into(out card.ok));
        return Column(
                WorkerCard.Large(card, portrait, out card.goodAtImg, out card.characterDesc),
                Row(
                    Button(Look.Go, card.Recruit, Label(Skin.Large)).Named("btnRecruit").Wide(300).Into(out card.recruitBtn),
                    Button("staff_hire_all", Look.Tile, card.RecruitAll)
                        .Named("btnRecruitAll").Wide(300).Into(out card.recruitAllBtn)).Gap(28))
            .Named("Candidate").Gap(22).Fill(20).Add(card);
    }

    private static UIRect Employees(RecruitPopup popup)
    {
        RecruitPopup_arrange tab = popup.arrange;
        tab.itemPrefab = Prefab(EmployeeRow);
        // Counted from the right edge, the six fixed columns and the gap before each take 4 × 140
        // + 160 + 220 + 6 × 10 = 1000, here as in EmployeeRow, while the flexible part on the left
        // takes the rest.
        UIRect heading = Row([
            Caption("staff_sort", 26, Skin.Pale).Right().Flex(),
            .. WorkerCard.Properties.Select(property => SortToggle(tab, property.Type, property.Icon)),
            Caption("staff_salary", 26, Skin.Pale).Wide(SalaryWidth),
            Caption("staff_post", 26, Skin.Pale).Wide(StateWidth)]);
        return Column(
            heading.Named("Sort").Gap(ColumnGap).Pad(26, 0).Add(new ToggleSet()),
            Scroll(Column().Named("Rows").Gap(10))
                .Into(out tab.scrollRect).With(Caption("staff_none", color: Skin.Pale).Into(out tab.emptyHint)),
            Row(
                Button("staff_dismiss_idle", Look.Danger, popup.OneKeyRemove).Named("btnDismissIdle"),
                Button("staff_fill_posts", Look.Go, popup.OneKeyArrange).Named("btnFillPosts")).Gap(28)).Gap(14);
    }

    private static UIRect SortToggle(RecruitPopup_arrange tab, WorkerPropertyType property, string icon)
    {
        UIRect pointer =
            Box(Icon(Skin.ArrowLeft, 20).Turned(90).Tint(Skin.Gold)).Named("choose").At(Anchor.Bottom, 0, -6).Floating();
        // The arrow is a child of the frame, so the two appear and vanish together when the toggle
        // switches its OnLook object.
        UIRect frame = Image(new ShapeSprite(Skin.Gold, 18) { Stroke = 5 }).Named("Checkmark").Fill().Hidden().With(pointer);
        var toggle = new ToggleButton { OnLook = frame.Object };
        // The spread in Employees runs its Select once, so the toggles join the list in the order
        // of WorkerCard.Properties.
        tab.toggles.Add(toggle);
        UIRect face =
            Row(Icon(icon, 36), Caption(WorkerCard.NameKey(property), Skin.Small), frame).Gap(4).Pad(6, 0).On(Skin.Slate, 18);
        return Box(face.Named("Background").Fill()).Named($"Sort_{property}").Sized(PropertyWidth, 60).Add(toggle);
    }

    private static UIRect EmployeeRow()
    {
        var row = new AssignedItemChild { idleSp = WorkerCard.IdleGround, busySp = WorkerCard.BusyGround };
        // WorkerCard.Property appends a figure and a ground to the row's lists on each call. It
        // must therefore run once per property and in the order of the heading, or the figures
        // would land under the wrong icons.
        return Row([
                WorkerCard.Portrait(92, out row.IconLevelBg, out row.icon),
                Column(Label(out row.nameText).Left(), Stars(size: 26).Left().Into(out row.level)).Gap(4).Flex(),
                .. WorkerCard.Properties.Select(_ => WorkerCard.Property(row, 34).Sized(PropertyWidth, 72)),
                WorkerCard.Salary(row).Sized(SalaryWidth, 56),
                Row(Label(out row.stateText, Skin.Small).Wrapping())
                    .Pad(8, 2).On(WorkerCard.IdleGround).Sized(StateWidth, 72).Into(out row.stateBg)])
            .Gap(ColumnGap).Pad(12, 8).On(0x5B63DD).Pressable(row.PopAssigned).Add(row);
    }

    private static UIRect Employee(UIPopup_Assign popup)
    {
        // The references are split between two owners: the face, name, stars, description,
        // properties and salary go to card, while the level ground, speciality, trait, post and
        // button go to popup.
        WorkerPopItemBase card = popup.popItem = new WorkerPopItemBase();
        (popup.greenBtnSp, popup.redBtnSp, popup.yellowBtnSp) = (Face(Look.Go), Face(Look.Danger), Face(Look.Orange));
        (popup.idleSp, popup.busySp) = (WorkerCard.IdleGround, WorkerCard.BusyGround);
        UIRect portrait = WorkerCard.Portrait(PortraitSize, out popup.IconLevelBg, out card.icon);
        // The button starts with no action and with no text on its label. The popup gets it
        // through assignBtn, with the three faces set above to choose from.
        return Column(
            Well(WorkerCard.Large(card, portrait, out popup.goodAtImg, out popup.characterDesc)).Pad(24).Add(card),
            Row(
                Caption("staff_post", color: Skin.Pale),
                Row(Label(out popup.workRoomPosText)).Pad(28, 12).On(WorkerCard.IdleGround).Into(out popup.stateBg),
                Spacer(),
                Button(Look.Go, null, Label(Skin.Large)).Named("btnAssign").AtLeast(320, 88).Into(out popup.assignBtn))
                    .Pad(12, 0)).Gap(22);
    }
}
