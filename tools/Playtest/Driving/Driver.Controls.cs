namespace HauntedPark.Playtest;

public sealed partial class Driver
{
    /// <summary>
    /// The first visible element that a path such as "MainView/Shop" describes: each name lies anywhere below the one before.
    /// </summary>
    public static UIRect? Find(string path) =>
        MasterCanvas.Current is { } canvas ? Matches(canvas.Object, path.Split('/')).FirstOrDefault()?.Get<UIRect>() : null;

    /// <summary>Whether a press on the middle of the element would reach it, or a control that it is a part of.</summary>
    public static bool CanPress(SceneObject element)
    {
        Vector2 middle = element.Require<UIRect>().ScreenRect.Center;
        SceneObject receiver = element.GetInParent<Control>()?.Object ?? element;
        return new Rect(Vector2.Zero, Screen.Size).Contains(middle) && Canvases.Pick(middle)?.Object.IsInside(receiver) == true;
    }

    /// <summary>Presses the element at a path of <see cref="Find"/>. It throws when a player could not.</summary>
    public void Press(string path, double holdSeconds = 0) =>
        Press(Find(path)?.Object ?? throw new InvalidOperationException($"Nothing shows at \"{path}\"."), holdSeconds);

    public void Press(Component control, double holdSeconds = 0) => Press(control.Object, holdSeconds);

    public void Press(SceneObject element, double holdSeconds = 0)
    {
        bool canPress = CanPress(element);
        Vector2 middle = element.Require<UIRect>().ScreenRect.Center;
        if (!canPress)
        {
            throw new InvalidOperationException(
                $"A press on {element} would land on {Canvases.Pick(middle)?.Object.Path ?? "nothing"}.");
        }

        Press(middle, holdSeconds);
    }

    private static IEnumerable<SceneObject> Matches(SceneObject parent, string[] names) =>
        names.Length == 0
            ? [parent]
            : parent.Children.Where(Canvases.IsVisible)
                .SelectMany(child => Matches(child, child.Name == names[0] ? names[1..] : names));
}
