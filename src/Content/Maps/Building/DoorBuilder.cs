/*
 * Builds the doors of a layout and fills the DoorBehaviour through which the game finds them. The
 * constructor already adds that component to the walls; Build then hangs every door, sorts the
 * results into the component's lists and raises the arch over the front door. Hang makes one door
 * from a frame, two leaves, an animator and a sign. AddSign also puts each sign's text on the
 * component's list. Build is meant to run once, since each run makes all doors anew.
 */
using static DoorBehaviour;

namespace HauntedPark.Content.Maps;

/// <summary>Hangs a layout's swing doors, each under a sign that names the room behind it, and hands them to the game.</summary>
public sealed class DoorBuilder(Layout layout, SceneObject walls, Material material)
{
    private const float Jamb = Doorway.DoorWidth / 2;
    /// <summary>
    /// A jamb is 0.38 wide and centred on the doorway's edge, so it takes up 0.19 of the opening.
    /// Subtracting 0.2 leaves the leaf 0.01 of play.
    /// </summary>
    private const float LeafWidth = Jamb - 0.2f;
    private const float FrameHeight = 2.5f;
    private const float SwingDegrees = 88;
    private const float SwingSeconds = 0.55f;

    private static readonly Color SignBoard = 0x1B1440;
    private static readonly Color SignLight = 0xFFD98A;
    private static readonly Color ExitLight = 0x7DF59A;
    private static readonly Color StaffGrey = 0x8F98B2;
    private static readonly Color Brass = 0xE8B64C;

    /// <summary>
    /// The paths in these clips start at the door, so the children must be named "L", "R" and
    /// "Leaf" as in Hang. Setting Isopen picks the first clip for true and the second for false.
    /// </summary>
    private static readonly ClipSet Swing = new(SwingClip("open", 0, SwingDegrees), SwingClip("close", SwingDegrees, 0))
    {
        Switches = { [Isopen] = ("open", "close") },
    };

    private readonly DoorBehaviour _doors = walls.Add<DoorBehaviour>();

    private Scenery Scenery => layout.Plan.Scenery;

    /// <summary>The text keys of all of a layout's signs.</summary>
    public static IEnumerable<string> SignKeys(Layout layout) =>
        layout.Doors.Select(door => SignKey(layout, door)).Append(layout.Plan.Scenery.Name);

    public void Build()
    {
        // All doors are hung first, because a door between two rooms is looked up twice below.
        // Each of the GameDoors must also be in Doors, or the lookup throws.
        Dictionary<Doorway, SceneObject> hung = layout.Doors.ToDictionary(doorway => doorway, Hang);
        _doors.QueuingAreaDoor = OfKind(DoorType.QueuingAreaDoor);
        _doors.WorkerAreaDoor = OfKind(DoorType.WorkerAreaDoor);
        _doors.GameAreaExitDoor = OfKind(DoorType.GameAreaExitDoor);
        // The game doors are in walking order, and each room lies between two of them. With doors
        // A, B, C and D, three rooms are entered by A, B, C and left by B, C, D, so index i means
        // the same room in both lists.
        _doors.RoomEnterDoor = layout.GameDoors[..^1].ConvertAll(doorway => hung[doorway]);
        _doors.RoomExitDoor = layout.GameDoors[1..].ConvertAll(doorway => hung[doorway]);
        RaiseMarquee();

        List<SceneObject> OfKind(DoorType kind) => [.. hung.Where(door => door.Key.Door == kind).Select(door => door.Value)];
    }

    /// <summary>
    /// A door that is neither the exit nor the staff door takes its key from the room one unit
    /// beyond it, so a room must be there. An Id of 12 gives "s12".
    /// </summary>
    private static string SignKey(Layout layout, Doorway doorway) => doorway.Door switch
    {
        DoorType.GameAreaExitDoor => "sOut",
        DoorType.WorkerAreaDoor => "sStf",
        _ => $"s{(int)layout.RoomAt(doorway.Beyond(1))!.Id}",
    };

    /// <summary>
    /// The leaves turn by opposite angles, so both swing to the same side. Closing is the same clip
    /// with the two angles exchanged.
    /// </summary>
    private static AnimationClip SwingClip(string name, float from, float to) => new(name, SwingSeconds, loops: false, clip => clip
        .Rotate("L/Leaf", (0, -from, 0), (0, -to, 0))
        .Rotate("R/Leaf", (0, from, 0), (0, to, 0)));

    private static void DrawLeaf(MeshBuilder m, Color paint)
    {
        // The leaf starts at its hinge, x = 0. The pen moves to the middle of the leaf before
        // Around(2), so the half turn repeats the trimmings on the other face; the block comes
        // before it and is drawn once.
        MeshBuilder bothSides = m.Grounded().At((LeafWidth / 2, 0, 0)).Block((0, 0.12, 0), (LeafWidth - 0.02, 2.05, 0.09), paint).Around(2);
        bothSides.Panel((0, 0.36, 0.05), LeafWidth - 0.2, 0.3, paint.Shade(0.7f))
            .Dot((0, 1.6, 0.05), 0.25, Brass)
            .Glow.Dot((0, 1.6, 0.06), 0.19, 0x9FB7F0);
    }

