using HauntedPark.Content.Screens;
using HauntedPark.Engine.UI;
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Desktop.Host;

/// <summary>Shows a card of the host's above all of the game's screens, which take no presses meanwhile.</summary>
internal static class Overlay
{
    private const int SortingOrder = 9000;

    /// <param name="name">The name of the overlay's object.</param>
    /// <param name="card">Builds the card, given the action that closes it.</param>
    /// <param name="closed">Runs once, however the card comes to be closed.</param>
    public static SceneObject Show(string name, Func<Action, UIRect> card, Action? closed = null)
    {
        PopupPanel panel = null!;
        SceneObject root = Prefab(() =>
        {
            UIRect content = card(() => panel.Hide()).Named("Card");
            panel = new PopupPanel { Card = content };
            return Box(Box().Named("Backdrop").On(Skin.Dim, 0).Fill(-2), content)
                .Named(name).Fill().Add(new Canvas { SortingOrder = SortingOrder }).Add(panel);
        }).Instantiate(MasterCanvas.Current!.Object);
        panel.HideStarted += closed;
        panel.HideFinished += root.Destroy;
        panel.Show();
        return root;
    }
}
