/*
 * Draws one row of the expansion list and sells the grade it stands for. Init must come first,
 * since the other methods look up stars and price by _myGrade. UpdateUI chooses between paid, for
 * sale and locked from the current map's saved grades and stars. A purchase ends in Expand, which
 * either changes the area at once or leaves the grade waiting in NextExpansionGrade.
 */
using static SceneSingleton_GameState;

namespace UI.PopUI.Expansion;

/// <summary>One grade in the list: bought, waiting for the game's end, for sale or locked.</summary>
public sealed class ExpansionItem : Component
{
    public TextLabel titleText = null!;
    public SceneObject checkedImg = null!;
    public SceneObject[] infoGroups = [];
    public SceneObject unlockInfoBg = null!;
    public PushButton expansionButton = null!;

    private UIPopup_Expansion _parent = null!;
    private EnvironmentGrade _myGrade;

    private static MapData Map => MapSaveData.instance.CurMap;

    public void Init(UIPopup_Expansion parent, EnvironmentGrade grade)
    {
        _parent = parent;
        _myGrade = grade;
    }

    public void UpdateUI()
    {
        // Held in a local because DomainDict builds a new dictionary at each read.
        ItemUIConfig.GradeDomain domain = ItemUIConfig.DomainDict[_myGrade];
        int grade = (int)_myGrade;
        // A grade counts as paid when it is reached or waiting: with current grade 1 and grade 2
        // waiting, row 2 is paid and row 3 is not.
        bool isPaid = Math.Max(Map.CurGameAreaGrade, Map.NextExpansionGrade) >= grade;
        titleText.SetTextKey(domain.Title);
        checkedImg.SetActive(isPaid);
        foreach (TextLabel label in infoGroups.Select(group => group.Child<TextLabel>("Text")).Append(titleText))
        {
            label.Color = isPaid ? ItemUIConfig.UnlockTextColor : ItemUIConfig.LockTextColor;
        }

        if (isPaid)
        {
            ShowPaid(isPending: Map.NextExpansionGrade == grade);
        }
        else if (Map.starNum >= domain.UnlockMapStar && grade == Map.CurGameAreaGrade + 1)
        {
            ShowForSale(domain.UnlockCost);
        }
        else
        {
            // Reached when stars are short or when the grade is not the very next one. With
            // current grade 1, grade 3 lands here however many stars the map has, even while grade
            // 2 is waiting.
            ShowNote(TextManager.instance.GetTextFormat("解锁条件", domain.UnlockMapStar));
            expansionButton.SetActive(false);
        }
    }

    public void ExpansionButtonCallback()
    {
        // Looked up again at the click, so the price charged is the one in force now and not the
        // one last drawn.
        int cost = ItemUIConfig.DomainDict[_myGrade].UnlockCost;
        // With too little money nothing is bought, yet the event is still sent and the popup still
        // closes.
        if (FrequentSaveData.instance.GetMoney() >= cost)
        {
            FrequentSaveData.instance.AddMoney(-cost);
            Expand();
        }

        EventManager.OnUpdateExtensionTips.BroadCastEvent();
        _parent.HideUI();
    }

    private void Expand()
    {
        // The area changes at once only in these two states; in any other the grade is stored for
        // later and the player is told to wait.
        if (SceneSingleton_GameState.GetInstance().CurrentState is GameState.Cleaning or GameState.Next)
        {
            SceneSingleton_Environment.GetInstance().ChangeGrade(_myGrade);
            return;
        }

        // The larger value wins, so a higher grade already waiting is not lowered.
        Map.NextExpansionGrade = Math.Max(Map.NextExpansionGrade, (int)_myGrade);
        UIManager.GetInstance().ShowUI(UIConst.Popup_Tips, "游戏结束后才能扩建，请稍等...");
    }

    private void ShowPaid(bool isPending)
    {
        // Only a waiting grade carries a note; for one already built, null hides the note's panel.
        ShowNote(isPending ? TextManager.instance.GetText("扩建提示") : null);
        expansionButton.Interactable = false;
        expansionButton.Label.SetTextKey(isPending ? "即将扩建" : "已扩建");
        expansionButton.Child("CostGroup").SetActive(false);
    }

    // Sets all that ShowPaid sets: the same entry is for sale again on the next map.
    private void ShowForSale(int cost)
    {
        ShowNote(null);
        expansionButton.SetActive(true);
        // The row stays visible when money is short, but its button cannot be pressed.
        expansionButton.Interactable = FrequentSaveData.instance.GetMoney() >= cost;
        expansionButton.Label.SetTextKey("expansion_buy");
        expansionButton.Child("CostGroup").SetActive(true);
        expansionButton.Child<TextLabel>("CostGroup/Text").Text = Global.serializeNumber(cost, 0);
    }

    private void ShowNote(string? note)
    {
        // Null means no note: the panel is hidden and its text emptied.
        unlockInfoBg.SetActive(note is not null);
        unlockInfoBg.Child<TextLabel>("Text").Text = note ?? "";
    }
}
