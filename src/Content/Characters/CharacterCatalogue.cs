/*
 * Binds resource paths to factories for everything the characters need. Register first runs the
 * registrations of the role templates and hand props, then walks the figure tables, deriving paths
 * from their ids and names. Portraits and models go through two helpers that differ in what they
 * build: a portrait is a still figure without animator or special material, a model comes from
 * CharacterModels.
 */
namespace HauntedPark.Content.Characters;

/// <summary>Registers the characters' templates, portraits, hand props and emojis.</summary>
public static class CharacterCatalogue
{
    /// <summary>The bare, animated models, for pictures.</summary>
    public const string ModelFolder = "Models/Characters/";

    /// <summary>
    /// Each name serves twice, as the end of the resource path and as the name of the png in Icons,
    /// so the two must agree.
    /// </summary>
    private static readonly string[] Emojis =
    [
        "hourglass-not-done", "prohibited", "pouting-face", "face-screaming-in-fear", "fearful-face", "anxious-face-with-sweat",
        "face-with-spiral-eyes", "partying-face", "star-struck", "face-savoring-food", "musical-notes", "thinking-face",
        "red-heart", "game-die", "yawning-face", "ghost", "smiling-face-with-smiling-eyes", "eyes",
    ];

    public static void Register()
    {
        RoleTemplates.Register();
        HandProps.Register();
        foreach (string emoji in Emojis)
        {
            // The loop variable is new on each pass, so each factory keeps its own emoji name even
            // if it runs later.
            Resources.Register<Sprite>("Texture/Emojis/" + emoji, () => new FileSprite($"Icons/{emoji}.png"));
        }

        foreach ((int id, Figure figure) in CustomerFigures.ById)
        {
            AddPortrait($"Image/CustomerIcon/{id}", figure);
            AddModel($"Customers/{id}", figure);
        }

        foreach ((int id, StaffMember member) in StaffFigures.ById)
        {
            // Reading Server creates the figure on first use and returns the same one afterwards,
            // so the portrait and the model share their meshes.
            AddPortrait($"Image/WorkerIcon/{id}", member.Server);
            AddModel($"Staff/{id}", member.Server);
            AddModel($"Staff/{id} cleaning", member.Cleaner);
        }

        foreach ((MapID map, Figure costume) in StaffFigures.Costumes)
        {
            AddModel($"Others/{map} scarer", costume);
        }

        foreach ((string name, _, Figure figure) in VisitorFigures.Specials)
        {
            AddModel($"Others/{name}", figure);
        }

        AddModel("Others/Shop keeper", VisitorFigures.ShopKeeper);
        Resources.RegisterTemplate(ModelFolder + "Others/Doctors", () => CharacterModels.StretcherTeam(null));
    }

    /// <summary>
    /// The name is both the end of the path and the name of the scene object, with null as parent
    /// because a template has none.
    /// </summary>
    private static void AddModel(string name, Figure figure) =>
        Resources.RegisterTemplate(ModelFolder + name, () => CharacterModels.Animated(name, figure, null));

    private static void AddPortrait(string path, Figure figure) => Resources.Register<Sprite>(path, () =>
        new ModelSprite(new Template(() => figure.AddTo(new SceneObject("Portrait")))) { Turn = 16, Tilt = 14, TopShare = 0.66f });
}
