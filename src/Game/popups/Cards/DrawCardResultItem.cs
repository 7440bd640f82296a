/*
 * Turns one drawn card from its back to its face. Init fills in the card and hides its name;
 * ShowDrawCard, reached by a click, by Init or from the draw popup, starts a tween that runs Sweep
 * at each step and FinishTurn at the end. The button's Interactable flag doubles as the state:
 * false means turning or turned, and Init sets it back.
 */
namespace UI.PopUI.Card;

/// <summary>A drawn card. It lies face down until a line of light sweeps its back away.</summary>
public class DrawCardResultItem : UIComponent
{
    private const float TurnSeconds = 0.5f;
    private const float Swell = 0.12f;

    public PushButton btnOpenCard = null!;
    public TextLabel cardName = null!;
    public ImageBox cardBack = null!;
    public SparkBurst effectTrans = null!;
    public UIRect effectLineTrans = null!;

    /// <summary>Every burst of sparks on the card, quiet until it turns.</summary>
    private SparkBurst[] _particleSystems = [];

    private int _cardId;
    private bool _isNewCard;

    /// <summary>How much of the back has gone: 0 the whole back, 1 none of it.</summary>
    private float CardBackMatPer
    {
        get => 1 - cardBack.FillAmount;
        set => cardBack.FillAmount = 1 - value;
    }

    public void Init(int cardId, bool bAutoOpen, bool isNewCard)
    {
        _cardId = cardId;
        _isNewCard = isNewCard;
        CardItemConfig row = CardConfig.CardItemConfigs[cardId];
        cardName.SetTextKey(row.name);
        cardName.SetActive(false);
        Object.Require<ImageBox>().Sprite = CardLooks.Icon(cardId);
        CardBackMatPer = 0;
        effectTrans.Color = CardLooks.QualityColor(row.quality);
        // Inactive bursts must be included, because Stop deactivates them and a second Init would
        // otherwise miss them.
        _particleSystems = [.. Object.GetAllInChildren<SparkBurst>(includeInactive: true)];
        Array.ForEach(_particleSystems, sparks => sparks.Stop());
        btnOpenCard.Interactable = true;
        if (bAutoOpen)
        {
            ShowDrawCard();
        }
    }

    /// <summary>True once it is turning or turned.</summary>
    public bool IsOpened() => !btnOpenCard.Interactable;

    public void ShowDrawCard()
    {
        if (IsOpened())
        {
            return;
        }

        btnOpenCard.Interactable = false;
        effectLineTrans.SetActive(true);
        Array.ForEach(_particleSystems, sparks => sparks.Play());
        // Puts the card in its starting state at once, before the tween's first step.
        Sweep(0);
        new Tween(TurnSeconds, Sweep).WithEase(Ease.Linear).BindTo(this).OnComplete(FinishTurn);
    }

    protected override void OnWake() => btnOpenCard.Clicked = ShowDrawCard;

    private void Sweep(float progress)
    {
        CardBackMatPer = progress;
        // The line crosses the whole height around the anchor: on a card 200 high, progress 0
        // gives -100, 0.5 gives 0 and 1 gives 100.
        effectLineTrans.AnchoredPosition = new Vector2(0, (progress - 0.5f) * Rect.Height);
        // The sine is 0 at both ends and 1 halfway, so the card swells to 1.12 times its size and
        // comes back.
        Object.LocalScale = new Vector3(1 + (Swell * MathF.Sin(progress * MathF.PI)));
    }

    private void FinishTurn()
    {
        cardName.SetActive(true);
        effectLineTrans.SetActive(false);
        // Sent only once the turn has ended, since the draw popup counts unopened cards by it.
        EventManager.OnUpdateNotOpenedCardNum.BroadCastEvent(_cardId, _isNewCard);
    }
}
