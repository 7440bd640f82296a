/*
 * Chooses one random action per call of Play: a change of map, a pause, a drag or a press.
 * SoakVerb calls it after each game second, so the chances below are per second. The dice are
 * seeded and separate from the game's random source, so the choices themselves draw nothing from
 * that source.
 */
namespace HauntedPark.Playtest;

/// <summary>Presses at random, puts the game away now and then, and moves between the maps. It has dice of its own.</summary>
internal sealed class Monkey(Driver driver, StaffedPark park, int seed)
{
    /// <summary>
    /// One chance in 600 per call comes to about one map change in ten game minutes.
    /// </summary>
    private const double MapChangeChance = 1 / 600.0;
    private const double PauseChance = 1 / 120.0;
    private const double DragChance = 0.05;
    private const double ControlChance = 0.5;
    private const double LongestHold = 0.2;

    private readonly Random _dice = new(seed);

    /// <summary>Does one thing.</summary>
    public void Play()
    {
        // The chances are tried in turn, each only if those before it failed, so about 94% of
        // calls end in a press.
        if (!LoadingManager.instance.IsLoading && Happens(MapChangeChance))
        {
            ChangeMap();
        }
        else if (Happens(PauseChance))
        {
            World.SetPaused(true);
            World.SetPaused(false);
        }
        else if (Happens(DragChance))
        {
            driver.Drag(Anywhere(), Anywhere());
        }
        else
        {
            driver.Press(Happens(ControlChance) ? SomeControl() : Anywhere(), _dice.NextDouble() * LongestHold);
        }
    }

    private bool Happens(double chance) => _dice.NextDouble() < chance;

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;

    private Vector2 SomeControl()
    {
        List<Control> controls = MasterCanvas.Current!.Object.GetAllInChildren<Control>()
            .FindAll(control => Canvases.IsVisible(control.Object) && Driver.CanPress(control.Object));
        // With no visible control to press, any point on the screen will do.
        return controls.Count == 0 ? Anywhere() : controls[_dice.Next(controls.Count)].Object.Require<UIRect>().ScreenRect.Center;
    }

    private void ChangeMap()
    {
        List<MapID> others = MapSaveData.instance.OpenedMapIDs.FindAll(map => map != Global.CurMapID && Scenes.Has((int)map));
        // If no other opened map has a scene, the current one is loaded again.
        LoadingManager.instance.LoadLevel(others.Count > 0 ? others[_dice.Next(others.Count)] : Global.CurMapID);
        // The new map must be loaded before its posts can be filled.
        driver.RunUntil(() => !LoadingManager.instance.IsLoading);
        park.FillPosts();
    }
}
