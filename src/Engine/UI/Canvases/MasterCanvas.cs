namespace HauntedPark.Engine.UI;

/// <summary>The root of all screens. It is 1080 units high and as wide as the window, and has a camera of its own.</summary>
public sealed class MasterCanvas : UIComponent
{
    public const float Height = 1080;
    public const float UnitsPerWorldUnit = 100;

    private const float CameraDistance = 10;

    static MasterCanvas()
    {
        Pointer.Interceptor = UIInput.Handle;
        World.On(Phase.Layout, static () => Current?.Fit());
        World.On(Phase.Layout, UIInput.EndFrame);
    }

    public static MasterCanvas? Current { get; private set; }

    public static float PixelsPerUnit => Screen.Height / Height;

    /// <summary>Sees exactly the canvas, so it converts between screen points and the world positions of UI elements.</summary>
    public Camera Camera { get; private set; } = null!;

    internal static Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateScale(UnitsPerWorldUnit * PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Builds the canvas, which outlives scenes.</summary>
    public static MasterCanvas Create()
    {
        SceneObject root = UIRect.Create(nameof(MasterCanvas)).Object;
        root.KeepAcrossScenes();
        root.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
        root.Add(new Canvas { SortingOrder = 0 });
        var eye = new SceneObject("UICamera", root) { LocalPosition = new Vector3(0, 0, -CameraDistance * UnitsPerWorldUnit) };
        eye.LocalScale = new Vector3(UnitsPerWorldUnit);
        Camera camera = eye.Add(new Camera { ShowsScene = false, Size = Height / UnitsPerWorldUnit / 2 });
        Current = root.Add(new MasterCanvas { Camera = camera });
        Current.Fit();
        return Current;
    }

    /// <summary>Follows the window's shape and lays out whatever has changed.</summary>
    internal void Fit()
    {
        Rect.Size = new Vector2(Height * Screen.Aspect, Height);
        Rect.Settle();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }
}
