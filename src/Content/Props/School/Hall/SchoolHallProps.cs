namespace HauntedPark.Content.Props.School;

internal static class SchoolHallProps
{
    public static IEnumerable<PropSketch> All => [];
}
