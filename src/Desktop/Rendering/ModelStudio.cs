/*
 * Renders a model into an offscreen target at twice the wanted size and shrinks the result to a
 * Bitmap. Frame finds an orthographic view that fits the model's solid vertices, and the renderer
 * then draws the meshes and particles through it. The renderer is shared with the scene and its
 * Begin discards what was added before, so no picture may be taken between another user's Begin
 * and Submit.
 */
using HauntedPark.Desktop.Painting;
using HauntedPark.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Rendering;

/// <summary>Photographs models for icons and portraits, framed to fill a square.</summary>
internal sealed class ModelStudio(GraphicsDevice device, SceneRenderer renderer)
{
    private const int Supersampling = 2;
    private const float Margin = 1.06f;
    private const float Depth = 200;

    public Bitmap Photograph(ModelSprite sprite, int size)
    {
        // Below an inactive object nothing wakes, so taking a picture cannot change the game.
        var backstage = new SceneObject("Backstage");
        backstage.SetActive(false);
        try
        {
            return Photograph(sprite.Model.Instantiate(backstage), new Framing(sprite.Turn, sprite.Tilt, sprite.TopShare), size);
        }
        finally
        {
            backstage.DestroyNow();
        }
    }

    public Bitmap Photograph(SceneObject model, Framing framing, int size)
    {
        // Posing comes before Frame, which measures the vertices where the pose has put them.
        model.GetAllInChildren<Animator>().FindAll(animator => animator.IsActiveAndEnabled).ForEach(animator => animator.Pose());
        List<MeshRenderer> meshes = model.GetAllInChildren<MeshRenderer>().FindAll(mesh => mesh.Enabled);

        // A model of many meshes, such as a map's, is made side by side rather than one mesh after another.
        Parallel.ForEach(meshes, static mesh => MeshPreparation.Make(mesh.Mesh));
        var picture = new Bitmap(size * Supersampling, size * Supersampling);
        renderer.Begin(Frame(meshes, framing, picture.Width));
        meshes.ForEach(mesh => renderer.Add(mesh, withGround: framing.Ground is not null));
        model.GetAllInChildren<ParticleEmitter>().FindAll(emitter => emitter.IsActiveAndEnabled).ForEach(renderer.Add);

        using var target =
            new RenderTarget2D(device, picture.Width, picture.Height, false, SurfaceFormat.Color, DepthFormat.Depth24);
        device.SetRenderTarget(target);
        device.Clear((framing.Ground ?? Color.Clear).Premultiplied());
        renderer.Submit();
        // The target is released before it is read. The window is then the current target,
        // whatever was set before the call.
        device.SetRenderTarget(null);
        target.GetData(picture.Pixels);
        return picture.Shrink(size);
    }

    private static Viewpoint Frame(List<MeshRenderer> meshes, Framing framing, int pixels)
    {
        float yaw = 180 - framing.Turn;
        // The conjugate undoes the viewer's rotation and so takes world space to view space.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(framing.Tilt, yaw, 0)));
        List<Vector3> points = SolidPoints(meshes);
        // For heights from 0 to 2, a TopShare of 0.4 keeps points from about 1.2 up. The 0.001
        // keeps rounding from losing the lowest points at a share of 1. The cut only affects the
        // framing; no geometry is removed.
        float lowest = float.Lerp(points.Max(point => point.Y), points.Min(point => point.Y) - 0.001f, framing.TopShare);
        List<Vector3> seen = [.. points.Where(point => point.Y >= lowest).Select(point => Vector3.Transform(point, turn))];
        Vector3 min = seen.Aggregate(Vector3.Min);
        Vector3 max = seen.Aggregate(Vector3.Max);
        // Points 1 wide and 2 high give a span of 2.12. The floor of 0.01 keeps a single point
        // from making an empty projection.
        float span = Math.Max(Math.Max(max.X - min.X, max.Y - min.Y) * Margin, Math.Max(framing.LeastSpan, 0.01f));
        Vector3 centre = (min + max) / 2;
        return new Viewpoint(
            turn * Matrix4x4.CreateTranslation(-centre),
            Matrix4x4.CreateOrthographicLeftHanded(span, span, -Depth, Depth),
            new Vector2(pixels),
            yaw);
    }

    /// <summary>
    /// Shadows and light are left out so that they don't widen the frame. Without any vertices the
    /// list holds one zero vector, since Max and Aggregate would throw on an empty one.
    /// </summary>
    private static List<Vector3> SolidPoints(List<MeshRenderer> meshes) =>
    [
        .. meshes
            .SelectMany(mesh => mesh.Mesh.Parts
                .Where(part => part.Layer is not (MeshLayer.Shadow or MeshLayer.Light))
                .SelectMany(part => part.Vertices, (_, vertex) => mesh.Object.ToWorld(vertex.Position)))
            .DefaultIfEmpty(),
    ];
}
