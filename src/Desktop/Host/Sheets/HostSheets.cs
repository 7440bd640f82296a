// PENDING
using QZ.Data;
namespace HauntedPark.Desktop.Host;

internal static class HostSheets
{
    public static void Thank(string key) { }
    public static void TellRestored(int count) { }
    public static void AskForFeedback(string[] topics, Action<string> send) { }
    public static void AskToSignIn(string name, Action signIn) { }
    public static void AskToBuy(ShopItem offer, string price, Action buy, Action cancel) { }
}
