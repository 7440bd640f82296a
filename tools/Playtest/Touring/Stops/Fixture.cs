/*
 * Builds a scene of two rooms, a tank in each and a walking figure, entirely from code, and
 * photographs it in orthographic and perspective view. Build puts it together from Room, Tank and
 * Figure and returns the camera, so that another stop can reuse the scene and change the framing.
 * Tank and Figure also serve as exhibits on a contact sheet. The parts cover shadow, glow, glass,
 * haze, particles, text, animation and tinted light.
 */
namespace HauntedPark.Playtest;

/// <summary>A small scene of the tool's own that shows every way in which the renderer can draw.</summary>
internal static class Fixture
{
    private const int RoomSize = 8;

    private static readonly Color Night = 0x2B2855;

    /// <summary>
    /// The names must equal those of the meshes that Figure adds. Arm and leg on one side swing in
    /// opposite directions, as in a natural walk.
    /// </summary>
    private static readonly ClipSet Walk = new(new AnimationClip("walk", 0.8, loops: true, clip => clip
        .Rotate("LeftLeg", (35, 0, 0), (-35, 0, 0))
        .Rotate("RightLeg", (-35, 0, 0), (35, 0, 0))
        .Rotate("LeftArm", (-40, 0, 0), (40, 0, 0))
        .Rotate("RightArm", (40, 0, 0), (-40, 0, 0))));

    [TourStop("fixture-room")]
    public static void Visit(Tour tour)
    {
        Camera camera = Build();
        tour.Driver.Run(1.65);
        tour.Shoot();
        // No time is run between the two views, so only the camera is changed here.
        camera.IsOrthographic = false;
        camera.Object.Position = new Vector3(1, 3, -2);
        camera.Object.Face(new Vector3(5, 1, 5));
        tour.Shoot("fixture-room-perspective");
        tour.Sheet("fixture-room-models", [new("Tank", Tank), new("Figure", Figure) { After = 0.8f }], columns: 4);
    }

    /// <summary>A lit room beside a dark one, each with a prop, and a walking figure.</summary>
    public static Camera Build()
    {
        // Lies 0.02 below the room floors, as surfaces at the same height would flicker through
        // each other.
        new SceneObject("Ground").Add(new MeshRenderer(new Mesh(m => m.Tile((0, -0.02, 0), 200, 200, Night))));
        Room(Vector3.Zero, 0xFFE2B8, 0xA67BC8);
        // The extra 0.3 is the thickness of the first room's side wall, which spans x = 8 to 8.3
        // and closes this room's open left side. The Ambience tint is what makes this room the
        // dark one.
        Room(new Vector3(RoomSize + 0.3f, 0, 0), 0x7FB8BC, 0x86A9B8)
            .Add(new Ambience(new Material("Unlit") { Tint = new Color(0.36f, 0.38f, 0.62f) }));
        SceneObject walker = Figure();
        walker.Position = new Vector3(3, 0, 3);
        walker.EulerAngles = new Vector3(0, 180, 0);

        var eye = new SceneObject("Camera") { EulerAngles = new Vector3(42, 45, 0) };
        // Looks at a point on the border between the rooms, from 60 units back. In an orthographic
        // view that distance does not alter the scale; Size does.
        eye.Position = new Vector3(RoomSize, 1, RoomSize / 2f) - eye.Forward * 60;
        return eye.Add(new Camera { IsMain = true, Size = 7.5f, Background = Night });
    }

    public static SceneObject Tank()
    {
        var tank = new SceneObject("Tank");
        tank.AddMesh("Body", new Mesh(m =>
        {
            m.Shadow((0, 0, 0), 1, 1).LightPool((0, 0, 0), 2.4, 0x66FF88);
            m.Grounded().Cylinder((0, 0, 0), 0.75, 0.35, 0x3A3F5C).Cone((0, 1.9, 0), 0.75, 0.45, 0x56618A, top: 0.25);
            m.Ball((0, 1.15, 0), 0.33, 0xF4F0E6).Glow.Mirrored.Ball((0.13, 1.2, 0.27), 0.08, 0xFF3B4E);
            m.Glass.Cylinder((0, 0.35, 0), 0.6, 1.55, ((Color)0x66FF88).WithAlpha(0.5f));
        }));
        var puff = new Mesh(m => m.Haze((0, 0, 0), 0.25, 0xA8FFB8));
        new SceneObject("Fumes", tank) { LocalPosition = new Vector3(0, 2.3f, 0) }
            .Add(new ParticleEmitter(new ParticleStyle(puff) { Loops = true, Velocity = (0, 1, 0), Scatter = (0.4, 0, 0.4) }));
        return tank;
    }

