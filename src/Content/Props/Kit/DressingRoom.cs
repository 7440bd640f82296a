using HauntedPark.Content.Effects;

namespace HauntedPark.Content.Props;

/// <summary>
/// The dressing room's table and washing machine stand on every map in one footprint, with one seat or one moving load:
/// each map gives them only its own shape and colour.
/// </summary>
public static class DressingRoom
{
    public static PropSketch MakeUpTable(ItemID id, PropShape shape, Color sparkle) =>
        new PropSketch(id, (1.6, 1.9, 1.4), shape).Seats(PropActions.SitAndMakeUp, (0, 0.45, 180)).Lights(Palette.Flame)
            .Emits((0, 1.3, 0.1), Plumes.Sparkles(sparkle));

    public static PropSketch WashingMachine(ItemID id, PropShape shape, PropShape load) =>
        new PropSketch(id, (1, 1.2, 0.9), shape).Moves((0, 0.52, 0.5), Motion.Whirl, load);
}
