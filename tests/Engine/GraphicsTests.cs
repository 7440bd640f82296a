/*
 * Checks meshes, animation, the list of renderers and particles by their numbers, without drawing
 * to a screen. Solids are measured by volume, while the other tests set up a world, run it for a
 * known time and then ask for the result. Poses and particle triangles are read only after an
 * explicit Pose or Draw call.
 */
namespace HauntedPark.Tests;

public class GraphicsTests
{
    /// <summary>
    /// The expected volumes follow from these sizes: the two mirrored rods are 5 long with radius
    /// 0.5, so 2 × π × 0.25 × 5 = 7.854, and the L-shaped outline has area 3 and depth 2, so 6.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = m => m.Box(default, (1, 2, 3), Color.White),
        ["rounded box"] = m => m.Box(default, (1, 2, 3), Color.White, round: 0.02),
        ["ball"] = m => m.Ball(default, (1, 2, 1), Color.White, sides: 32),
        ["cone"] = m => m.Cone(default, 1, 3, Color.White, sides: 32),
        ["ring"] = m => m.Ring(default, 1, 1, Color.White, sides: 32),
        ["mirrored rods"] = m => m.Mirrored.Rod((2, 0, 0), (2, -3, 4), 0.5, Color.White, sides: 32),
        ["concave extrusion"] = m => m.Extrude(default, 2, Color.White, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)),
    };

    // The signed volume comes out right only when the surface is closed and every triangle faces outwards.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("rounded box", 6)]
    [InlineData("ball", 8.378)]
    [InlineData("cone", 3.142)]
    [InlineData("ring", 3.142)]
    [InlineData("mirrored rods", 7.854)]
    [InlineData("concave extrusion", 6)]
    public void SolidsAreClosedAndFaceOutwards(string solid, double volume)
    {
        // Moving the solid off the origin matters: a face whose plane passes through the origin
        // adds nothing to the sum, so its absence would go unnoticed.
        MeshPart part = Assert.Single(new Mesh(m => Solids[solid](m.At((3, 4, 5), yaw: 30))).Parts);
        // Each triangle forms a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6.
        double measured = part.Indices.Select(i => part.Vertices[i].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
        // Flat sides lie inside the true curve, so the lower bound is looser than the upper one.
        Assert.InRange(measured, volume * 0.97, volume * 1.001);
    }

    [Fact]
    public void AnAnimatorKeepsTimeWithoutMovingAnythingUntilItIsDrawn() => Fresh.Run(() =>
    {
        TestWorld.Start();
        var door = new SceneObject("Door");
        var leaf = new SceneObject("Leaf", door) { LocalPosition = Vector3.UnitX };
        var clips = new ClipSet(new("Shut", 1, loops: true), new("Open", 2, loops: false, c => c.Move("Leaf", default, (0, 4, 0))))
        {
            Switches = { ["open"] = ("Open", "Shut") },
        };
        Animator animator = door.Add(new Animator(clips));

        animator.SetBool("open", true);
        TestWorld.Run(0.5f);
        animator.Speed = 2;
        // The clip stands at 0.5 × 1 + 0.25 × 2 = 1 second of its 2, so Pose lifts the leaf to
        // about half of 4.
        TestWorld.Run(0.25f);
        Assert.Equal(Vector3.UnitX, leaf.LocalPosition);
        animator.Pose();
        Assert.InRange(leaf.LocalPosition.Y, 1.8, 2.2);
        TestWorld.Run(0.6f);
        Assert.True(animator.HasEnded);

        animator.SetBool("open", false);
        animator.Pose();
        // Open ended without being posed, so the change to Shut starts from the last pose shown,
        // near 2, and not from 4.
        Assert.InRange(leaf.LocalPosition.Y, 1.8, 2.2);
        TestWorld.Run(0.5f);
        animator.Pose();
        Assert.Equal(Vector3.UnitX, leaf.LocalPosition);
    });

    [Fact]
    public void OnlyShownRenderersAreListedAndADarkRoomSparesWhatGlows() => Fresh.Run(() =>
    {
        TestWorld.Start();
        var room = new SceneObject("Room");
        room.Add(new Ambience(new Material("Dark") { Tint = Color.Gray }));
        var paint = new Material("Paint");
        SceneObject[] things = [.. "abc".Select(name => room.AddMesh($"{name}", new Mesh(_ => { }), paint))];
        things[0].SetActive(false);
        things[2].DestroyNow();

        MeshRenderer shown = Assert.Single(MeshRenderer.Active);
        Assert.Equal("b", shown.Name);
        shown.OwnMaterial.Tint = Color.Red;
        Assert.Equal(Color.White, paint.Tint);
        // Gray halves the red of the lit layer, while the glow layer keeps its full tint.
        Assert.Equal(new Color(0.5f, 0, 0), shown.ShadingOf(MeshLayer.Lit).Tint);
        Assert.Equal(Color.Red, shown.ShadingOf(MeshLayer.Glow).Tint);
    });

    [Theory]
    [InlineData(false, 0.2f, 0)]
    [InlineData(false, 1.1f, 3)]
    [InlineData(false, 10.1f, 0)]
    [InlineData(true, 10.1f, 4)]
    public void ParticlesAreBornOverTheDurationAndDieOfAge(bool loops, float seconds, int alive) => Fresh.Run(() =>
    {
        TestWorld.Start();
        var picture = new Mesh(m => m.Dot(default, 1, Color.White, sides: 3));
        ParticleEmitter emitter = new SceneObject("Sparks")
            .Add(new ParticleEmitter(new ParticleStyle(picture) { Count = 4, StartDelay = 0.5f, Loops = loops }));
        TestWorld.Run(seconds);
        var triangles = new List<Vertex>();
        emitter.Draw(triangles, Vector3.UnitX, Vector3.UnitY);
        // A dot with three sides is one triangle, so triangles count particles.
        Assert.Equal(alive, triangles.Count / 3);
    });
}
