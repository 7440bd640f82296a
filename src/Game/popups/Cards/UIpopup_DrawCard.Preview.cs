namespace UI.PopUI.Card;

// The sliding preview of the rarest cards.
public partial class UIpopup_DrawCard
{
    public const float MoveDisX = 550;

    private const float PreviewY = 7;
    private const float SlideSeconds = 0.3f;

    /// <summary>One stands in front, and the others wait off to the side.</summary>
    public CardItem[] showCardItems = [];
    public EffectItem effectItem = null!;
    public PushButton btnNextCard = null!;
    public PushButton btnLastCard = null!;

    private int _curShowIdx;
    private int _curShowCardIdx;
    private List<int> _cardIds = [];

    private CardItem FrontTile => showCardItems[_curShowIdx];

    private void StartPreview()
    {
        _curShowIdx = 0;
        _cardIds = CardManager.instance.GetCardsByGroupType(CardManager.MaxQualityNum);
        _curShowCardIdx = Rng.Range(0, _cardIds.Count);
        foreach (CardItem tile in showCardItems)
        {
            tile.Object.KillTweens();
            tile.Rect.AnchoredPosition = new Vector2(tile == FrontTile ? 0 : MoveDisX, PreviewY);
            FillPreviewTile(tile, _cardIds[_curShowCardIdx]);
        }

        FinishSlide();
    }

    private void DoShowNextCard() => Slide(1);

    private void DoShowLastCard() => Slide(-1);

    private void Slide(int direction)
    {
        btnNextCard.Interactable = btnLastCard.Interactable = false;
        FrontTile.Rect.SlideTo(new Vector2(-direction * MoveDisX, PreviewY), SlideSeconds);
        _curShowIdx = (_curShowIdx + direction + showCardItems.Length) % showCardItems.Length;
        FillPreviewTile(FrontTile, direction > 0 ? GetNextCardId() : GetLastCardId());
        FrontTile.Rect.AnchoredPosition = new Vector2(direction * MoveDisX, PreviewY);
        FrontTile.Rect.SlideTo(new Vector2(0, PreviewY), SlideSeconds).OnComplete(FinishSlide);
    }

    /// <summary>Moves the preview on to the next card, after the last the first, and gives its id.</summary>
    private int GetNextCardId()
    {
        _curShowCardIdx = (_curShowCardIdx + 1) % _cardIds.Count;
        return _cardIds[_curShowCardIdx];
    }

    /// <summary>Moves the preview back to the card before, before the first the last, and gives its id.</summary>
    private int GetLastCardId()
    {
        _curShowCardIdx = (_curShowCardIdx - 1 + _cardIds.Count) % _cardIds.Count;
        return _cardIds[_curShowCardIdx];
    }

    private static void FillPreviewTile(CardItem tile, int cardId) =>
        tile.InitCardItem(cardId, bShowInfo: false, bShowNormalColor: true, bShowUpgradeTips: false, bIsNewDraw: false);

    private void FinishSlide()
    {
        effectItem.InitEffectItem(_cardIds[_curShowCardIdx], bShowNext: false, isFixedLevel: true, bShowUpgradeLv: false, 0, 0);
        btnNextCard.Interactable = btnLastCard.Interactable = true;
    }
}
