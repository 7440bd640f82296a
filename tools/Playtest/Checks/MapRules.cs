/*
 * Checks the floor plans in two ways: two rules work on the plans' geometry alone, and two load
 * each map's scene and inspect the objects in it. The scene rules go through InScene, which sets
 * the current map, loads it and runs the inspection; helpers such as RoomProblems and Unreachable
 * read the scene singletons and so must be called from inside it. Reachability is tested for each
 * layout on FurnishedGraph, the walkable floor with the footprints of its props cut out.
 */
using HauntedPark.Content.Maps;

namespace HauntedPark.Playtest;

/// <summary>Holds the floor plans to what the characters expect of a map, with every prop built.</summary>
internal static class MapRules
{
    /// <summary>A character that is put further than this from where it was sent is seen to jump.</summary>
    private const float Slack = 0.55f;

    /// <summary>Seats lie inside their prop.</summary>
    private const float SeatSlack = 1.3f;

    /// <summary>
    /// Compared with the work points of all worker slots in a room, not with the number of those
    /// slots.
    /// </summary>
    private const int MostPostsInARoom = 3;
    private const int GameQueuePlaces = 8;
    /// <summary>
    /// Compared with the number of different positions among the rubbish points, so two points on
    /// one spot count once.
    /// </summary>
    private const int GameRoomIdlePlaces = 8;
    private const int SignKeyLength = 4;

    private static IEnumerable<MapPlan> Plans => MapCatalogue.Plans.Values.Select(plan => plan.Value);

