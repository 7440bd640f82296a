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

    public static void Register()
    {
        Rubbish.Register();
        Resources.Register($"{SceneSingleton_Environment.LightMaterialFolder}/Park", () => RoomLight.Park);
        foreach ((MapID map, Lazy<MapPlan> plan) in Plans)
        {
            Scenes.Register((int)map, () => MapScene.Build(plan.Value));
        }

        foreach (int grade in Enumerable.Range(1, Config.MAX_GAME_AREA_GRADE))
        {
            Resources.RegisterTemplate($"Environment/Effect/JZ_{grade}", () => ExpansionDust.Build(Plans[Global.CurMapID].Value.Layouts[grade - 1]));
            foreach ((MapID map, Lazy<MapPlan> plan) in Plans)
            {
                Resources.Register(SceneSingleton_Environment.GraphPath(map, grade), () => plan.Value.Layouts[grade - 1].BakeGraph());
            }
        }
    }
}
