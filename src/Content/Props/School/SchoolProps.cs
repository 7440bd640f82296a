namespace HauntedPark.Content.Props.School;

/// <summary>The props of the school: its hall and backstage, then its classrooms, then its further wings.</summary>
internal static class SchoolProps
{
    public static IEnumerable<PropSketch> All => [.. SchoolHallProps.All, .. SchoolClassroomProps.All, .. SchoolWingProps.All];
}
