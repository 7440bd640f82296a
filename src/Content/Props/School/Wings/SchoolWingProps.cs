using HauntedPark.Content.Props.School.Wings;

namespace HauntedPark.Content.Props.School;

/// <summary>The props of the school's further wings: the library, canteen, toilets, gym, store and trophy room.</summary>
internal static class SchoolWingProps
{
    public static IEnumerable<PropSketch> All => [.. LibraryProps.All, .. CanteenProps.All, .. ToiletProps.All, .. GymProps.All, .. StoreroomProps.All, .. TrophyRoomProps.All];
}
