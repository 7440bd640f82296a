/*
 * Turns a room's plan into an object with behaviour, light, collider, floor mesh and slots. Build
 * wires the behaviour step by step and takes idle places and routes from a Surveyed record. Survey
 * keeps that record in a static table shared by all builders, so a call for the whole plan
 * beforehand saves Build the work; without it, Build has the record made on the spot. Floor,
 * litter and stains are drawn by methods handed to meshes.
 */
using System.Runtime.CompilerServices;

namespace HauntedPark.Content.Maps;

/// <summary>Makes the object of one room: its floor and fixtures, its slots, and the points that its behaviour needs.</summary>
public sealed class RoomBuilder(MapPlan plan, RoomPlan room)
{
    private const float LitterSpacing = 4;
    private const float FloorShadeAtWall = 0.7f;
    private const float FloorShadeReach = 2;

    private static readonly Color Ectoplasm = 0x7DF59A;

    /// <summary>
    /// Entries are keyed by the room instance and do not keep it alive. Several threads may use the
    /// table; if two ask for one room at once, the work may run twice but both get the same record.
    /// </summary>
    private static readonly ConditionalWeakTable<RoomPlan, Surveyed> Surveys = [];

    public void Build(SceneObject parent)
    {
        var root = new SceneObject(room.Id.ToString(), parent);
        RoomBehaviour behaviour = root.Add(new RoomBehaviour { Id = room.Id });
        root.Add(new Ambience(RoomLight.Of(plan, room)));
        root.Add(new Selectable { Tapped = behaviour.OnTap, Enabled = room.Slots.Count > 0 });
        // The box is 0.1 thick with its middle at -0.05, so its top lies level with the floor at
        // 0.
        root.Add(new BoxCollider { Center = room.Area.Centre with { Y = -0.05f }, Size = new Vector3(room.Area.Width, 0.1f, room.Area.Depth) });
        root.AddMesh("Floor", new Mesh(DrawFloorAndFixtures));

        foreach (Placed<RoomSlot> slot in room.Slots.OrderBy(slot => slot.Thing.Index))
        {
            PropBuilder.BuildSlot(root, slot, room.Theme);
        }

        behaviour.WorkerPosList = [.. room.Slots.Select(slot => slot.Thing).Where(slot => slot.IsStaffed).Select(slot => slot.Index).Order()];
        // The two lists run in parallel: the entry added to the second is the index of the slot
        // that this line feeds.
        foreach ((RoomSlot feeds, Vector3[] waypoints) in room.Lines)
        {
            var line = new SceneObject("Queue", root);
            line.AddPoints("Waypoint", waypoints);
            behaviour.QueuePointGroups.Add(line);
            behaviour.QueueToItemIdxStrs.Add($"{feeds.Index}");
        }

        Surveyed survey = Survey(plan, room);
        if (survey.IdlePlaces is { } idlePlaces)
        {
            behaviour.RubbishPoints = [.. new SceneObject("RubbishPoints", root).AddPoints("Rubbish", idlePlaces)];
        }

        if (room.Type == RoomType.Game)
        {
            var routes = new SceneObject("Routes", root);
            // The routes of all grades share one list; the names tell them apart, such as Path_2_0
            // for the first point of grade 2.
            behaviour.Path = [.. survey.Routes.SelectMany(route => routes.AddPoints($"Path_{route.Grade}", route.Points))];
            root.AddMesh("Bloodstain", new Mesh(m => DrawStains(m, behaviour.RubbishPoints))).SetActive(false);
        }
    }

    /// <summary>
    /// What a room's build needs of its survey, worked out once from the plan alone. The scene's preparation asks for every
    /// room's on another thread, so that the frame that builds the scene finds them.
    /// </summary>
    public static void Survey(MapPlan plan) => plan.Rooms.ForEach(room => Survey(plan, room));

    private static Surveyed Survey(MapPlan plan, RoomPlan room) => Surveys.GetValue(room, _ =>
    {
        var survey = new RoomSurvey(room);
        List<(int, List<Vector3>)> routes = [];
        foreach (Layout layout in room.Type == RoomType.Game ? plan.Layouts : [])
        {
            // A room lies between the door of its own place and the next, so GameDoors must hold
            // one more than GameRooms: the third room runs from door 2 to door 3.
            if (layout.GameRooms.IndexOf(room) is var place and >= 0)
            {
                routes.Add((layout.Grade, survey.Route(layout.GameDoors[place], layout.GameDoors[place + 1])));
            }
        }

        return new Surveyed(room.Type is RoomType.Business or RoomType.Game ? survey.IdlePlaces(plan) : null, routes);
    });

    /// <summary>The stains of a room in play are ghostly, not gory.</summary>
    private static void DrawStains(MeshBuilder m, List<SceneObject> places)
    {
        Color glow = Ectoplasm.WithAlpha(0.4f);
        foreach ((int index, Vector3 place) in places.Take(5).Select(place => place.Position).Index())
        {
            MeshBuilder pen = m.On(MeshLayer.Light).At(place + new Vector3(0.7f, 0.02f, 0.4f), Noise.Between(0, 360, place));
            (index % 2 == 0 ? Litter.Footprints(glow) : Litter.Splash(glow))(pen);
        }
    }

    private void DrawFloorAndFixtures(MeshBuilder m)
    {
        room.Theme.Floor.Lay(m, room.Area, ShadeByBackWalls);
        room.Decals.ForEach(decal => decal.Thing(decal.Pen(m).At((0, 0.004, 0))));
        room.Fixtures.ForEach(fixture => fixture.Thing.Draw(fixture.Pen(m.Grounded())));
        // A theme without litter yields no squares, so Pick is not asked to choose from an empty
        // array.
        foreach (Vector3 square in room.Theme.Litter.Length > 0 ? room.Area.Grown(-0.5f).Grid(LitterSpacing) : [])
        {
            Vector3 spot = square + new Vector3(Noise.Between(-1.2f, 1.2f, square, 1), 0, Noise.Between(-1.2f, 1.2f, square, 2));
            if (room.Area.Grown(-1.2f).Contains(spot) && room.Decals.All(decal => Vector3.Distance(decal.Position, spot) > 3))
            {
                Noise.Pick(room.Theme.Litter, square, 3)(m.At(spot, Noise.Between(0, 360, square, 4)));
            }
        }
    }

    /// <summary>
    /// The factor depends on the north or east wall, whichever is closer: 0.7 at the wall, 0.85 one
    /// unit away, and 1 from two units on.
    /// </summary>
    private float ShadeByBackWalls(Vector3 point) =>
        float.Lerp(FloorShadeAtWall, 1, Math.Min(1, Math.Min(room.Area.North - point.Z, room.Area.East - point.X) / FloorShadeReach));

    /// <summary>The idle places of a room that has them, and the team's way through a game room at each grade that has it.</summary>
    private sealed record Surveyed(List<Vector3>? IdlePlaces, List<(int Grade, List<Vector3> Points)> Routes);
}
