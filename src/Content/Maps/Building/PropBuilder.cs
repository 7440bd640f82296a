/*
 * Builds what can stand on a slot. BuildSlot places an object with the slot's position and facing,
 * lets BuildProp hang each alternative below it, and gives the same list of props to the mark that
 * shows the slot as empty. A prop carries a collider, one model per level and its points of use;
 * its models start hidden and its navigation cut disabled.
 */
using HauntedPark.Content.Props;

namespace HauntedPark.Content.Maps;

/// <summary>Makes a slot's object, with a wired prop for each of its alternatives.</summary>
public static class PropBuilder
{
    /// <summary>No collider is taller, so that a tall or an unbuilt prop does not take the taps for what is behind it.</summary>
    private const float TallestCollider = 1.5f;

    /// <summary>The places in the world at which any of a slot's props is used.</summary>
    public static IEnumerable<Vector3> UsePoints(Placed<RoomSlot> slot) =>
        slot.Thing.Props.SelectMany(id => PropCatalogue.Get(id).Points).Select(point => slot.ToWorld(point.Position)).Distinct();

    public static void BuildSlot(SceneObject room, Placed<RoomSlot> slot, RoomTheme theme)
    {
        SceneObject place = room.AddPoint($"Slot{slot.Thing.Index}_O", slot.Position, slot.Facing.Yaw());
        List<PieceBehaviour> props = [.. slot.Thing.Props.Select(id => BuildProp(place, PropCatalogue.Get(id), slot.Thing))];
        var outline = new Mesh(m => EmptySlotMark.Draw(m, slot.Size, Color.Lerp(theme.Floor.Colour(0, 0), theme.Band, 0.6f)));
        place.Add(new EmptySlotMark(place.AddMesh("Outline", outline), props));
    }

    private static PieceBehaviour BuildProp(SceneObject place, PropDesign design, RoomSlot slot)
    {
        Vector3 size = design.Size;
        var prop = new SceneObject(design.Id.ToString(), place);
        // The longer side of the footprint sets the scale, kept between 1 and 2: a side of 2.4
        // gives 1.6, while 1.5 or less gives 1 and 3 or more gives 2.
        float smokeScale = Math.Clamp(Math.Max(size.X, size.Z) / 1.5f, 1, 2);
        _ = new SceneObject("FX0", prop) { LocalPosition = new Vector3(0, 0.4f, 0), LocalScale = new Vector3(smokeScale) };
        Vector3 solid = size with { Y = Math.Min(size.Y, TallestCollider) };
        prop.Add(new BoxCollider { Center = new Vector3(0, solid.Y / 2, 0), Size = solid });
        if (slot.IsStaffed)
        {
            Markers.AddVacancy(prop, prop.Position + new Vector3(0, size.Y + 1.1f, 0));
        }

        // Levels start at 1 and the list at 0, so the model of level n is at index n - 1.
        List<SceneObject> models = [.. Enumerable.Range(1, Config.PIECE_MAX_LV).Select(level => design.BuildModel(level, prop))];
        models.ForEach(model => model.SetActive(false));
        return prop.Add(new PieceBehaviour
        {
            Id = design.Id,
            Appearances = models,
            MeshCuts = [prop.Add(new NavCut { Size = new Vector2(size.X, size.Z), Enabled = false })],
            FocusTrans = new SceneObject("Focus", prop) { LocalPosition = new Vector3(0, size.Y / 2, 0) },
            PointType = design.Layout,
            Points = [.. design.Points.Select(point => BuildUsePoint(prop, point))],
        });
    }

    /// <summary>
    /// AddPoint sets world position and angles, so the local point is converted through the prop,
    /// which must already stand in its slot.
    /// </summary>
    private static PieceBehaviour.EventPointConfig BuildUsePoint(SceneObject prop, UsePoint point) => new()
    {
        pointTrans = prop.AddPoint("UsePoint", prop.ToWorld(point.Position), prop.EulerAngles.Y + point.Yaw),
        idleIDStr = point.Idle,
        actionIDStr = point.Action,
        actionEndIDStr = point.End,
        range = point.Range,
    };
}
