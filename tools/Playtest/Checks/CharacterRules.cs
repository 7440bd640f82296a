/*
 * Checks that the character assets and the loaded tables agree, yielding a message for each
 * problem and nothing where all is well. One rule looks at the role templates and their icons, one
 * at the clips and triangle counts of the models, and one at what the action and emoji tables
 * refer to. Missing and Inspect turn an absent asset into a message, so that the remaining checks
 * still run. The configuration tables are read through static members and must be loaded
 * beforehand.
 */
using HauntedPark.Content.Characters;

namespace HauntedPark.Playtest;

/// <summary>What the code expects of the characters' templates, and of the tables of actions and emojis.</summary>
internal static class CharacterRules
{
    /// <summary>
    /// The limit for one figure; a model with a stretcher is measured by half its triangles, so
    /// 1400 counts as 700 and passes.
    /// </summary>
    private const int MostTriangles = 760;

    private static IEnumerable<ActionConfig> Actions => ActionDataConfig.ActionConfig.Values;

    /// <summary>
    /// A customer's model is picked out by the last digit of its id: kind 101 needs exactly one
    /// child whose name ends in 1. Workers need a scarer model for each map opened in the current
    /// save, so the result depends on that save.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> CharacterTemplates() =>
    [
        .. CustomerDataConfig.CustomerCfgs.Values.SelectMany(kind => Inspect($"Customer_{kind.type}", role => Expect.That(
            role.Children.Count(child => child.Name.EndsWith((char)('0' + kind.id % 10))) == 1,
            $"customer {kind.id} needs exactly one model whose name ends with its last digit"))),
        .. WorkerConfig.WorkerInfos.SelectMany(identity => Inspect($"YG_{identity.id}", role => Expect.Each(
            ["FuWuYuan", "QingJieYuan", .. MapSaveData.instance.OpenedMapIDs.Select(map => $"JingXiaYuan_{(int)map}")],
            model => role.Find(model) is not null,
            model => $"identity {identity.id} lacks the model {model}"))),
        .. ((string[])["DANJIA", "ShopNPC", "Talent_ZDJL", "Talent_WHTJ", "Talent_THGK", "Talent_TNL"]).SelectMany(name =>
            Inspect(name, role =>
                Expect.That(role.Children[0].Get<Animator>() is not null, $"the first child of {name} is no model"))),
        .. Missing<Sprite>("Image/CustomerIcon/", CustomerDataConfig.CustomerCfgs.Values.Select(kind => kind.icon)),
        .. Missing<Sprite>("Image/WorkerIcon/", WorkerConfig.WorkerInfos.Select(identity => $"{identity.id}")),
    ];

    /// <summary>A task that waits for a clip waits for ever without it.</summary>
    [ContentRule]
    public static IEnumerable<string> CharacterModels()
    {
        // Reads the names by reflection, so every public field of AnimationNames must be a string
        // constant; any other kind would throw here. Union drops the names that the action table
        // also uses.
        IEnumerable<string> named = typeof(AnimationNames).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        string[] clips = [.. Actions.Select(action => action.aniName).Union(named)];
        // A model with a stretcher is asked only for the clip of the stretcher walk, not for the
        // whole set.
        string[] stretcherClips = [ActionDataConfig.ActionConfig[(int)ActionIDConst.ZouType.DanJia].aniName];
        foreach (string path in Resources.Paths<Template>(CharacterCatalogue.ModelFolder))
        {
            SceneObject model = Resources.Require<Template>(path).Instantiate();
            bool isTeam = model.Find("Stretcher") is not null;
            foreach (string clip in (isTeam ? stretcherClips : clips).Where(clip => !model.Require<Animator>().HasClip(clip)))
            {
                yield return $"{path} lacks the clip {clip}";
            }

            int triangles = model.GetAllInChildren<MeshRenderer>().Sum(piece => piece.Mesh.TriangleCount) / (isTeam ? 2 : 1);
            if (triangles > MostTriangles)
            {
                yield return $"{path} has {triangles} triangles";
            }

            model.DestroyNow();
        }
    }

