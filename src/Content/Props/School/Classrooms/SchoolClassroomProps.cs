namespace HauntedPark.Content.Props.School;

/// <summary>The school's teaching rooms: the classroom, the yard, the music room and the art room.</summary>
internal static class SchoolClassroomProps
{
    public static IEnumerable<PropSketch> All => [.. ClassroomProps.All, .. YardProps.All, .. MusicRoomProps.All, .. ArtRoomProps.All];
}
