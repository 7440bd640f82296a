namespace Managers;

/// <summary>Knows the sales channel and the player's id. The game has no server, so its reports go nowhere.</summary>
public sealed class NetworkManager : MonoSingleton<NetworkManager>
{
    private const string UidKey = "appInfo_uid";

    /// <summary>The player's id, which is the device's. It is also kept as a preference.</summary>
    public static string GETAppInfoUid()
    {
        Preferences.SetString(UidKey, Device.Id);
        return Device.Id;
    }

    public void PostStart()
    {
    }

    public void PostGame(bool isFirstSend, bool isSendSave)
    {
    }

    public void PostAD(int loc, int type, int opt, int errorCode, int plf, string codeId)
    {
    }

    public void PostPay(string orderId, string goodsId, string payType, string payEnv)
    {
    }

    protected override void Init()
    {
        base.Init();
        Config.Channel = NativeBridgeManager.GetChannel() ?? "";
        Config.UID = GETAppInfoUid();
    }
}
