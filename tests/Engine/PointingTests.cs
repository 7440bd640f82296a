/*
 * Checks that the camera's screen and world conversions agree with its matrices, and that pointer
 * input turns into taps or drags. LookDown supplies a main camera aimed at the world's origin.
 * Events enter through the pointer queue or TestWorld.Click, and the outcome is read back as
 * screen positions or recorded taps.
 */
namespace HauntedPark.Tests;

public class PointingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RaysProjectionsAndTheDrawingMatricesAgree(bool orthographic) => Fresh.Run(() =>
    {
        Camera camera = LookDown();
        camera.IsOrthographic = orthographic;
        var point = new Vector3(3, 0, -2);

        Assert.True(camera.ScreenToRay(camera.WorldToScreen(point)).HitsGround(out Vector3 back));
        Assert.Equal(0, Vector3.Distance(point, back), 0.01f);
        // Dividing by W matters in the perspective case; clip space then runs from -1 to 1, so
        // adding 1 and halving gives the viewport's 0 to 1.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        Assert.Equal(camera.WorldToViewport(point).X, ((clip.X / clip.W) + 1) / 2, 0.001f);
        Assert.Equal(camera.WorldToViewport(point).Y, ((clip.Y / clip.W) + 1) / 2, 0.001f);
    });

    [Fact]
    public void AnInstantClickTapsTheNearestSelectableUnlessTheUITakesIt() => Fresh.Run(() =>
    {
        Camera camera = LookDown();
        camera.Object.Add<Selector>();
        List<string> taps = [];
        // Both boxes cover the origin, where the prop's top is nearer the camera; (5, 0, -5) lies
        // beyond the prop's reach of 1 but inside the floor's 15.
        foreach ((string name, Vector3 size) in new[] { ("floor", new Vector3(30, 0.1f, 30)), ("prop", new Vector3(2)) })
        {
            var box = new SceneObject(name);
            box.Add(new BoxCollider { Size = size });
            box.Add(new Selectable { Tapped = _ => taps.Add(name) });
        }

        TestWorld.Click(camera.WorldToScreen(Vector3.Zero));
        TestWorld.Click(camera.WorldToScreen(new Vector3(5, 0, -5)));
        Pointer.Interceptor = _ => true;
        TestWorld.Click(camera.WorldToScreen(Vector3.Zero));

        Assert.Equal(["prop", "floor"], taps);
    });

    [Fact]
    public void ADragKeepsTheGroundUnderTheFingerThenGlidesAndIsNoTap() => Fresh.Run(() =>
    {
        Camera camera = LookDown();
        camera.Object.Add<DragCamera>();
        Touches.FingerTap += _ => Log.Error("tapped");
        Vector2 start = camera.WorldToScreen(Vector3.Zero), end = start + new Vector2(200, 50);

        // Down and up arrive in one step with no move between, so the drag must take its distance
        // from the release itself.
        Pointer.Enqueue(new PointerEvent(PointerAction.Down, start));
        Pointer.Enqueue(new PointerEvent(PointerAction.Up, end));
        TestWorld.Step();
        Assert.Equal(0, Vector2.Distance(end, camera.WorldToScreen(Vector3.Zero)), 0.1f);

        TestWorld.Run(1);
        Assert.True(camera.WorldToScreen(Vector3.Zero).X > end.X + 10);
    });

    private static Camera LookDown()
    {
        var mount = new SceneObject("camera") { EulerAngles = new Vector3(42, 45, 0) };
        // Backing off 40 units along its own forward axis keeps the origin in the centre of the
        // view.
        mount.Position = mount.Forward * -40;
        return mount.Add(new Camera { IsMain = true, Size = 10 });
    }
}
