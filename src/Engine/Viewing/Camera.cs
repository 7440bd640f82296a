namespace HauntedPark.Engine;

/// <summary>A view of the scene along its object's forward direction. Viewport points run from (0, 0), bottom left, to (1, 1).</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    /// <summary>The camera through which the player points at the scene.</summary>
    public static Camera? Main => Active.Find(static camera => camera.IsMain);

    /// <summary>The camera whose view is drawn: the active one of the highest priority.</summary>
    public static Camera? Shown
    {
        get
        {
            Camera? shown = null;
            foreach (Camera camera in Active)
            {
                if (camera.ShowsScene && (shown is null || camera.Priority >= shown.Priority))
                {
                    shown = camera;
                }
            }

            return shown;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>False for a camera that only converts positions, such as the UI's.</summary>
    public bool ShowsScene { get; set; } = true;

    public int Priority { get; set; }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The degrees from the bottom to the top of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public Color Background { get; set; } = Color.Black;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * Screen.Aspect, 2 * Size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Aspect, Near, Far);

    public Ray ViewportToRay(Vector2 point)
    {
        Vector3 onPlane = ViewportToWorld(point, 1);
        Vector3 origin = IsOrthographic ? ViewportToWorld(point, 0) : Object.Position;
        return new Ray(origin, IsOrthographic ? Object.Forward : Vector3.Normalize(onPlane - origin));
    }

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / Screen.Size);

    /// <summary>The world point that shows at a viewport point, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector2 point, float depth)
    {
        Vector2 offset = ((point * 2) - Vector2.One) * HalfExtent(depth);
        return Object.Position + Vector3.Transform(new Vector3(offset, depth), Object.Rotation);
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth) => ViewportToWorld(point / Screen.Size, depth);

    /// <summary>The viewport point, with the depth in front of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return new Vector3(((new Vector2(local.X, local.Y) / HalfExtent(local.Z)) + Vector2.One) / 2, local.Z);
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        Vector3 viewport = WorldToViewport(point);
        return new Vector2(viewport.X, viewport.Y) * Screen.Size;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private Vector2 HalfExtent(float depth) =>
        new Vector2(Screen.Aspect, 1) * (IsOrthographic ? Size : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
