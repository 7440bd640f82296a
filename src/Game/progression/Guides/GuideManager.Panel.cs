namespace QZ.Manager;

// The overlay on which the steps draw, and the screens that make way for it.
public partial class GuideManager
{
    public SceneObject GuidePanel { get; private set; } = null!;

    /// <summary>Keeps presses from the screens and the park while a guide runs.</summary>
    public SceneObject OverLay { get; private set; } = null!;

    /// <summary>The guide character.</summary>
    public SceneObject Model { get; private set; } = null!;

    public SceneObject Dialog { get; private set; } = null!;

    public UIRect Finger { get; private set; } = null!;

    /// <summary>The mark that asks for a tap.</summary>
    public SceneObject Continue { get; private set; } = null!;

    public TextLabel DialogText { get; private set; } = null!;

    private static void HideScreens(string? except)
    {
        foreach (AnimatedPanel panel in MasterCanvas.Current!.Object.GetAllInChildren<AnimatedPanel>())
        {
            if (panel is PopupPanel or DrawerPanel && panel.Name != except && panel.Object.Get<UIBase>() is not null)
            {
                panel.Hide();
            }
        }
    }

    private void ShowPanel()
    {
        UIManager.GetInstance().ShowUI(UIConst.Panel_Guide);
        GuidePanel = MasterCanvas.Current!.Child(UIConst.Panel_Guide);
        OverLay = GuidePanel.Child("OverLay");
        Model = GuidePanel.Child("Model");
        Dialog = GuidePanel.Child("dialog");
        Finger = GuidePanel.Child<UIRect>("finger");
        DialogText = Dialog.Child<TextLabel>("Text");
        Continue = Dialog.Child("continue");
        foreach (SceneObject part in new[] { Model, Dialog, Finger.Object, Continue, GuidePanel })
        {
            part.SetActive(false);
        }
    }
}
