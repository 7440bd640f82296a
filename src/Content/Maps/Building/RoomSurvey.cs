namespace HauntedPark.Content.Maps;

/// <summary>Works out the places in a room that its plan does not name: where people idle, and the way a team takes.</summary>
public sealed class RoomSurvey
{
    private const int IdlePlaceCount = 9;

    /// <summary>The room that a character needs beside furniture.</summary>
    private const float Elbow = 0.9f;

    /// <summary>Nearer than this to a front wall, the wall would hide what lies on the floor.</summary>
    private const float HiddenByWall = 1.6f;

    /// <summary>A team passes a prop at about this distance from its front.</summary>
    private const float PassingDistance = 1.8f;

    private const float LeastRouteStep = 2.5f;

    private readonly RoomPlan _room;
    private readonly List<Vector3> _freeFloor;

    public RoomSurvey(RoomPlan room)
    {
        _room = room;
        List<Area> taken = [.. room.Footprints];
        Area inside = room.Area.Grown(-Elbow);
        _freeFloor = [.. room.Area.Grid(0.5f).Where(point => inside.Contains(point) && taken.All(area => area.DistanceTo(point) > Elbow))];
    }

    /// <summary>Places spread over the open floor, in sight and out of everybody's way.</summary>
    public List<Vector3> IdlePlaces(MapPlan plan)
    {
        List<Area> keptClear =
        [
            .. plan.Layouts.SelectMany(layout => layout.Doorways).Select(doorway => doorway.Threshold),
            .. _room.Lines.SelectMany(line => line.Waypoints.Zip(line.Waypoints.Skip(1), Area.Between)),
            .. _room.Slots.SelectMany(slot => PropBuilder.UsePoints(slot).Select(point => Area.Between(point, point))),
        ];
        List<Vector3> candidates = _freeFloor.FindAll(point =>
            point.X > _room.Area.West + HiddenByWall && point.Z > _room.Area.South + HiddenByWall
            && keptClear.All(area => area.DistanceTo(point) > Elbow));

        // Each is as far as it can be from those before it. The first is the one nearest to the middle, where the tutorial can show it.
        List<Vector3> places = [candidates.MinBy(point => Vector3.Distance(point, _room.Area.Centre))];
        while (places.Count < IdlePlaceCount)
        {
            places.Add(candidates.MaxBy(point => places.Min(place => Vector3.Distance(place, point))));
        }

        return places;
    }

    /// <summary>
    /// The way from one door past the props to another. A team moves on when it reaches the last point but one, so the last two both
    /// lie at the way out.
    /// </summary>
    public List<Vector3> Route(Doorway entrance, Doorway exit)
    {
        Vector3 start = Nearest(entrance.Beyond(2.5f));
        Vector3 end = Nearest(exit.Beyond(-2.2f));
        List<Vector3> route = [start, end];
        IEnumerable<Vector3> sights = _room.Slots.Select(slot => Nearest(slot.ToWorld(new Vector3(0, 0, (slot.Size.Y / 2) + PassingDistance))));
        foreach (Vector3 sight in sights.OrderByDescending(sight => Detour(start, sight, end)))
        {
            if (route.All(point => Vector3.Distance(point, sight) > LeastRouteStep))
            {
                route.Insert(Enumerable.Range(1, route.Count - 1).MinBy(leg => Detour(route[leg - 1], sight, route[leg])), sight);
            }
        }

        return [.. route, exit.Beyond(-1.2f)];
    }

    private static float Detour(Vector3 from, Vector3 via, Vector3 to) =>
        Vector3.Distance(from, via) + Vector3.Distance(via, to) - Vector3.Distance(from, to);

    private Vector3 Nearest(Vector3 point) => _freeFloor.MinBy(free => Vector3.DistanceSquared(free, point));
}