    /// <summary>
    /// A room's id divided by 100 gives its map, so room 203 belongs to map 2. Counting the rooms
    /// in the plan finds both a missing room and one that was placed twice.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> MapsPlaceEveryRoomAndSlot() => Plans.SelectMany(plan => (IEnumerable<string>)
    [
        .. Expect.Each(
            RoomDataConfig.RoomConfig.Keys.Where(id => id / 100 == (int)plan.Id),
            id => plan.Rooms.Count(room => (int)room.Id == id) == 1,
            id => $"The plan of {plan.Id} must have room {id} once."),
        .. plan.Rooms.SelectMany(room => room.Unplaced.Select(slot => $"{room.Id} has no place for its {slot.Props[0]}.")),
        .. Pairs(plan.Rooms).Where(two => two.A.Area.Overlaps(two.B.Area)).Select(two => $"{two.A.Id} overlaps {two.B.Id}."),
    ]);

    [ContentRule]
    public static IEnumerable<string> MapFurnitureStandsClear() =>
        from plan in Plans
        from room in plan.Rooms
        from problem in Crowding(plan, room)
        select $"In {room.Id}, {problem}.";

    /// <summary>
    /// Several layouts of one plan can carry the same sign, so Distinct reports a bad key once for
    /// each plan.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> MapScenesHaveWhatTheGameLooksFor() => Plans.SelectMany(plan => InScene(plan, () =>
    [
        .. RootProblems(),
        .. SceneSingleton_Build.GetInstance().RoomDict.Values.SelectMany(room => RoomProblems(plan, room).Select(p => $"{room.Id} {p}.")),
        .. plan.Layouts.SelectMany(SignProblems).Distinct(),
    ]));

    [ContentRule]
    public static IEnumerable<string> MapPointsCanBeReached() => Plans.SelectMany(plan => InScene(plan, () =>
        [.. plan.Layouts.SelectMany(layout => Unreachable(layout).Select(problem => $"At grade {layout.Grade}, {problem}."))]));

    /// <summary>A layout's walkable floor with every prop built.</summary>
    public static NavGraph FurnishedGraph(Layout layout)
    {
        // The cuts take the ground under each slot out of the floor. A use point inside a prop
        // therefore has its nearest floor at the prop's edge, which is why Unreachable allows such
        // points more distance.
        NavGraph graph = layout.BakeGraph();
        graph.SetCuts(layout.Rooms.SelectMany(room => room.Slots).Select(slot => slot.Footprint.Box));
        return graph;
    }

    /// <summary>
    /// The inspection returns a finished list and not a lazy sequence, because it has to read the
    /// scene and CurMapID while they still belong to this plan.
    /// </summary>
    private static List<string> InScene(MapPlan plan, Func<List<string>> inspect)
    {
        MapID current = Global.CurMapID;
        // Set before the load, so that code which asks for the current map during loading gets
        // this one.
        Global.CurMapID = plan.Id;
        Scenes.Load((int)plan.Id);
        List<string> problems = inspect();
        Global.CurMapID = current;
        return problems;
    }

    /// <summary>
    /// Gives each unordered pair once and never pairs an entry with itself by position: a, b, c
    /// gives ab, ac and bc. Fewer than two things give no pairs.
    /// </summary>
    private static IEnumerable<(T A, T B)> Pairs<T>(List<T> things) =>
        things.SelectMany((first, index) => things.Skip(index + 1).Select(second => (first, second)));

    private static IEnumerable<string> Crowding(MapPlan plan, RoomPlan room)
    {
        List<(string Name, Area Ground)> things =
        [
            .. room.Slots.Select(slot => ($"{slot.Thing.Props[0]}", slot.Footprint)),
            .. room.Fixtures.Select(fixture => ($"the fixture at {fixture.Position - room.Area.Origin}", fixture.Footprint)),
        ];
        // The doorways of all the plan's layouts are gathered, so a prop may not stand in a door
        // that exists at just one grade.
        List<Doorway> doorways = [.. plan.Layouts.SelectMany(layout => layout.Doorways)];
        // Grown by a negative amount, the area shrinks by half a wall's thickness on each side, so
        // a corner within the wall itself counts as poking through.
        Area inside = room.Area.Grown(-WallStretch.HalfThickness);
        return
        [
            .. Expect.Each(things, thing => thing.Ground.Corners.All(inside.Contains), thing => $"{thing.Name} pokes through a wall"),
            .. Expect.Each(things, thing => !doorways.Exists(way => way.Threshold.Overlaps(thing.Ground)), thing => $"{thing.Name} blocks a door"),
            .. Expect.Each(Pairs(things), two => !two.A.Ground.Overlaps(two.B.Ground), two => $"{two.A.Name} overlaps {two.B.Name}"),
        ];
    }

    private static IEnumerable<string> RootProblems()
    {
        string[] managers = ["Build", "Environment", "PublicPoints", "Effect", "Camera", "Audio", "GameArea", "GameState", "Spawner"];
        // A child without a scene singleton yields null. It stays in the sequence and so breaks
        // the comparison, which also fails for a missing, extra or swapped manager.
        var found = Scenes.FindComponent<SceneSingleton>()!.Object.Children
            .Select(child => child.Get<ISceneSingleton>()?.GetType().Name.Replace("SceneSingleton_", ""));
        List<SceneSingleton_Effect.ParticleMap> particles = SceneSingleton_Effect.GetInstance().ParticleMaps;
        return
        [
            .. Expect.That(found.SequenceEqual(managers), $"The root of {Global.CurMapID} must hold the nine managers in order."),
            .. Expect.Each(
                Enum.GetValues<SceneSingleton_Effect.ParticleName>(),
                name => particles.Exists(map => map.name == name),
                name => $"{Global.CurMapID} has no effect {name}."),
        ];
    }

    private static IEnumerable<string> RoomProblems(MapPlan plan, RoomBehaviour room)
    {
        // Compared for equality below, so a room of another type fails if it does have rubbish
        // points.
        bool isCleaned = room.RoomType is RoomType.Business or RoomType.Game;
        // A slot can hold several work points, so the sum may exceed the number of worker slots.
        int posts = room.WorkerPosList.Sum(slot => room.CurPieces[slot].GetWorkPointIdxList().Count);
        List<string> problems =
        [
            .. Expect.That(room.RubbishPoints.Count > 0 == isCleaned, "must have rubbish points exactly when cleaners go there"),
            .. Expect.That(posts <= MostPostsInARoom, $"has {posts} posts"),
            .. Expect.Each(room.WorkerPosList, slot => room.CurPieces[slot].Points.Count > 0, slot => $"has no post at slot {slot}"),
            .. Expect.Each(
                room.CurPieces.Where(prop => prop.IsHaveInteractivePoint()),
                prop => room.GetQueueEnd(prop, out _),
                prop => $"has no line for its {prop.Id}"),
        ];
        if (room.BehaviourType == RoomUtils.BehaviorType.GhostRoomQueue)
        {
            // Counts the places of all lines that serve prop 0. Two lines of four places give 8
            // and pass; places in lines that serve other props alone add nothing.
            int places = room.QueueInfos.Where(line => line.targetPieceIdxs.Contains(0)).Sum(line => line.queuePosList.Count);
            problems.AddRange(Expect.That(places >= GameQueuePlaces, $"queues only {places} at its first prop"));
        }

        if (room.RoomType == RoomType.Game)
        {
            problems.AddRange(Expect.That(room.Object.Find("Bloodstain") is not null, "has no Bloodstain"));
            problems.AddRange(Expect.That(room.RubbishPoints.DistinctBy(point => point.Position).Count() >= GameRoomIdlePlaces, "is too crowded to idle in"));
            // A room is asked for a route only at the grades whose layout uses it as a game room,
            // and a route needs at least two points.
            problems.AddRange(Expect.Each(
                plan.Layouts.Where(layout => layout.GameRooms.Exists(planned => planned.Id == room.Id)),
                layout => RouteOf(room, layout).Count() >= 2,
                layout => $"has no route at grade {layout.Grade}"));
        }

        return problems;
    }

    /// <summary>
    /// A key that comes back from GetText unchanged is taken to have no text.
    /// </summary>
    private static IEnumerable<string> SignProblems(Layout layout) => Expect.Each(
        DoorBuilder.SignKeys(layout),
        key => key.Length <= SignKeyLength && TextManager.instance.GetText(key) != key,
        key => $"The sign \"{key}\" has no text, or too long a key.");

    /// <summary>
    /// The grade is the sixth character of the point's name, read as one digit: '2' - '0' gives 2.
    /// A shorter name throws, so points on a room's path must keep this form.
    /// </summary>
    private static IEnumerable<SceneObject> RouteOf(RoomBehaviour room, Layout layout) =>
        room.Path.Where(point => point.Name[5] - '0' == layout.Grade);

    private static IEnumerable<string> Unreachable(Layout layout)
    {
        NavGraph graph = FurnishedGraph(layout);
        List<RoomBehaviour> rooms = layout.Rooms.ConvertAll(room => SceneSingleton_Build.GetInstance().RoomDict[room.Id]);
        // Each point carries its own allowance. Public points, rubbish, routes and queue places
        // get 0 and must lie on the floor itself. A use point 1.0 away from the floor passes
        // inside its prop's footprint, where 1.3 is allowed, but fails outside it, where the limit
        // is 0.55.
        List<(string Name, Vector3 At, float Slack)> points =
        [
            .. SceneSingleton_PublicPoints.GetInstance().Object.Children.Append(SceneSingleton_GameArea.GetInstance().exitPoint!).Select(Exactly),
            .. rooms.SelectMany(room => room.RubbishPoints.Concat(RouteOf(room, layout))).Select(Exactly),
            .. rooms.SelectMany(room => room.QueueInfos.SelectMany(line => line.queuePosList).Select(at => ($"a line of {room.Id}", at, 0f))),
            .. from slot in layout.Rooms.SelectMany(room => room.Slots)
               from at in PropBuilder.UsePoints(slot)
               select ($"a use point of {slot.Thing.Props[0]}", at, slot.Footprint.Contains(at) ? SeatSlack : Slack),
        ];

        // A scarer dresses, and from then on keeps off the hall's floor.
        int inCostume = NavTags.All & ~(1 << NavTags.IndexOf(MapPlan.HallGround));
        // The first dressing prop found is the start of every path below. First throws if the
        // layout has none, which ends the rule.
        Vector3 dressingTable = rooms.SelectMany(room => room.CurPieces)
            .First(prop => prop.BehaviourType == RoomUtils.BehaviorType.Dress).Points[0].pointTrans.Position;
        // Height is dropped from the point before the distance is measured, so a raised seat is
        // judged by its place on the ground. For staffed slots in game rooms, each use point needs
        // a path, not just one of them.
        return
        [
            .. Expect.Each(
                points,
                point => Vector3.Distance(graph.Nearest(point.At), point.At.Flat()) <= point.Slack,
                point => $"{point.Name} at {point.At} cannot be reached"),
            .. Expect.Each(
                layout.GameRooms.SelectMany(room => room.Slots).Where(slot => slot.Thing.IsStaffed),
                post => PropBuilder.UsePoints(post).All(at => graph.FindPath(dressingTable, at, [], inCostume)),
                post => $"no scarer in costume can reach {post.Thing.Props[0]}"),
        ];

        static (string, Vector3, float) Exactly(SceneObject point) => (point.Path, point.Position, 0);
    }
}
