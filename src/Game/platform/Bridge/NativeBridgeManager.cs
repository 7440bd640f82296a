/*
 * Sends each request to the host as the name of an enum member plus a text, which is empty unless
 * the function takes an argument. The wrappers all go through CallNativeFunc and differ in how
 * they treat the reply: some pass on the nullable text, two turn it into a flag, and the rest drop
 * it. The outcome of a purchase or restore arrives later, through IAPManager.
 */
using System.Globalization;

/// <summary>The game's only way to ask the host for something: one call with a function's name and a text.</summary>
public static class NativeBridgeManager
{
    /// <summary>
    /// The flag functions accept exactly this text; any other reply, null included, reads as false.
    /// </summary>
    private const string Yes = "1";

    /// <summary>
    /// Filled at the first call and kept, so a host put into Sdk.Host after that is not picked up
    /// here.
    /// </summary>
    private static IHost? sNativeBridge;

    /// <summary>The host's functions. A request sends the member's name, so the host knows them by these names.</summary>
    public enum NativeFuncName
    {
        Default = 0,
        GetChannel = 1,
        GetUserId = 2,
        GetDeviceID = 3,
        GetImei = 4,
        GetOaid = 5,
        GetAndroidID = 6,
        GetPositionID = 7,
        SendEvent = 8,
        GetSign = 9,
        IsDebug = 10,
        GetUrl = 11,
        OpenRating = 12,
        LoadReward = 13,
        ShowReward = 14,
        IsRewardLoad = 15,
        UnionPlatform_FB_ATE = 16,
        UnionPlatform_AppPurchase = 17,
        UnionPlatform_PurchaseRestore = 18,
        UnionPlatform_Login = 19,
    }

    public static IHost GetNativeBridge() => sNativeBridge ??= Sdk.Host;

    /// <summary>
    /// The member's name is the message itself, so renaming a member changes what the host
    /// receives, while its number is never sent. Null means the host gave no answer.
    /// </summary>
    public static string? CallNativeFunc(NativeFuncName funcNameEnum, string jsonValue = "") =>
        GetNativeBridge().Call(funcNameEnum.ToString(), jsonValue);

    public static string? GetChannel() => CallNativeFunc(NativeFuncName.GetChannel);

    public static string? GetUserId() => CallNativeFunc(NativeFuncName.GetUserId);

    public static string? GetDeviceID() => CallNativeFunc(NativeFuncName.GetDeviceID);

    public static string? GetImei() => CallNativeFunc(NativeFuncName.GetImei);

    public static string? GetOaid() => CallNativeFunc(NativeFuncName.GetOaid);

    public static string? GetAndroidID() => CallNativeFunc(NativeFuncName.GetAndroidID);

    public static string? GetPositionID() => CallNativeFunc(NativeFuncName.GetPositionID);

    public static void SendEvent(string eventName) => CallNativeFunc(NativeFuncName.SendEvent, eventName);

    public static string? GetSign() => CallNativeFunc(NativeFuncName.GetSign);

    public static bool IsDebug() => CallNativeFunc(NativeFuncName.IsDebug) == Yes;

    public static string? GetUrl() => CallNativeFunc(NativeFuncName.GetUrl);

    public static void OpenRating() => CallNativeFunc(NativeFuncName.OpenRating);

    public static void LoadReward() => CallNativeFunc(NativeFuncName.LoadReward);

    public static void ShowReward() => CallNativeFunc(NativeFuncName.ShowReward);

    public static bool IsRewardLoad() => CallNativeFunc(NativeFuncName.IsRewardLoad) == Yes;

    public static void SetMetaATE() => CallNativeFunc(NativeFuncName.UnionPlatform_FB_ATE);

    /// <summary>
    /// Takes the product's index, counted from 0, not the offer's id: offer 6 arrives as 5, which
    /// is "80gem", and is sent as the text "5".
    /// </summary>
    public static void Purchase(int index) =>
        CallNativeFunc(NativeFuncName.UnionPlatform_AppPurchase, index.ToString(CultureInfo.InvariantCulture));

    public static void PurchaseRestore() => CallNativeFunc(NativeFuncName.UnionPlatform_PurchaseRestore);

    public static void Login() => CallNativeFunc(NativeFuncName.UnionPlatform_Login);

    /// <summary>
    /// The store's own prices, joined by ampersands. No host supplies any, so the shop shows its built-in ones.
    /// </summary>
    public static string GetPrice() => "";
}
