/*
 * Dresses the plots of rooms that are in the plan but not yet in the layout. Build draws the earth
 * of all vacant plots into one mesh and their fences and stores into another, then sets up a
 * single marker that can be tapped. DrawPlot handles one plot: barriers along its outer edges,
 * then scattered stores. The smaller drawing methods work about the pen's origin, so their callers
 * place them with At.
 */
namespace HauntedPark.Content.Maps;

/// <summary>The land of the rooms that a grade does not have yet: fenced off, with the marker that offers the next expansion.</summary>
public static class BuildingSite
{
    private const float BarrierLength = 2;

    private static readonly Color Yellow = 0xFFC83A;
    private static readonly Color Dark = 0x2C2444;

    public static void Build(SceneObject parent, Layout layout, Material material)
    {
        MapPlan plan = layout.Plan;
        List<RoomPlan> vacant = [.. plan.Rooms.Except(layout.Rooms)];
        // With nothing vacant there is no next grade to offer. Otherwise the next grade must add
        // at least one room, as MinBy throws on an empty sequence of vectors.
        if (vacant.Count == 0)
        {
            return;
        }

        // The marker stands on the plot of the next grade that lies nearest to the front door.
        Vector3 markerSpot = plan.RoomsAddedBy(layout.Grade + 1).Select(room => room.Area.Centre)
            .MinBy(centre => Vector3.Distance(centre, plan.Street.FrontDoor));
        parent.AddMesh("Earth", new Mesh(m => vacant.ForEach(room => plan.Scenery.BuildingSite.Lay(m, room.Area, height: -0.05f))));
        parent.AddMesh("Fence", new Mesh(m => vacant.ForEach(room => DrawPlot(m.Grounded(), plan, room, markerSpot))), material);
        SceneObject marker = parent.AddPoint("UnlockTip", markerSpot, yaw: 225);
        marker.AddMesh("Stand", new Mesh(DrawStand), material);
        Markers.AddFloating(marker, new Mesh(DrawBadge), height: 2.9f);
        // The box reaches from the floor to a height of 4, so that a tap on the badge, which
        // floats at 2.9 with a radius of 1.05, counts as well as one on the stand.
        marker.Add(new BoxCollider { Center = new Vector3(0, 2, 0), Size = new Vector3(3.6f, 4, 2) });
        marker.Add(new Selectable());
        marker.Add(new TapObject { objectType = TapObject.ObjectType.UnlockTip });
    }

    private static void DrawPlot(MeshBuilder m, MapPlan plan, RoomPlan room, Vector3 markerSpot)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            // The loop steps through the middles of the barriers: an edge 8 long gets them at 1,
            // 3, 5 and 7.
            for (float along = BarrierLength / 2; along < room.Area.LengthOf(side); along += BarrierLength)
            {
                Vector3 spot = room.Area.OnEdge(side, along);
                // Looks half a unit beyond the edge. If any room of the plan lies there, built or
                // vacant, the edge is an inner one and gets no barrier, so neighbouring plots form
                // one site.
                if (!plan.Rooms.Exists(other => other.Area.Contains(spot + (side.Direction() * 0.5f))))
                {
                    // The stripes are on one face only. On back sides the barrier is turned round,
                    // so that this face looks into the plot and not away behind it.
                    DrawBarrier(m.At(spot, side.IsBack() ? side.Opposite().Yaw() : side.Yaw()));
                }
            }
        }

        Drawing[] stores = [Furniture.Crates.Draw, DrawTimber, DrawCones, DrawSandHeap];
        foreach (Vector3 square in room.Area.Grown(-0.5f).Grid(4.5f))
        {
            // Moves each store off the grid, so that the rows do not show, and down to the level
            // of the earth. The numbers 1 to 4 keep shift, choice and turn from following one
            // another.
            Vector3 spot = square + new Vector3(Noise.Between(0, 1, square, 1), -0.05f, Noise.Between(-1, 1, square, 2));
            // Keeps stores 1.6 from the plot's edges, clear of the fence, and 3.5 from the marker,
            // so that they do not crowd it.
            if (room.Area.Grown(-1.6f).Contains(spot) && Vector3.Distance(spot, markerSpot) > 3.5f)
            {
                Noise.Pick(stores, square, 3)(m.At(spot, Noise.Between(150, 300, square, 4)));
            }
        }
    }

    private static void DrawBarrier(MeshBuilder m)
    {
        m.Mirrored.Block((0.85, -0.05, 0), (0.12, 1.05, 0.12), 0x8A84A8);
        // The board's front is at 0.07 + 0.03 = 0.1, so the stripes at 0.105 lie just before it.
        m.Box((0, 0.75, 0.07), (1.9, 0.3, 0.06), Yellow).At((0, 0.75, 0.105)).Row(3, (0.6, 0, 0))
            .Shape(default, Dark, (-0.22, -0.15), (0.04, -0.15), (0.22, 0.15), (-0.04, 0.15));
    }

    private static void DrawTimber(MeshBuilder m) => m.Shadow(default, 1.8, 0.9)
        .Row(3, (0, 0, 0.36)).Block(default, (2.6, 0.2, 0.3), 0xA8774C).At((0.2, 0.2, 0), yaw: 8).Block(default, (2.2, 0.16, 0.26), 0xBE8C5C);

    private static void DrawCones(MeshBuilder m) => m.Row(2, (1.1, 0, 0.5)).Shadow(default, 0.5, 0.5).Block(default, (0.55, 0.06, 0.55), Dark)
        .Cone(default, 0.23, 0.75, 0xF8741E, top: 0.04, sides: 8).Cone((0, 0.32, 0), 0.16, 0.16, 0xF1EBDC, top: 0.12, sides: 8);

    private static void DrawSandHeap(MeshBuilder m) => m.Cone(default, 1.2, 0.8, 0x8A7068, top: 0.2, sides: 8)
        .Rod((0.3, 0.5, 0.3), (0.65, 1.6, 0.5), 0.04, 0xBE8C5C).Box((0.65, 1.6, 0.5), (0.3, 0.07, 0.07), Dark);

    private static void DrawStand(MeshBuilder m)
    {
        m.LightPool(default, 4.5, Yellow, 0.3).Shadow(default, 2, 0.8);
        DrawBarrier(m.Grounded().Scaled(1.6));
    }

    /// <summary>A plus on a golden disc.</summary>
    private static void DrawBadge(MeshBuilder m) => m.Glow.Turned(pitch: -35)
        .Dot(default, 1.05, 0xF88C01, sides: 24).Dot((0, 0.05, 0.02), 0.92, Yellow, sides: 24)
        .Panel((0, 0.05, 0.04), 1.1, 0.32, Color.White).Panel((0, 0.05, 0.04), 0.32, 1.1, Color.White);
}
