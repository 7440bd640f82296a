using static DoorBehaviour;

namespace HauntedPark.Content.Maps;

/// <summary>
/// One room of a floor plan. Its places are given in metres from its south-west corner. Its kind and its slots come from the room
/// table; its route, its rubbish points and its doors to other game rooms are worked out.
/// </summary>
public sealed class RoomPlan
{
    public const float FrontDoorWidth = 5;

    /// <summary>From a room's edge to the back of what stands against its wall.</summary>
    private const float WallGap = 0.3f;

    private readonly RoomConfig _row;

    public RoomPlan(RoomID id, Area area, RoomTheme theme)
    {
        (Id, Area, Theme) = (id, area, theme);
        _row = RoomDataConfig.RoomConfig[(int)id];
        Unplaced = [.. _row.itemIds.Select((ids, index) => new RoomSlot(index, [.. ids.Split('|').Select(Enum.Parse<ItemID>)]))];
    }

    public RoomID Id { get; }

    public Area Area { get; }

    public RoomTheme Theme { get; }

    public RoomType Type => (RoomType)_row.type;

    /// <summary>Whether a scarer in costume may be here.</summary>
    public bool IsBackstage => Type == RoomType.Game || (RoomUtils.BehaviorType)_row.behaviourType == RoomUtils.BehaviorType.Dress;

    /// <summary>The slots of the table for which the plan has no place yet.</summary>
    public List<RoomSlot> Unplaced { get; }

    public List<Placed<RoomSlot>> Slots { get; } = [];

    public List<Placed<Fixture>> Fixtures { get; } = [];

    public List<Placed<Drawing>> Decals { get; } = [];

    public List<Doorway> Doorways { get; } = [];

    public List<(RoomSlot Feeds, Vector3[] Waypoints)> Lines { get; } = [];

    /// <summary>The middle of the front door, if this room has it.</summary>
    public float? FrontDoorX { get; private set; }

    /// <summary>The ground that is taken once everything is built.</summary>
    public IEnumerable<Area> Footprints => Slots.Select(slot => slot.Footprint).Concat(Fixtures.Select(fixture => fixture.Footprint));

    /// <summary>Stands things against a wall, with equal gaps between them, from one distance along it to another.</summary>
    public RoomPlan Along(Side wall, float from, float to, params Thing[] things)
    {
        float gap = (to - from - things.Sum(thing => thing.Size.X)) / things.Length;
        float along = from + (gap / 2);
        foreach (Thing thing in things)
        {
            Vector3 atWall = Area.OnEdge(wall, along + (thing.Size.X / 2));
            Put(thing, atWall - (wall.Direction() * (WallGap + (thing.Size.Y / 2))), wall.Opposite());
            along += thing.Size.X + gap;
        }

        return this;
    }

    public RoomPlan At(float x, float z, Thing thing, Side facing = Side.South) => Put(thing, Place(x, z), facing);

    /// <summary>A queue line, head first, for the slot that was placed last.</summary>
    public RoomPlan Line(params (float X, float Z)[] waypoints)
    {
        Lines.Add((Slots[^1].Thing, Array.ConvertAll(waypoints, point => Place(point.X, point.Z))));
        return this;
    }

    /// <summary>Something flat on the floor.</summary>
    public RoomPlan Floor(float x, float z, Drawing decal, Side facing = Side.North)
    {
        Decals.Add(new Placed<Drawing>(decal, Place(x, z), facing, Vector2.Zero));
        return this;
    }

    /// <summary>An open way to whatever lies beyond a wall. Only one of the two rooms names it.</summary>
    public RoomPlan Passage(Side wall, float at, float width = 3) => Open(new Doorway(Area.OnEdge(wall, at), wall, width));

    /// <summary>A door out of this room.</summary>
    public RoomPlan Door(Side wall, float at, DoorType kind) => Open(new Doorway(Area.OnEdge(wall, at), wall, Doorway.DoorWidth, kind));

    /// <summary>The way in from the street, in the south wall.</summary>
    public RoomPlan FrontDoor(float at)
    {
        FrontDoorX = Area.West + at;
        return Passage(Side.South, at, FrontDoorWidth);
    }

    private Vector3 Place(float x, float z) => Area.Origin + new Vector3(x, 0, z);

    private RoomPlan Open(Doorway doorway)
    {
        Doorways.Add(doorway);
        return this;
    }

    private RoomPlan Put(Thing thing, Vector3 position, Side facing)
    {
        if (thing.Fixture is { } fixture)
        {
            Fixtures.Add(new Placed<Fixture>(fixture, position, facing, thing.Size));
            return this;
        }

        RoomSlot slot = Unplaced.Find(slot => slot.Props.Contains(thing.Prop))
            ?? throw new ArgumentException($"The room table leaves {Id} no slot for {thing.Prop}.");
        Unplaced.Remove(slot);
        Slots.Add(new Placed<RoomSlot>(slot, position, facing, thing.Size));
        return this;
    }
}
