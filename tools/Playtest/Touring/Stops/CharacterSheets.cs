/*
 * Takes contact sheets of the character models by group, of the portraits that are drawn from
 * models, and of each clip of one performer. Each sheet is a row of Exhibits whose models are made
 * only when their cell is pictured. The clip sheet needs the action table, which is loaded just
 * before it, because Performance looks up there what the performer holds.
 */
using HauntedPark.Content.Characters;
using HauntedPark.Desktop.Rendering;

namespace HauntedPark.Playtest;

/// <summary>Contact sheets of every character, portrait and clip.</summary>
internal static class CharacterSheets
{
    private const string Performer = CharacterCatalogue.ModelFolder + "Customers/101";

    [TourStop("characters")]
    public static void Visit(Tour tour)
    {
        foreach (string group in (string[])["Customers", "Staff", "Others"])
        {
            List<string> models = Resources.Paths<Template>($"{CharacterCatalogue.ModelFolder}{group}/");
            // Aims at two rows, up to 8 columns: 7 models give 4 columns, 20 give 8 and so three
            // rows.
            tour.Sheet($"characters-{group.ToLowerInvariant()}", models.Select(path => Exhibit.Of(path) with { After = 0.2f }),
                Math.Min(8, (models.Count + 1) / 2));
        }

        List<string> portraits =
            [.. Resources.Paths<Sprite>("Image/CustomerIcon/"), .. Resources.Paths<Sprite>("Image/WorkerIcon/")];
        // Portraits that are not model sprites are dropped here, as they have no model to place in
        // a cell.
        var sitters = portraits.Select(path => (Path: path, Sprite: Resources.Load<Sprite>(path) as ModelSprite))
            .Where(each => each.Sprite is not null).ToList();
        // The first sitter's angles and crop frame the whole sheet.
        ModelSprite first = sitters[0].Sprite!;
        tour.Sheet(
            "characters-portraits",
            sitters.Select(each => new Exhibit(Path.GetFileName(each.Path), () => each.Sprite!.Model.Instantiate())),
            columns: 12,
            new Framing(first.Turn, first.Tilt, first.TopShare));

        new ActionDataConfig().LoadConfig();
        // This performer is made only to read its list of clips; each cell makes its own.
        SceneObject performer = Exhibit.Of(Performer).Make();
        IReadOnlyList<AnimationClip> clips = performer.Require<Animator>().Clips.Clips;
        performer.DestroyNow();
        tour.Sheet("characters-clips", clips.Select(Performance), columns: 12, Tour.ParkView with { Turn = 50 });
    }

    private static Exhibit Performance(AnimationClip clip) => new(clip.Name, () =>
    {
        SceneObject model = Exhibit.Of(Performer).Make();
        string? held = ActionDataConfig.ActionConfig.Values.FirstOrDefault(action => action.aniName == clip.Name).inHandDJ;
        // If no template is found for the held object, the hand stays empty.
        Resources.Load<Template>(Role.HeldObjectFolder + held)?.Instantiate(model.FindDeep("Bip001 R Hand"));
        return model;
    })
    {
        // Pictures a looping clip halfway and any other at 40% of its length: for 2 seconds, at 1
        // s and 0.8 s.
        Clip = clip.Name,
        After = clip.Length * (clip.Loops ? 0.5f : 0.4f),
    };
}
