/*
 * Makes one row for each grade the map allows when the page is initialised, then redraws the rows
 * at each show and whenever money changes. The currency handler is added as showing starts and
 * removed as hiding starts, and the two must stay paired.
 */
namespace UI.PopUI.Expansion;

/// <summary>Lists the grades of the game area, and sells the next one.</summary>
public sealed class UIPopup_Expansion : UIPopupBase
{
    public ScrollArea ScrollRect = null!;
    public Template ExpansionItemPrefab = null!;

    private readonly List<ExpansionItem> _items = [];

    public override void OnPageInit()
    {
        base.OnPageInit();
        EnvironmentGrade highest = SceneSingleton_Environment.GetInstance().GetMapMaxGrade();
        // Grades above the map's highest get no row: if that is Grade_2, Grade_3 is left out.
        foreach (EnvironmentGrade grade in ItemUIConfig.DomainDict.Keys.Where(grade => grade <= highest))
        {
            var item = ExpansionItemPrefab.Instantiate<ExpansionItem>(ScrollRect.Content.Object);
            item.Init(this, grade);
            _items.Add(item);
        }
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        ScrollRect.VerticalPosition = 1;
        UpdateItems();
        EventManager.OnCurrencyChanged.AddEventHandler(OnCurrencyChanged);
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        EventManager.OnCurrencyChanged.RemoveEventHandler(OnCurrencyChanged);
    }

    private void OnCurrencyChanged(CurrencyType currencyType, float num)
    {
        // Expansions are paid for in money, so changes to other currencies cannot affect the rows.
        if (currencyType == CurrencyType.Money)
        {
            UpdateItems();
        }
    }

    private void UpdateItems() => _items.ForEach(item => item.UpdateUI());
}
