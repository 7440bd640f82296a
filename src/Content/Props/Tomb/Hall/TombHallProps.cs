namespace HauntedPark.Content.Props.Tomb;

/// <summary>The props of the tomb's hall and backstage, and of its first chamber, room by room.</summary>
internal static class TombHallProps
{
    public static IEnumerable<PropSketch> All =>
    [
        .. TombTicketHallProps.All,
        .. TombArcadeProps.All,
        .. TombBoardGameProps.All,
        .. TombStaffRoomProps.All,
        .. TombLoungeProps.All,
        .. TombQueueProps.All,
        .. PassageProps.All,
    ];
}
