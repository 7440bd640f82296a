namespace UI.PopUI.Card;

/// <summary>A card's tile: its picture and name, its level, and its copies against those that the next level takes.</summary>
public class CardItem : UIComponent
{
    private const string NormalProColor = "#2AE23B";
    private const string FullProColor = "#0F89F0";

    private int _cardId;

    /// <param name="cardId">The card.</param>
    /// <param name="bShowInfo">Shows the level and the copies.</param>
    /// <param name="bShowNormalColor">A tile for display: never grey, and deaf to taps.</param>
    /// <param name="bShowUpgradeTips">Shows a badge while the card can rise.</param>
    /// <param name="bIsNewDraw">Shows the badge of a new card in its place.</param>
    public void InitCardItem(int cardId, bool bShowInfo, bool bShowNormalColor, bool bShowUpgradeTips, bool bIsNewDraw)
    {
        _cardId = cardId;
        CardItemConfig row = CardConfig.CardItemConfigs[cardId];
        TextLabel name = this.Child<TextLabel>("TxtCardName");
        name.SetTextKey(row.name);
        name.Color = CardLooks.QualityColor(row.quality);

        PushButton button = Object.Require<PushButton>();
        button.Image.Sprite = CardLooks.Icon(cardId);
        greyMaterial(button.Image, isOn: CardLooks.Saved(cardId).level == 0 && !bShowNormalColor);
        button.Interactable = !bShowNormalColor;
        button.Clicked = () => UIPopup_CardInfo.Show(_cardId);

        this.Child("ImgInfoBg").SetActive(bShowInfo);
        ShowProgress();
        this.Child("imgUpgradeTips").SetActive(bShowUpgradeTips && CardManager.instance.IsCanUpgrade(cardId) && !bIsNewDraw);
        this.Child("imgNewTips").SetActive(bIsNewDraw);
    }

    /// <summary>Draws the picture of a card not yet owned without its hues, or with them again.</summary>
    private static void greyMaterial(ImageBox image, bool isOn) => image.Grey = isOn;

    private void ShowProgress()
    {
        CardSaveData.CardItemData card = CardLooks.Saved(_cardId);
        int cost = CardManager.instance.GetUpgradeCostNum(_cardId);
        bool isAtCap = CardManager.instance.IsMaxLevel(_cardId);
        this.Child<TextLabel>("ImgInfoBg/TxtLevel").Text = CardLooks.Level(card.level);

        TextLabel copies = this.Child<TextLabel>("ImgInfoBg/TxtCardNum");
        copies.Text = $"{card.ownNum}/{cost}";
        copies.SetActive(!isAtCap);

        ProgressBar bar = this.Child<ProgressBar>("ImgInfoBg/Progressor");
        bar.Set(isAtCap ? cost : Math.Min(cost, card.ownNum), cost);
        bar.Fill.Color = Color.Parse(card.ownNum < cost ? NormalProColor : FullProColor);
    }
}
