// PENDING
namespace HauntedPark.Desktop.Host;

internal static class VideoCard
{
    public static void Show(int number, Action started, Action clicked, Action<bool> closed) { }
}
