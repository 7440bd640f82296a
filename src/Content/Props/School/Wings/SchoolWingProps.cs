namespace HauntedPark.Content.Props.School;

internal static class SchoolWingProps
{
    public static IEnumerable<PropSketch> All => [];
}
