namespace HauntedPark.Content.Props.Tomb;

/// <summary>The props of the tomb's game rooms, chamber by chamber.</summary>
internal static class TombChamberProps
{
    public static IEnumerable<PropSketch> All =>
    [
        .. GalleryProps.All,
        .. GuardHallProps.All,
        .. AltarProps.All,
        .. BurialChamberProps.All,
        .. CorridorProps.All,
        .. ThroneRoomProps.All,
        .. TreasuryProps.All,
    ];
}
