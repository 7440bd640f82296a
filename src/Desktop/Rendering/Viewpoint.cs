namespace HauntedPark.Desktop.Rendering;

/// <summary>How the world is seen in one picture.</summary>
/// <param name="View">From the world to the viewer's space.</param>
/// <param name="Projection">From there to clip space.</param>
/// <param name="Pixels">The picture's size.</param>
/// <param name="LightYaw">The degrees of the usual direction of view. The light stands high behind its left shoulder.</param>
internal readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection, Vector2 Pixels, float LightYaw)
{
    private static readonly Vector3 LightFromViewer = Vector3.Normalize(new Vector3(-0.2f, 0.82f, -0.54f));

    /// <summary>Whether each pixel is sampled at several places, so that a triangle between pixel centres still shows.</summary>
    public bool IsMultisampled { get; init; }

    public Matrix4x4 ToClip { get; } = View * Projection;

    public Vector3 ToLight { get; } = Vector3.Transform(LightFromViewer, Rotations.Euler(0, LightYaw, 0));

    public Vector3 Right => new(View.M11, View.M21, View.M31);

    public Vector3 Up => new(View.M12, View.M22, View.M32);

    public static Viewpoint Of(Camera camera) =>
        new(camera.View, camera.Projection, Screen.Size, (Camera.Main ?? camera).Object.EulerAngles.Y);
}
