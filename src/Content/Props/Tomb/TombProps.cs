namespace HauntedPark.Content.Props.Tomb;

/// <summary>The props of the pharaoh's tomb: its hall and backstage, then its chambers.</summary>
internal static class TombProps
{
    public static IEnumerable<PropSketch> All => [.. TombHallProps.All, .. TombChamberProps.All];
}
