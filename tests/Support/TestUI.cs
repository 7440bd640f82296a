namespace HauntedPark.Tests;

/// <summary>A master canvas on which a pixel is a unit, for use inside <see cref="Fresh.Run"/>.</summary>
internal static class TestUI
{
    public static void Start()
    {
        TestWorld.Start(new WorldSetup { ScreenSize = new Vector2(1920, 1080) });
        MasterCanvas.Create();
    }

    /// <summary>Puts an element on the canvas, built as a template is.</summary>
    public static UIRect Show(Func<UIRect> build)
    {
        var element = new Template(() => build().Object).Instantiate<UIRect>(MasterCanvas.Current!.Object);
        TestWorld.Step();
        return element;
    }

    public static Vector2 Middle(SceneObject element) => element.Require<UIRect>().ScreenRect.Center;

    public static void Click(SceneObject element) => TestWorld.Click(Middle(element));

    public static void Send(PointerAction action, Vector2 position, float wheel = 0)
    {
        Pointer.Enqueue(new PointerEvent(action, position, wheel));
        TestWorld.Step();
    }

    /// <summary>Drags, and comes to rest before letting go.</summary>
    public static void Drag(Vector2 from, Vector2 by)
    {
        Send(PointerAction.Down, from);
        Send(PointerAction.Move, from + by);
        TestWorld.Run(1);
        Send(PointerAction.Up, from + by);
    }
}
