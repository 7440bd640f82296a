/*
 * Plays the store's part in a purchase and reports the result to IAPManager. Offer opens a sheet
 * that ends in either Sell or a cancellation; Restore replays the remembered products into the
 * current save. An index counts from zero through Prices and ProductIds alike, and it is what the
 * game gets back as text.
 */
using System.Globalization;
using GameFramework.IAP;
using Managers.Data.SaveData;
using QZ.Data;

namespace HauntedPark.Desktop.Host;

/// <summary>
/// A store that charges nothing. It remembers lasting products outside the saves, so that a new save can restore them.
/// </summary>
internal static class LocalStore
{
    private const string OwnedKey = "store_products";
    private const string OrderCountKey = "store_orders";
    private const string CancelledCode = "cancelled";

    private static IAPManager Game => IAPManager.GetInstance();

    private static string[] Owned => Preferences.GetString(OwnedKey).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static void Offer(int index) => HostSheets.AskToBuy(
        OfferOf(index),
        string.Create(CultureInfo.InvariantCulture, $"${IAPManager.Prices[index]:F2}"),
        buy: () => Sell(index),
        cancel: () => Game.PurchaseNativeToBrindoFail(CancelledCode));

    public static void Restore()
    {
        // Counted before and after, so that the sheet tells only what was gained: 2 items before
        // and 5 after make 3.
        int ownedBefore = ShopSaveData.instance.GetOwnedShopItems().Count;
        foreach ((int index, string product) in IAPManager.ProductIds.Index())
        {
            if (Owned.Contains(product))
            {
                Game.PurchaseRestore(index.ToString(CultureInfo.InvariantCulture));
            }
        }

        HostSheets.TellRestored(ShopSaveData.instance.GetOwnedShopItems().Count - ownedBefore, Owned.Length);
    }

    /// <summary>
    /// Shop items are numbered from one, so product 0 is item 1.
    /// </summary>
    private static ShopItem OfferOf(int index) => ShopDataManager.instance.GetShopItemById(index + 1);

    private static void Sell(int index)
    {
        string product = IAPManager.ProductIds[index];
        // Diamonds are left out of the list, so Restore does not grant them again.
        if (OfferOf(index).shopType != ShopType.Diamond)
        {
            // Union keeps a product that is bought twice from being listed twice.
            Preferences.SetString(OwnedKey, string.Join(',', Owned.Union([product])));
        }

        int order = Preferences.GetInt(OrderCountKey) + 1;
        Preferences.SetInt(OrderCountKey, order);
        Game.PurchaseNativeToBrindo(index.ToString(CultureInfo.InvariantCulture));
        Game.UpLoadPayment($"local-{order}&{product}");
    }
}
