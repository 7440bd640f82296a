/// <summary>The map's tasks and the achievements, on a tab each.</summary>
public sealed class TaskPopup : UIPopupBase
{
    /// <summary>The colour of the goals' icons, and of the task tab's label while it can be chosen.</summary>
    public static readonly Color Accent = 0x5C63CF;

    private const int TaskTab = 0;
    private const int AchievementTab = 1;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public TabViewWidget TabView = null!;
    public TextLabel adDesc = null!;
    public TaskPopup_task task = new();
    public TaskPopup_achievement achievement = new();

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        adDesc.Text =
            TextManager.instance.GetTextFormat("广告离线上限", Config.AD_ADD_OFFLINE_MINUTES, Config.AD_ADD_OFFLINE_MAX_MINUTES);
        bool hasTasks = TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID].Count > 0;
        OfferTaskTab(hasTasks);
        TabView.ResetUI(hasTasks ? TaskTab : AchievementTab, OnTabChosen);
        task.Init(this);
        achievement.Init(isShow: TabView.index == AchievementTab);
        achievement.ShowTipsIfClaimable();
    }

    private void OnTabChosen(int tab)
    {
        if (tab == TaskTab)
        {
            task.Init(this);
        }
        else
        {
            achievement.Init(isShow: true);
        }
    }

    private void OfferTaskTab(bool isOffered)
    {
        if (TabView.IsDisabled(TaskTab) != isOffered)
        {
            return;
        }

        if (isOffered)
        {
            TabView.EnableButton(TaskTab);
        }
        else
        {
            TabView.DisableButton(TaskTab);
        }

        PushButton tab = TabView.tabs[TaskTab].button;
        tab.Label.Color = isOffered ? Accent : Grey;
        foreach (ImageBox image in tab.Object.GetAllInChildren<ImageBox>(includeInactive: true))
        {
            greyMaterial(image, isOn: !isOffered);
        }
    }

    /// <summary>Draws an image of the task tab without its hues while the tab cannot be chosen, or with them again.</summary>
    private static void greyMaterial(ImageBox image, bool isOn) => image.Grey = isOn;
}
