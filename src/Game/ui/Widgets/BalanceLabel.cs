/// <summary>Keeps its label at the player's money or diamonds, on a popup that covers the top bar.</summary>
public sealed class BalanceLabel(CurrencyType currency) : Component
{
    private float _shown = float.NaN;

    // Read each frame, since a change of map changes the money without an event.
    protected override void OnLateUpdate()
    {
        float balance =
            currency == CurrencyType.Diamond ? FrequentSaveData.instance.GetDiamond() : FrequentSaveData.instance.GetMoney();
        if (balance != _shown)
        {
            _shown = balance;
            Object.Require<TextLabel>().Text = Global.serializeNumber(MathF.Floor(balance));
        }
    }
}
