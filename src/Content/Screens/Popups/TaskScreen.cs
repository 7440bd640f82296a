/*
 * Builds the popup with two tabs, daily work and achievements, and registers the icons for kinds
 * of task. The two lists are made differently: tasks are a fixed number of rows built at once,
 * whereas achievements get a scroll view that receives a row prefab and a row height. Parts reach
 * the popup's code either through fields filled while building or through object names, so a
 * rename can break a lookup that the compiler doesn't check. The popup's task and achievement
 * objects must exist before Pages runs.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The popup of tasks and achievements, and the icons of their kinds.</summary>
public static class TaskScreen
{
    private const float PageHeight = 770;
    private const float AchievementHeight = 146;

    /// <summary>
    /// Apart from "question", names are made from enum numbers, so renumbering TaskType or RoleType
    /// moves the names with them. A kind that isn't listed gets no icon registered here.
    /// </summary>
    private static readonly (string Name, string Emoji)[] Icons =
    [
        ("question", "red-question-mark"),
        (IconOf(TaskType.UseItemByType), "puzzle-piece"),
        (IconOf(TaskType.CustomerIsTerrified), "face-screaming-in-fear"),
        (IconOf(TaskType.ScarerTerrify), "ghost"),
        (IconOf(TaskType.GetEvaluate), "thumbs-up"),
        (IconOf(RoleType.Qingjie), "broom"),
        (IconOf(RoleType.JingXia), "ghost"),
        (IconOf(RoleType.FuWuYuan), "tropical-drink"),
        (IconOf(RoleType.ShouYinYuan), "admission-tickets"),
        (IconOf(TaskType.WorkerNum), "construction-worker"),
        (IconOf(TaskType.CleanRubbishNum), "broom"),
        (IconOf(TaskType.GhostRoomRoleCount), "door"),
        (IconOf(TaskType.PlayWholeGhostRoomCount), "chequered-flag"),
        (IconOf(TaskType.ExpansionCount), "construction"),
        (IconOf(TaskType.RoomHaveItemCount), "jack-o-lantern"),
    ];

    public static void Register()
    {
        Array.ForEach(Icons, icon => RegisterSprite($"Image/TaskIcon/{icon.Name}", icon.Emoji));
        RegisterScreen(UIConst.Popup_Task, () => Popup<TaskPopup>("goals_title", Pages, width: 1160));
    }

    private static string IconOf(TaskType type) => $"icon_{(int)type}";

    /// <summary>
    /// Assigning a worker has one icon per job, so the job's number follows the task's. If
    /// AssignWorker were 4 and the job 2, the name would be icon_4_2.
    /// </summary>
    private static string IconOf(RoleType job) => $"{IconOf(TaskType.AssignWorker)}_{(int)job}";

    private static UIRect Pages(TaskPopup popup)
    {
        // Both pages have the same fixed height, so the card keeps its size when the tab changes.
        UIRect pages = Tabs(
            out popup.TabView,
            ("goals_tasks", Tasks(popup).Named("Tasks").Tall(PageHeight)),
            ("goals_achievements", Achievements(popup.achievement).Named("Achievements").Tall(PageHeight)));
        // This must follow Tabs, which fills TabView. Index 1 is the achievements' tab because it
        // is listed second; swapping the two would put the dot on the wrong button.
        popup.TabView.tabs[1].button.Rect.With(Dot(out popup.achievement.imgAchieveTips));
        return pages;
    }

    private static UIRect Tasks(TaskPopup popup)
    {
        TaskPopup_task tab = popup.task;
        (tab.GoToBtnSprite, tab.GetBtnSprite) = (Face(Look.Tile), Face(Look.Go));
        // The array is needed because the rows are used twice, in bodies and in the column. A lazy
        // query would build them twice, and bodies would point at rows that aren't on the page.
        UIRect[] rows = [.. Enumerable.Range(0, Config.TASK_MAX_NUM).Select(i => TaskRow().Named($"Task_{i}"))];
        // Index i here is the row named Task_i.
        tab.bodies = [.. rows.Select(row => row.Object)];
        // The spacer takes the free height and so holds the bonus at the bottom of the page.
        return Column([.. rows, Spacer(), Bonus(popup)]).Gap(12);
    }

    /// <summary>
    /// The outs are discarded and the button has no action, so the popup's code has to reach these
    /// parts by name. Both marks, selected and unselect, are built visible.
    /// </summary>
    private static UIRect TaskRow() => Panel(
        Color.White,
        Row(
            Row(Icon(Skin.Tick, 24)).Named("selected").On(Skin.Go, 10).Sized(38, 38),
            Box().Named("unselect").On(Skin.Pale, 10).Sized(38, 38),
            Label(Skin.Body, Skin.Panel).Left().Flex()).Named("head"),
        Row(
            GoalIcon(out _, 100),
            Column(
                Row(Icon(out _, 40).Named("rewardImg"), Label(Skin.Body, Skin.Panel).Named("rewardText")).Named("reward").Gap(8)
                    .Left(),
                Bar(out _, out _, Skin.Orange, 36).Named("progressor")).Named("middle").Gap(8).Flex(),
            Button(Look.Tile, null, Label(Skin.Large)).Named("UIButton")).Named("body").Gap(24)).Gap(10).Pad(22, 14);

    /// <summary>
    /// The reminder and the group of buttons are stored in separate fields, so each can be shown or
    /// hidden on its own. The description is 720 wide in a group of 500, so from its bottom right
    /// corner it reaches 220 past the group's left edge.
    /// </summary>
    private static UIRect Bonus(TaskPopup popup)
    {
        TaskPopup_task tab = popup.task;
        return Row(
            Row(
                Icon("wrapped-gift", 84),
                Caption("goals_bonus", Skin.Body, Skin.Pale).Wrapping().Left().Flex(),
                Icon("gem-stone"),
                Label(out tab.GetDiamondText, Skin.Large)).Named("RewardReminder").Flex().Into(out tab.RewardReminder),
            Row(
                Button("领取").Named("getBtn").At(Anchor.TopLeft),
                VideoButton(null, Icon("gem-stone", 40), Label($"{TaskPopup_task.VideoBonus}", Skin.Large)).Named("adBtn")
                    .At(Anchor.TopRight),
                Paragraph(out popup.adDesc, 22, Skin.Pale).Right().Sized(720, 36).At(Anchor.BottomRight, 0, 6))
                .Named("Bonus").Sized(500, 144).Into(out tab.GetDiamondBtnGroup)).On(Skin.Well).Pad(28, 12).Gap(30).Tall(170);
    }

    private static UIRect Achievements(TaskPopup_achievement tab)
    {
        UIRect list = Scroll(Box().Named("Content")).Into(out ScrollArea area);
        // The scroll view needs the scroll area from the line above, and is itself attached to the
        // list further down. Rows set no height of their own, so cellSize has to leave room for
        // the tallest part: the icon's 112 plus padding of 8 above and below makes 128, within
        // 146.
        tab.scrollView =
            new AchievementScrollView { scroller = area, cellPrefab = Prefab(AchievementRow), cellSize = AchievementHeight };
        return Column(
            Row(Icon("trophy", 56), Bar(out tab.totalProgressor, out tab.completeText, Skin.Gold, 38).Flex()),
            list.Add(tab.scrollView));
    }

    /// <summary>
    /// Makes a fresh cell per call, fills its fields with the row's own parts and attaches it last,
    /// so the row carries a component that knows its parts without looking them up by name.
    /// </summary>
    private static UIRect AchievementRow()
    {
        var cell = new AchievementItemCell();
        return Row(
            GoalIcon(out cell.icon, 112),
            Column(
                Label(out cell.title, 32, Skin.Panel).Left(),
                Label(out cell.content, 26, TaskPopup.Accent).Left(),
                Bar(out cell.progressor, out cell.completeText, Skin.Orange)).Gap(4).Flex(),
            Column(Icon(out cell.awardIcon, 52), Label(out cell.awardNum, Skin.Body, Skin.Panel)).Gap(0).Wide(90),
            Button(Look.Go, null, Label(Skin.Large)).Into(out cell.getButton)).On(Color.White).Pad(18, 8).Gap(20).Add(cell);
    }

    // The popup tints these icons, which looks best on a picture without colours of its own.
    private static UIRect GoalIcon(out ImageBox icon, float size) =>
        Box(Icon(out icon, size * 0.8f).Named("Image").Set<ImageBox>(image => image.Grey = true))
            .Named("Image").On(0xE6E8FF, 18).Sized(size, size);
}
