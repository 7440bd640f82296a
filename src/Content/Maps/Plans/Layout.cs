using static DoorBehaviour;

namespace HauntedPark.Content.Maps;

/// <summary>What a plan comes to at one grade: the rooms that stand, the way through the game area, and the walls.</summary>
public sealed class Layout
{
    /// <summary>Walls are surveyed in steps of this length, so doorways begin and end on multiples of it.</summary>
    private const float SurveyStep = 0.25f;

    /// <summary>A door between two game rooms lies this far from the south or the east end of the wall that they share.</summary>
    private const float DoorFromCorner = 3.5f;

    public Layout(MapPlan plan, int grade)
    {
        Plan = plan;
        Grade = grade;
        GameRooms = plan.RoomOrder(grade).ConvertAll(id => plan.Rooms.Single(room => room.Id == id));
        Rooms = plan.Rooms.FindAll(room => room.Type != RoomType.Game || GameRooms.Contains(room));
        List<Doorway> planned = [.. Rooms.SelectMany(room => room.Doorways)];
        List<Doorway> between = [.. GameRooms.Zip(GameRooms.Skip(1), DoorBetween)];
        Doorways = [.. planned, .. between];
        GameDoors =
        [
            planned.Single(doorway => doorway.Door == DoorType.RoomEnterDoor),
            .. between,
            planned.Single(doorway => doorway.Door == DoorType.GameAreaExitDoor),
        ];
        Walls = [.. Rooms.SelectMany(room => Enum.GetValues<Side>().SelectMany(side => Survey(room, side)))];
    }

    public MapPlan Plan { get; }

    public int Grade { get; }

    public List<RoomPlan> Rooms { get; }

    /// <summary>The game rooms in the order in which a team visits them.</summary>
    public List<RoomPlan> GameRooms { get; }

    public List<Doorway> Doorways { get; }

    /// <summary>The doorways that have a door.</summary>
    public IEnumerable<Doorway> Doors => Doorways.Where(doorway => doorway.Door is not null);

    /// <summary>The door into each game room, and last the door out of the game area.</summary>
    public List<Doorway> GameDoors { get; }

    public List<WallStretch> Walls { get; }

    public RoomPlan? RoomAt(Vector3 point) => Rooms.Find(room => room.Area.Contains(point));

    /// <summary>The walkable floor, without the props: they cut themselves out of it when they are built.</summary>
    public NavGraph BakeGraph()
    {
        Area all = Plan.Footprint.Including(Plan.Street.Walkable).Grown(1);
        var graph = new NavGraph("Recast Graph", all.Origin, all.Corners[2]);
        graph.Open(Plan.Street.Walkable.Box, MapPlan.HallGround);
        Rooms.ForEach(room => graph.Open(room.Area.Box, room.IsBackstage ? NavTags.Plain : MapPlan.HallGround));
        Walls.ForEach(wall => graph.Block(wall.Footprint.Box));
        foreach (Placed<Fixture> fixture in Rooms.SelectMany(room => room.Fixtures).Concat(Plan.Street.Fixtures))
        {
            graph.Block(fixture.Footprint.Box);
        }

        return graph;
    }

    private static Doorway DoorBetween(RoomPlan from, RoomPlan to)
    {
        (Area a, Area b) = (from.Area, to.Area);
        Side through = a.East == b.West ? Side.East : a.West == b.East ? Side.West : a.North == b.South ? Side.North : Side.South;
        float along = through.RunsEastWest()
            ? Math.Min(a.East, b.East) - DoorFromCorner - a.West
            : Math.Max(a.South, b.South) + DoorFromCorner - a.South;
        return new Doorway(a.OnEdge(through, along), through, Doorway.DoorWidth, DoorType.RoomEnterDoor);
    }

    /// <summary>Walks along one side of a room and breaks its wall at each doorway and wherever it turns from inner to outer.</summary>
    private IEnumerable<WallStretch> Survey(RoomPlan room, Side side)
    {
        WallStretch? stretch = null;
        for (float along = 0; along < room.Area.LengthOf(side); along += SurveyStep)
        {
            (Vector3 from, Vector3 to) = (room.Area.OnEdge(side, along), room.Area.OnEdge(side, along + SurveyStep));
            Vector3 middle = (from + to) / 2;
            bool isOpen = Doorways.Exists(doorway => doorway.Opens(middle, side));
            bool isOuter = RoomAt(middle + (side.Direction() * SurveyStep)) is null;
            if (stretch is not null && (isOpen || stretch.IsOuter != isOuter))
            {
                yield return stretch;
                stretch = null;
            }

            stretch = isOpen ? null : new WallStretch(room, side, stretch?.From ?? from, to, isOuter);
        }

        if (stretch is not null)
        {
            yield return stretch;
        }
    }
}
