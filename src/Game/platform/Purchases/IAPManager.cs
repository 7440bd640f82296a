using System.Globalization;

namespace GameFramework.IAP;

/// <summary>
/// Sells the store's products through the host, and takes the host's answers. A product's index is its offer's id less 1.
/// </summary>
public sealed class IAPManager : MonoSingleton<IAPManager>
{
    /// <summary>The preference that is set once a restore has delivered something.</summary>
    public const string RestoredKey = "isRestore";

    private const string PayerKey = "is_pay_user";

    private static readonly string[] _shopIdArr =
    [
        "ad_shredder", "value_manager_package", "deluxe_manager_package", "legendary_manager_package", "all_in_control",
        "80gem", "500gem", "1200gem", "2500gem", "6500gem", "14000gem",
        "amateur_accountant", "financial_advisor", "career_broker",
        "polite_waiter", "security_captain", "career_manager", "local_tycoon",
    ];

    private static readonly double[] _shopPriceArr =
    [
        9.99, 3.99, 7.99, 11.99, 29.99,
        0.99, 4.99, 9.99, 19.99, 49.99, 99.99,
        2.99, 5.99, 8.99,
        2.99, 5.99, 8.99, 2.99,
    ];

    private int _curIndex;
    private IPurchaseCallBack? _purchaseCallback;

    /// <summary>Whoever asked for a purchase, and grants its goods.</summary>
    public interface IPurchaseCallBack
    {
        void Success();
    }

    public static IReadOnlyList<string> ProductIds => _shopIdArr;

    /// <summary>In US dollars.</summary>
    public static IReadOnlyList<double> Prices => _shopPriceArr;

    public void Start() => Log.Info("IAPManager start");

    /// <summary>Asks the host to sell the offer with that id. Nothing is granted until the host answers.</summary>
    public void Purchase(int id, IPurchaseCallBack callBack)
    {
        _curIndex = id - 1;
        Sdk.Analytics.TrackAndLog(TAEvent.Zarnik_game_IAP_click, ProductProperties());
        _purchaseCallback = callBack;
        NativeBridgeManager.Purchase(_curIndex);
    }

    /// <summary>The host's answer: the purchase succeeded.</summary>
    public void PurchaseNativeToBrindo(string index)
    {
        Log.Info(index);

        // The buyer is let go first, so that a repeated answer grants nothing.
        IPurchaseCallBack? buyer = _purchaseCallback;
        _purchaseCallback = null;
        buyer?.Success();
        Sdk.Analytics.TrackAndLog(TAEvent.Zarnik_game_IAP_purchase, new(ProductProperties()) { ["state"] = "success" });
        Preferences.SetInt(PayerKey, 1);
    }

    /// <summary>The host's answer: the purchase failed or was cancelled.</summary>
    public void PurchaseNativeToBrindoFail(string errorCode)
    {
        Log.Info(errorCode);
        Sdk.Analytics.TrackAndLog(
            TAEvent.Zarnik_game_IAP_purchase,
            new(ProductProperties()) { ["state"] = "fail", ["errorCode"] = errorCode });
    }

    /// <summary>The host's report of an order: its id and the product's, joined by an ampersand.</summary>
    public void UpLoadPayment(string? data)
    {
        if (data?.Split('&') is [string orderId, string productId, ..])
        {
            Log.Info($"orderId = {orderId}");
            Log.Info($"productId = {productId}");
            NetworkManager.GetInstance().PostPay(orderId, productId, "gp", "buy");
        }
    }

    public void LoginSuccess(string userName) => EventManager.OnLoginSuccess.BroadCastEvent(userName);

    /// <summary>The host's answer to a restore: one product that was bought earlier.</summary>
    public void PurchaseRestore(string index) => ShopRestore(index);

    public void Success(string index) => ShopRestore(index);

    protected override void OnStart() => Start();

    private static void ShopRestore(string index)
    {
        if (!int.TryParse(index, CultureInfo.InvariantCulture, out int product) || product < 0 || product >= _shopIdArr.Length)
        {
            Log.Warning($"The host restored the unknown product \"{index}\".");
            return;
        }

        // An offer that this save owns has paid its diamonds and cards already.
        int offerId = product + 1;
        if (!ShopSaveData.instance.GetOwnedShopItems().Contains(offerId))
        {
            Preferences.SetInt(RestoredKey, 1);
            Shop.Restore(offerId);
        }
    }

    private Dictionary<string, object> ProductProperties() =>
        new() { ["loc"] = _shopIdArr[_curIndex], ["price"] = _shopPriceArr[_curIndex] };
}
