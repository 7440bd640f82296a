namespace HauntedPark.Content.Props.Tomb;

internal static class TombChamberProps
{
    public static IEnumerable<PropSketch> All => [];
}