    private static SceneObject Figure()
    {
        var figure = new SceneObject("Figure");
        figure.AddMesh("Body", new Mesh(m =>
        {
            m.Shadow((0, 0, 0), 0.55, 0.55).Block((0, 0.55, 0), (0.6, 0.62, 0.4), 0x3FBF6B, round: 0.12);
            m.Ball((0, 1.55, 0), 0.42, 0xF2BE96).Ball((0, 1.68, -0.08), 0.43, 0xB5502A);
            m.Mirrored.Ball((0.15, 1.5, 0.37), 0.05, 0x221B33);
        }));
        // Limbs hang down from their own origin, so a rotation swings them from the hip or
        // shoulder. One mesh serves both sides.
        var leg = new Mesh(m => m.Rod((0, 0, 0), (0, -0.5, 0), 0.11, 0x2A3566)
            .Ball((0, -0.5, 0.05), (0.13, 0.09, 0.18), 0xFFFFFF));
        var arm = new Mesh(m => m.Rod((0, 0, 0), (0, -0.4, 0), 0.08, 0x3FBF6B).Ball((0, -0.44, 0), 0.1, 0xF2BE96));
        figure.AddMesh("LeftLeg", leg, at: (-0.15, 0.6, 0));
        figure.AddMesh("RightLeg", leg, at: (0.15, 0.6, 0));
        figure.AddMesh("LeftArm", arm, at: (-0.38, 1.1, 0));
        figure.AddMesh("RightArm", arm, at: (0.38, 1.1, 0));
        figure.Add(new Animator(Walk));
        return figure;
    }

    private static SceneObject Room(Vector3 corner, Color floor, Color wall)
    {
        var room = new SceneObject("Room") { Position = corner };
        room.AddMesh("Shell", new Mesh(m =>
        {
            for (int tile = 0; tile < RoomSize * RoomSize; tile++)
            {
                (int x, int z) = Math.DivRem(tile, RoomSize);
                // Tile 10 gives x = 1 and z = 2; the sum is odd, so it gets the darker shade of
                // the chequered floor.
                m.Tile((x + 0.5, 0, z + 0.5), 1, 1, floor.Shade((x + z) % 2 == 0 ? 1 : 0.88f));
            }

            // The walls drop from 3 at the back to 0.6 at the front, so the camera can see in over
            // the near one.
            Wall(m.At((RoomSize / 2.0, 0, RoomSize)), 3, wall);
            Wall(m.At((RoomSize + 0.15, 0, RoomSize / 2.0), yaw: 90), 1.7, wall);
            Wall(m.At((RoomSize / 2.0, 0, 0)), 0.6, wall);
        }));
        new SceneObject("Sign", room) { LocalPosition = new Vector3(2.5f, 2.1f, RoomSize - 0.2f) }
            .Add(new TextMesh { Text = "Ward 病房", Height = 0.7f, Color = 0xFFC83A });
        SceneObject tank = Tank();
        // The parent comes first, so that the local position below counts from the room's corner.
        tank.SetParent(room);
        tank.LocalPosition = new Vector3(5.5f, 0, 6);
        tank.EulerAngles = new Vector3(0, 200, 0);
        return room;
    }

    /// <summary>
    /// The lower band is at most 1 high and stays 0.05 under the cap: a wall of 0.6 gets a band of
    /// 0.55. It is slightly longer and deeper than the wall so that their faces do not coincide.
    /// </summary>
    private static void Wall(MeshBuilder m, double height, Color color) => m.Grounded()
        .Block((0, 0, 0), (RoomSize + 0.3, height, 0.26), color)
        .Block((0, 0, 0), (RoomSize + 0.32, Math.Min(1, height - 0.05), 0.3), color.Shade(0.6f))
        .Block((0, height, 0), (RoomSize + 0.36, 0.1, 0.36), 0x3A2F5E);
}