    private SceneObject Hang(Doorway doorway)
    {
        // Every door looks away from the camera, so that its sign can be read.
        Side away = doorway.Through.IsBack() ? doorway.Through : doorway.Through.Opposite();
        var door = new SceneObject($"Door {doorway.Door}", walls) { Position = doorway.Centre, Forward = away.Direction() };
        (Color paint, Color light) = doorway.Door switch
        {
            DoorType.GameAreaExitDoor => (ExitLight.Shade(0.6f), ExitLight),
            DoorType.WorkerAreaDoor => (StaffGrey, Color.White),
            _ => (layout.RoomAt(doorway.Beyond(1))!.Theme.Band.Shade(1.25f), SignLight),
        };
        door.AddMesh("Frame", new Mesh(m => DrawFrame(m, light)), material);
        foreach ((string name, float hand) in new[] { ("L", -1f), ("R", 1f) })
        {
            // Walkers look for "L" and "R", so these stand in mid-leaf, where one who passes through sees them longest.
            var half = new SceneObject(name, door) { LocalPosition = new Vector3(hand * LeafWidth / 2, 0, 0) };
            // The two offsets add up to a hinge at the outer end, LeafWidth from the middle. The
            // leaf is drawn towards positive x, which suits "L"; for "R" the scale of -1 flips it,
            // so that both reach the middle.
            half.AddMesh("Leaf", new Mesh(m => DrawLeaf(m.Scaled((-hand, 1, 1)), paint)), material, at: (hand * LeafWidth / 2, 0, 0));
        }

        // Doors start open and stay so until Isopen is set to false.
        door.Add(new Animator(Swing)).SetBool(Isopen, true);
        // The sign is 0.015 in front of its board, which DrawFrame paints on the turned side at
        // 0.235, and its room of 2.4 by 0.46 fits within the board's 2.58 by 0.52.
        AddSign(door, SignKey(layout, doorway), new Vector3(0, FrameHeight + 0.17f, -0.25f), new Vector2(2.4f, 0.46f), light);
        return door;
    }

    private void DrawFrame(MeshBuilder m, Color light)
    {
        m.Grounded().Mirrored.Block((Jamb, 0, 0), (0.38, FrameHeight, 0.5), Scenery.Trim.Shade(1.35f));
        // The lintel's underside is at 2.3, which clears the leaves, whose tops are at 0.12 + 2.05
        // = 2.17.
        m.Block((0, FrameHeight - 0.2, 0), (Doorway.DoorWidth + 0.55, 0.76, 0.44), Scenery.Trim.Shade(1.2f))
            .Tile((0, 0.012, 0), Doorway.DoorWidth, 0.5, Scenery.Trim.Shade(1.6f))
            .Turned(180).Glow
            .Panel((0, FrameHeight + 0.17, 0.225), 2.66, 0.6, light.Shade(0.7f))
            .Panel((0, FrameHeight + 0.17, 0.235), 2.58, 0.52, SignBoard);
    }

    /// <summary>The arch over the front door, with the attraction's name in lights.</summary>
    private void RaiseMarquee()
    {
        const float span = RoomPlan.FrontDoorWidth + 0.6f;
        const float height = 3.35f;
        SceneObject marquee = walls.AddMesh("Marquee", new Mesh(Draw), material, at: layout.Plan.Street.FrontDoor);
        AddSign(marquee, Scenery.Name, new Vector3(0, height, -0.3f), new Vector2(span - 0.5f, 0.62f), SignLight);

        void Draw(MeshBuilder m)
        {
            // The pillars end at 1 + 3.35 - 1.4 = 2.95, inside the arch, whose underside is at
            // about 2.78, so no gap shows.
            m.Grounded().Mirrored.Block((span / 2, 0, 0), (0.66, 1, 0.66), Scenery.Facade, round: 0.06)
                .Cylinder((span / 2, 1, 0), 0.16, height - 1.4, Scenery.Trim.Shade(1.4f));
            MeshBuilder front = m.Box((0, height, 0), (span + 0.7, 1.15, 0.5), Scenery.Facade, round: 0.12).Turned(180);
            // Thirteen lamps have twelve gaps, so a row is exactly span long. The two rows are
            // 0.92 apart and so run above and below the board, which is 0.74 high.
            front.Glow.Panel((0, height, 0.26), span + 0.1, 0.74, SignBoard)
                .At((0, height, 0.27)).Row(2, (0, 0.92, 0)).Row(13, (span / 12, 0, 0)).Dot(default, 0.06, SignLight, sides: 6);
            Scenery.Crest(front.At((0, height + 0.95, 0), scale: 1.3));
            m.LightPool((0, 0, -1.5), 4, 0xFFB45A, 0.3);
        }
    }

    /// <summary>
    /// The text set here is a key and not the words to show. A sign with a new key needs it in
    /// SignKeys as well, which lists the keys of a layout without building it.
    /// </summary>
    private void AddSign(SceneObject parent, string key, Vector3 at, Vector2 room, Color colour) =>
        _doors.localizationTextMeshes.Add(
            new SceneObject("Sign", parent) { LocalPosition = at }.Add(new TextMesh { Text = key, Color = colour, Height = room.Y, MaxWidth = room.X }));
}
