namespace HauntedPark.Content;

/// <summary>Registers everything that the game loads by path or by scene index.</summary>
public static class Catalogue
{
    public static void Register() => Register(maps: null);

    /// <param name="maps">The maps whose scenes are registered, or null for all; the others' numbers are left free.</param>
    public static void Register(IReadOnlyCollection<MapID>? maps)
    {
        Characters.CharacterCatalogue.Register();
        Screens.ScreenCatalogue.Register();
        Audio.Sounds.Register();
        Props.PropCatalogue.Register();
        Effects.ParkEffects.Register();
        Effects.RangeDisc.Register();
        Maps.BootScene.Register();
        Maps.MapCatalogue.Register(maps);
    }
}
