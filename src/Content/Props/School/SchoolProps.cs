namespace HauntedPark.Content.Props.School;

/// <summary>The props of the school: its hall and backstage, then its classrooms and halls.</summary>
internal static class SchoolProps
{
    public static IEnumerable<PropSketch> All => [.. SchoolHallProps.All, .. SchoolClassroomProps.All];
}
