namespace HauntedPark.Content.Props.School;

internal static class SchoolClassroomProps
{
    public static IEnumerable<PropSketch> All => [];
}
