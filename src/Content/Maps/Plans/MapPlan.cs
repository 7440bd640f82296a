namespace HauntedPark.Content.Maps;

/// <summary>
/// The floor plan of a map. Rooms are rectangles on whole metres, with the street along z = 0. Which game rooms stand at each grade,
/// and in what order, comes from the room order table.
/// </summary>
public sealed class MapPlan
{
    /// <summary>The tag of the ground that a scarer in costume keeps off.</summary>
    public const string HallGround = "Hall Ground";

    private const float LandmarkSite = 6;

    public MapPlan(MapID id, Scenery scenery, params List<RoomPlan> rooms)
    {
        (Id, Scenery, Rooms) = (id, scenery, rooms);
        Footprint = rooms.Select(room => room.Area).Aggregate((all, area) => all.Including(area));
        Street = new Street(Footprint, rooms.Select(room => room.FrontDoorX).Single(x => x is not null)!.Value, scenery);
        Layouts = [.. Enumerable.Range(1, Config.MAX_GAME_AREA_GRADE).Select(grade => new Layout(this, grade))];
    }

    public MapID Id { get; }

    public Scenery Scenery { get; }

    public List<RoomPlan> Rooms { get; }

    /// <summary>The ground that the building covers when it is complete.</summary>
    public Area Footprint { get; }

    public Street Street { get; }

    /// <summary>One for each grade, from the first.</summary>
    public List<Layout> Layouts { get; }

    public Layout CurrentLayout => Layouts[Math.Clamp(MapSaveData.instance.CurMap.CurGameAreaGrade, 1, Layouts.Count) - 1];

    /// <summary>Where the shop's billboard stands once it is bought.</summary>
    public required Vector3 Billboard { get; init; }

    public required Vector3 Observatory { get; init; }

    /// <summary>The ground that the scenery leaves free, besides the street.</summary>
    public IEnumerable<Area> TakenGround =>
    [
        .. Rooms.Select(room => room.Area),
        .. Street.Fixtures.Select(fixture => fixture.Footprint),
        Area.Around(Billboard, LandmarkSite, LandmarkSite),
        Area.Around(Observatory, LandmarkSite, LandmarkSite),
    ];

    public List<RoomID> RoomOrder(int grade) =>
        [.. RoomOrderConfig.RoomOrderDataConfig[Id].roomOrder[grade - 1].Split('|').Select(Enum.Parse<RoomID>)];

    /// <summary>The rooms that stand at a grade and did not at the one before.</summary>
    public List<RoomPlan> RoomsAddedBy(int grade) => [.. Layouts[grade - 1].Rooms.Except(grade > 1 ? Layouts[grade - 2].Rooms : [])];
}
