namespace HauntedPark.Content.Maps;

/// <summary>Registers each map's scene and walkable floors. A new map needs only its plan in the list here.</summary>
public static class MapCatalogue
{
    /// <summary>A plan is drawn up when it is first needed, since it reads the room tables.</summary>
    public static IReadOnlyDictionary<MapID, Lazy<MapPlan>> Plans { get; } = new Dictionary<MapID, Lazy<MapPlan>>
    {
        [MapID.YiYuan] = new(Hospital.Plan),
        [MapID.GuMu] = new(Tomb.Plan),
        [MapID.QiDai] = new(School.Plan),
    };

    /// <param name="maps">The maps whose scenes and floors are registered, or null for all.</param>
    public static void Register(IReadOnlyCollection<MapID>? maps = null)
    {
        Rubbish.Register();
        Resources.Register($"{SceneSingleton_Environment.LightMaterialFolder}/Park", () => RoomLight.Park);
        foreach ((MapID map, Lazy<MapPlan> plan) in Plans)
        {
            if (maps?.Contains(map) == false)
            {
                continue;
            }

            Lazy<NavGraph>[] graphs =
            [
                .. Enumerable.Range(1, Config.MAX_GAME_AREA_GRADE).Select(grade => new Lazy<NavGraph>(() => plan.Value.Layouts[grade - 1].BakeGraph())),
            ];
            foreach ((int index, Lazy<NavGraph> graph) in graphs.Index())
            {
                Resources.Register(SceneSingleton_Environment.GraphPath(map, index + 1), () => graph.Value);
            }

            Scenes.Register((int)map, () => MapScene.Build(plan.Value), () => Prepare(map, graphs));
        }

        foreach (int grade in Enumerable.Range(1, Config.MAX_GAME_AREA_GRADE))
        {
            Resources.RegisterTemplate($"Environment/Effect/JZ_{grade}", () => ExpansionDust.Build(Plans[Global.CurMapID].Value.Layouts[grade - 1]));
        }
    }

    /// <summary>
    /// Makes the walkable floor of the grade that the park will show, which the park asks for as it first shows, and with it
    /// the plan and the survey of its rooms, which the build needs first: all come from the tables alone. The figures' clips,
    /// which come from nothing else, are made meanwhile, before the first figure walks in.
    /// </summary>
    private static Task Prepare(MapID map, Lazy<NavGraph>[] graphs)
    {
        int grade = Math.Clamp(MapSaveData.instance.GetMapData(map)?.CurGameAreaGrade ?? 1, 1, graphs.Length);
        return Task.WhenAll(
            Task.Run(() => graphs[grade - 1].Value),
            Task.Run(() => RoomBuilder.Survey(Plans[map].Value)),
            Task.Run(Characters.CharacterClips.WriteDown));
    }
}
