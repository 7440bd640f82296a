namespace HauntedPark.Content.Maps;

/// <summary>A rectangle of ground, by its four edges.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    /// <summary>The south-west corner, from which a room's own coordinates count.</summary>
    public Vector3 Origin => new(West, 0, South);

    public Vector3[] Corners => [Origin, new(East, 0, South), new(East, 0, North), new(West, 0, North)];

    public NavBox Box => NavBox.Between(West, South, East, North);

    public static Area Between(Vector3 a, Vector3 b) => new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z), Math.Max(a.X, b.X), Math.Max(a.Z, b.Z));

    public static Area Around(Vector3 centre, float width, float depth) =>
        new(centre.X - (width / 2), centre.Z - (depth / 2), centre.X + (width / 2), centre.Z + (depth / 2));

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Area Including(Area other) =>
        new(Math.Min(West, other.West), Math.Min(South, other.South), Math.Max(East, other.East), Math.Max(North, other.North));

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Whether the two share ground; touching edges do not count.</summary>
    public bool Overlaps(Area other) => West < other.East && other.West < East && South < other.North && other.South < North;

    public float DistanceTo(Vector3 point) => Vector3.Distance(point.Flat(), Vector3.Clamp(point.Flat(), Origin, new Vector3(East, 0, North)));

    public float LengthOf(Side side) => side.RunsEastWest() ? Width : Depth;

    /// <summary>The point of an edge at a distance from its west or south end.</summary>
    public Vector3 OnEdge(Side side, float along) =>
        new Vector3(side == Side.East ? East : West, 0, side == Side.North ? North : South) + (side.Along() * along);

    /// <summary>The middles of the squares of a grid over the area.</summary>
    public IEnumerable<Vector3> Grid(float step)
    {
        for (float z = South + (step / 2); z < North; z += step)
        {
            for (float x = West + (step / 2); x < East; x += step)
            {
                yield return new Vector3(x, 0, z);
            }
        }
    }
}
