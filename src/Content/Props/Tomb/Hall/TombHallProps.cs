namespace HauntedPark.Content.Props.Tomb;

internal static class TombHallProps
{
    public static IEnumerable<PropSketch> All => [];
}
