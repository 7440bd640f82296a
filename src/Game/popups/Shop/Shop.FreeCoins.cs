public sealed partial class Shop
{
    private static readonly Color FreeButtonColor = 0xFBB00D;
    private static readonly Color FreeLabelColor = 0x7A2B04;

    /// <summary>
    /// A copy of the saved countdown in seconds, renewed by OnFreeCoin. The save holds the real
    /// value.
    /// </summary>
    private int _curSecond;
    private FreeCoinState _curFreeState;
    /// <summary>
    /// The button, its text and its red point belong to the first gold row and are set by
    /// AddGoldRow, so BuildSections has to run before OnFreeCoin.
    /// </summary>
    private TextLabel _freeText = null!;
    private PushButton _freeButton = null!;
    private SceneObject _redPoint = null!;
    private SceneObject _BottomRedPoint = null!;

    /// <summary>Whether the free money can be taken.</summary>
    public enum FreeCoinState
    {
        able = 0,
        countdown = 1,
        disable = 2,
    }

    public void GetFreeCoin(int id)
    {
        // Reached from BuyWithDiamonds when the cost is zero. Presses during the countdown end
        // here, because OnFreeCoin below has already moved the state on.
        if (_curFreeState == FreeCoinState.able)
        {
            // Stored before the coins, so that a crash between the two cannot hand them out twice.
            ShopSaveData.instance.Data.freeCountdown = Config.FREE_GET_COIN_TIME;
            ShopSaveData.instance.Save();
            BuySuccessCallback(id);
            OnFreeCoin();
        }
    }

    private void OnFreeCoin()
    {
        // Also runs on the OnFreeCoin event. It only reads the saved seconds and does not count
        // them down: 0 or less means the money is ready, and 90 shows as a formatted time.
        _curSecond = ShopSaveData.instance.Data.freeCountdown;
        _curFreeState = _curSecond <= 0 ? FreeCoinState.able : FreeCoinState.countdown;
        _freeText.Text = _curSecond <= 0 ? Text("领取") : TimeUtil.FormatTime(_curSecond);
        UpdateFreeButton();
    }

    private void UpdateFreeButton()
    {
        bool isReady = _curFreeState == FreeCoinState.able;
        // The small icon stays hidden in either state, as this button shows a word or a time
        // instead of a price.
        _freeButton.Child("imgIconSmall").SetActive(false);
        _freeButton.Interactable = isReady;
        _freeButton.Image.Color = isReady ? FreeButtonColor : DisabledColor;
        _freeText.Color = isReady ? FreeLabelColor : Color.White;
        _freeText.FontSize = _curFreeState == FreeCoinState.countdown ? 46 : 38;
        _redPoint.SetActive(isReady);
        _BottomRedPoint.SetActive(isReady);
    }
}