    /// <summary>
    /// Gathers the ids that the code names and the assets that the rows name, and looks each of
    /// them up. NoWalk is left out, so it needs no row of its own.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> ActionTable()
    {
        int[] named =
        [
            .. ActionIDConst.DaiJi_Zhan, .. ActionIDConst.JingXia, .. ActionIDConst.Cheer, .. ActionIDConst.FavourableComment,
            .. ActionIDConst.NegativeComment, .. ActionIDConst.ZhengChangZouIds, .. ActionIDConst.TouTouZouIds,
            ActionIDConst.Faint, ActionIDConst.Lying, ActionIDConst.PaiDuiZhan, ActionIDConst.ScaredSit, ActionIDConst.StandUp,
            ActionIDConst.ScaredStand,
                .. Enum.GetValues<ActionIDConst.ZouType>().Except([ActionIDConst.ZouType.NoWalk]).Select(style => (int)style),
        ];
        // An action without emojis may have a null list, which counts as empty.
        int[] emojis =
            [EmojiIds.NoService, EmojiIds.NoPlace, EmojiIds.Angry, .. Actions.SelectMany(action => action.emoID ?? [])];
        // A chance of zero needs no list, but any other chance needs at least one entry. GetText
        // handing back the key itself is taken as a missing line. The fixed keys run from 10289 to
        // 10297, then in blocks of four that start five apart: 11001 to 11004, 11006 to 11009, and
        // so on to 11029. Sounds are separated by commas, held objects by bars or commas, and
        // DJ_000 needs no template.
        return
        [
            .. Expect.Each(named, ActionDataConfig.ActionConfig.ContainsKey, id => $"there is no action {id}"),
            .. Expect.Each(emojis.Distinct(), EmojiDataConfig.EmojiConfig.ContainsKey, id => $"there is no emoji {id}"),
            .. Expect.Each(
                Actions,
                action => (action.dialogProbit == 0 || action.dialogStrings?.Length > 0)
                    && (action.emoProbit == 0 || action.emoID?.Length > 0),
                action => $"action {action.id} has a chance of a line or an emoji, but none to show"),
            .. Expect.Each(SpokenLines(), key => TextManager.instance.GetText(key) != key, key => $"there is no line \"{key}\""),
            .. Missing<Sprite>("Texture/Emojis/", EmojiDataConfig.EmojiConfig.Values.Select(emoji => emoji.emojiTextureName)),
            .. Missing<AudioClip>("Audio/Sound/",
                Actions.SelectMany(action => (action.sound ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))),
            .. Missing<Template>(Role.HeldObjectFolder,
                Actions.SelectMany(action => action.inHandDJ?.Split('|', ',') ?? []).Except(["DJ_000"])),
        ];
    }

    /// <summary>The actions' lines, the complaints, screams and thanks, and the six blocks of four comments.</summary>
    private static IEnumerable<string> SpokenLines() => Enumerable.Range(10289, 9)
        .Concat(Enumerable.Range(0, 6).SelectMany(block => Enumerable.Range(11001 + 5 * block, 4)))
        .Select(id => $"{id}")
        .Union(Actions.SelectMany(action => action.dialogStrings ?? []));

    /// <summary>
    /// Repeated names are merged first, so an asset that many rows share is reported once.
    /// </summary>
    private static IEnumerable<string> Missing<T>(string folder, IEnumerable<string> names) =>
        Expect.Each(names.Distinct(), name => Resources.Has<T>(folder + name), name => $"there is no {folder}{name}");

    private static List<string> Inspect(string name, Func<SceneObject, IEnumerable<string>> rule)
    {
        // Without a template the rule cannot run, so its absence is the one problem reported.
        if (Resources.Load<Template>(SceneSingleton_Spawner.RoleTemplatesPath + name) is not { } template)
        {
            return [$"there is no character {name}"];
        }

        // Asleep, since there is no park for it to wake in.
        SceneObject role = template.Instantiate(prepare: root => root.SetActive(false));
        // The rules may be lazy sequences that look at the role only when read, so they are read
        // into a list before the role is destroyed.
        List<string> problems = [.. rule(role)];
        role.DestroyNow();
        return problems;
    }
}
