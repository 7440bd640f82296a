namespace HauntedPark.Content.Props.School;

/// <summary>The school's hall, its backstage and its office, room by room.</summary>
internal static class SchoolHallProps
{
    public static IEnumerable<PropSketch> All =>
    [
        .. LobbyProps.All,
        .. CommonRoomProps.All,
        .. KaraokeProps.All,
        .. GamesRoomProps.All,
        .. DressingRoomProps.All,
        .. CleanersProps.All,
        .. QueueRailProps.All,
        .. OfficeProps.All,
    ];
}
