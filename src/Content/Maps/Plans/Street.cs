namespace HauntedPark.Content.Maps;

/// <summary>
/// The forecourt and the road along a building's south front, which lies on z = 0. Everything out here is placed by its distance
/// from the front door.
/// </summary>
public sealed class Street
{
    public const float Kerb = -9;
    public const float FarKerb = -17;
    public const float FarSide = -19;

    private const float Parking = Kerb - 2.2f;
    private const float CoachStop = -11;
    private const float AmbulanceBay = 17;
    private const float VanBay = -22;
    private const float LampSpacing = 12;

    private readonly float _door;

    public Street(Area building, float frontDoor, Scenery scenery)
    {
        _door = frontDoor;
        Walkable = new Area(Math.Min(building.West, frontDoor - 28), FarKerb, frontDoor + 28, 0);
        Put(scenery.Coach, CoachStop, Parking, Side.East);
        Put(scenery.Ambulance, AmbulanceBay, Parking, Side.West);
        Put(scenery.Van, VanBay, Parking, Side.East);
        Put(new Fixture(2.6f, 2.6f, _ => { }), StatueOffset.X, StatueOffset.Z);
        for (int lamp = -6; lamp <= 9; lamp++)
        {
            Put(scenery.Lamp, (lamp + 0.5f) * LampSpacing, Kerb + 0.75f);
        }
    }

    public Area Walkable { get; }

    public List<Placed<Fixture>> Fixtures { get; } = [];

    public Vector3 FrontDoor => At(0, 0);

    /// <summary>The middle of the crowd that waits to get in.</summary>
    public Vector3 WaitingPlace => At(0, -4.5f);

    /// <summary>People come and go on the far side of a vehicle, as if by its door.</summary>
    public Vector3[] CustomerSpawns => [At(CoachStop + 1.5f, Kerb - 0.4f), At(CoachStop - 1.5f, Kerb - 0.4f), At(AmbulanceBay, Kerb - 0.4f)];

    public Vector3 StaffSpawn => At(VanBay, Kerb - 0.4f);

    /// <summary>The tutorial lines its customers up northwards from here, over the crossing.</summary>
    public Vector3 GuideSpawn => At(0, FarKerb + 3);

    public Vector3[] SpecialStands => [At(-4.5f, -2.2f), At(7.5f, -5.5f), At(-7.5f, -5.5f), At(4.5f, -2.2f)];

    public Vector3[] ShopKeeperRound => [At(-9.5f, -3), At(-4, -7), At(11, -6.5f), At(9.5f, -3)];

    public Vector3 Statue => At(StatueOffset.X, StatueOffset.Z);

    private static Vector3 StatueOffset => new(-14, 0, -5.2f);

    /// <summary>Puts a fixture <paramref name="east"/> of the front door.</summary>
    public Street Put(Fixture fixture, float east, float z, Side facing = Side.South)
    {
        Fixtures.Add(new Placed<Fixture>(fixture, At(east, z), facing, new Vector2(fixture.Width, fixture.Depth)));
        return this;
    }

    private Vector3 At(float east, float z) => new(_door + east, 0, z);
}
