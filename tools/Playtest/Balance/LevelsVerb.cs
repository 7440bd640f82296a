/*
 * Starts a world on the chosen assets, loads the tables that the generator reads, and overwrites
 * the level table.
 */
namespace HauntedPark.Playtest;

/// <summary>Writes the table of the props' levels from the curves.</summary>
internal static class LevelsVerb
{
    [Verb("levels [--assets DIR]", "Writes the table of the props' levels from the curves. DIR is ./assets unless given.")]
    public static void Run(Arguments arguments, Report report)
    {
        World.Start(new WorldSetup { AssetFolder = Path.GetFullPath(arguments.Text("--assets") ?? "assets") });
        new RoomDataConfig().LoadConfig();
        new RoomOrderConfig().LoadConfig();
        string file = AssetFiles.PathOf(LevelTable.Path + ".json");
        // The text is complete before the file is opened, so a generation that throws leaves the
        // old table in place.
        File.WriteAllText(file, LevelTable.Generate());
        report["written"] = file;
    }
}
