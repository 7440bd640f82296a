/// <summary>The handbook of customers, with a folding section for each type.</summary>
public class CustomerGuide : UIPopupBase
{
    public UIRect content = null!;
    public Template typeItemPrefab = null!;
    public List<TypeItem> typeItems = [];

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        content.Settle();
        UpdateBody();
    }

    public void UpdateBody()
    {
        typeItems.ForEach(section => section.UpdateAllCustomerItems());
        // Types count from 1, so the loop starts at the first type without a section: with 2
        // sections it begins at 3. Later shows add nothing.
        for (int type = typeItems.Count + 1; type < (int)CustomerType.Total; type++)
        {
            typeItems.Add(typeItemPrefab.Instantiate<TypeItem>(content.Object));
            typeItems[^1].Init(type);
        }

        // Comes after the loop so that new sections are covered too.
        typeItems.ForEach(section => section.HideItem());
    }
}
