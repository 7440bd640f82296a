/*
 * Covers the camera's range with square plots, each a mesh that is drawn by DrawPlot. A plot
 * paints noise-coloured ground where neither rooms nor street cover it, then the forecourt or the
 * road if it borders the kerb, then street fixtures and plants. Plots know nothing of each other,
 * so they meet cleanly only while the grid stays aligned to the kerb. ClearanceAt keeps the
 * planting off the street and off the ground that the plan has taken.
 */
namespace HauntedPark.Content.Maps;

/// <summary>The land around a park, out to the edge of the camera's range, in plots that are drawn only while they are in view.</summary>
public sealed class LandscapeBuilder(MapPlan plan)
{
    /// <summary>
    /// The ground and planting steps and the fence length must divide this evenly: 24 gives 6
    /// squares or 8 fences to a side, so the pieces of adjoining plots meet.
    /// </summary>
    private const float PlotSize = 24;
    private const float GroundStep = 4;
    private const float PlantingStep = 4;
    private const float GroundLevel = -0.1f;
    private const float RoadLevel = -0.06f;
    private const float FenceLength = 3;

    /// <summary>A tree nearer than this to the south or the west of anything would hide it.</summary>
    private const float TreeDistance = 5;

    private readonly Area[] _taken = [.. plan.TakenGround];

    private Scenery Scenery => plan.Scenery;

    public void Build(SceneObject parent, Area range)
    {
        // Plots start on the kerb, and on multiples of their size, so that no pattern shows a seam.
        var plots = new Area(
            MathF.Floor(range.West / PlotSize) * PlotSize,
            Street.Kerb - (MathF.Ceiling((Street.Kerb - range.South) / PlotSize) * PlotSize),
            range.East + PlotSize,
            range.North + PlotSize);
        foreach (Vector3 centre in plots.Grid(PlotSize))
        {
            parent.AddMesh("Plot", new Mesh(m => DrawPlot(m, Area.Around(centre, PlotSize, PlotSize))));
        }
    }

    private void DrawPlot(MeshBuilder m, Area plot)
    {
        foreach (Area square in plot.Grid(GroundStep).Select(centre => Area.Around(centre, GroundStep, GroundStep)))
        {
            if (!square.Corners.All(IsAlwaysCovered))
            {
                (Xyz, Color)[] corners = Array.ConvertAll(square.Corners, GroundAt);
                m.Quad(corners[0], corners[3], corners[2], corners[1]);
            }
        }

        // This compares floats exactly and works because Build steps the plots from the kerb in
        // whole sizes. With a grid shifted off the kerb neither branch would match, and forecourt
        // and road would vanish.
        if (plot.South == Street.Kerb)
        {
            DrawForecourt(m, plot with { North = 0 });
        }
        else if (plot.North == Street.Kerb)
        {
            DrawRoad(m, plot with { South = Street.FarKerb });
        }

        // The nudge gives a fixture on a shared edge to one plot: at x = 48 it is tested as 48.01
        // and falls to the eastern one.
        foreach (Placed<Fixture> fixture in plan.Street.Fixtures.Where(fixture => plot.Contains(fixture.Position + new Vector3(0.01f))))
        {
            fixture.Thing.Draw(fixture.Pen(m.Grounded()));
        }

        foreach (Vector3 spot in plot.Grid(PlantingStep))
        {
            Plant(m, spot + new Vector3(Noise.Between(-1.5f, 1.5f, spot, 1), GroundLevel, Noise.Between(-1.5f, 1.5f, spot, 2)));
        }
    }

    private bool IsAlwaysCovered(Vector3 point) =>
        point.Z is <= 0 and >= Street.FarSide || plan.Rooms.Exists(room => room.Area.Contains(point));

    private (Xyz, Color) GroundAt(Vector3 point) =>
        (point with { Y = GroundLevel }, Color.Lerp(Scenery.Ground.Dark, Scenery.Ground.Light, Noise.At(point.X, point.Z)));

    private void DrawForecourt(MeshBuilder m, Area strip)
    {
        Scenery.Paving.Lay(m, strip);
        DrawKerb(m, strip, Street.Kerb);
        float door = plan.Street.FrontDoor.X;
        if (door >= strip.West && door < strip.East)
        {
            m.Tile((door, 0.006, Street.Kerb / 2), 3.4, -Street.Kerb - 0.3, 0xB98A3C).Tile((door, 0.012, Street.Kerb / 2), 3, -Street.Kerb - 0.3, 0x8E2447);
            m.At((door, RoadLevel + 0.01, (Street.Kerb + Street.FarKerb) / 2)).Row(6, (0, 0, 1.25)).Tile(default, 3.4, 0.6, Markings);
        }
    }

    private Color Markings => Color.Lerp(Scenery.Road.Colour(0, 0), Color.White, 0.3f);

    private void DrawRoad(MeshBuilder m, Area road)
    {
        Scenery.Road.Lay(m, road, height: RoadLevel);
        Scenery.Paving.Lay(m, road with { South = Street.FarSide, North = Street.FarKerb });
        DrawKerb(m, road, Street.FarKerb);
        for (float x = road.West + (FenceLength / 2); x < road.East; x += FenceLength)
        {
            Scenery.Fence(m.Grounded().At((x, 0, Street.FarSide), yaw: 180));
            // The dashes stop for the crossing: it reaches 1.7 to each side of the door and a dash
            // 0.75 from its middle, 2.45 together, so a distance above 3 keeps them apart.
            if (Math.Abs(x - plan.Street.FrontDoor.X) > FenceLength)
            {
                m.Tile((x, RoadLevel + 0.01, road.Centre.Z - 0.6), 1.5, 0.18, Markings);
            }
        }
    }

    private void DrawKerb(MeshBuilder m, Area strip, float z) =>
        m.Block((strip.Centre.X, GroundLevel, z), (strip.Width, 0.11, 0.3), Scenery.Paving.Colour(0, 0).Shade(1.25f));

    private void Plant(MeshBuilder m, Vector3 spot)
    {
        // Inside the street the distances to both its edges are negative, so the clearance is too
        // and nothing grows there.
        float clearance = ClearanceAt(spot);
        if (clearance < 1.2f)
        {
            return;
        }

        // Two circles of radius 2.5 must be free, one around the spot and one centred 2.5 east and
        // 2.5 north of it, on the side that the tree would hide from the camera.
        bool hidesNothing = clearance > 2.5f && ClearanceAt(spot + (new Vector3(1, 0, 1) * TreeDistance / 2)) > TreeDistance / 2;
        bool isTree = hidesNothing && Noise.At(spot.X, spot.Z, 3) < 0.55f;
        if (isTree || Noise.At(spot.X, spot.Z, 4) < 0.7f)
        {
            MeshBuilder pen = m.Grounded().At(spot, Noise.Between(170, 280, spot, 5), scale: Noise.Between(0.8f, 1.3f, spot, 6));
            Noise.Pick(isTree ? Scenery.Trees : Scenery.Undergrowth, spot, 7)(pen);
        }
    }

    /// <summary>How far a point is from the street and from all that is, or will be, built.</summary>
    private float ClearanceAt(Vector3 point) =>
        Math.Min(Math.Max(point.Z, Street.FarSide - point.Z), _taken.Min(area => area.DistanceTo(point)));
}
