namespace HauntedPark.Content.Maps;

/// <summary>Makes all that stands on a map: the land, the rooms and the walls of every grade, and the shop's buildings.</summary>
public sealed class EnvironmentBuilder(MapPlan plan)
{
    public SceneObject Root { get; } = new("Environment");

    public List<SceneObject> Walls { get; } = [];

    public List<SceneObject> Rooms { get; } = [];

    public List<Material> WallMaterials { get; } = [];

    /// <summary>Every room is active, so that it wakes; the game hides those of higher grades once the scene is complete.</summary>
    public void Build(Area range)
    {
        new LandscapeBuilder(plan).Build(new SceneObject("Landscape", Root), range);
        _ = new SceneObject("GUOs", Root);
        foreach (Layout layout in plan.Layouts)
        {
            var rooms = new SceneObject($"Rooms_{layout.Grade}", Root);
            plan.RoomsAddedBy(layout.Grade).ForEach(room => new RoomBuilder(plan, room).Build(rooms));
            Rooms.Add(rooms);
            BuildWalls(layout);
        }

        Props.ShopBuildings.Build(Root, plan.Billboard, plan.Observatory, plan.Street.Statue);
    }

    private void BuildWalls(Layout layout)
    {
        var material = new Material($"Walls_{layout.Grade}")
        {
            Rule = m => new Shading(Color.White.WithAlpha(1 - m.GetFloat(SceneSingleton_Environment.ChangeScene))),
        };
        var walls = new SceneObject($"Walls_{layout.Grade}", Root);
        walls.AddMesh("Shell", new Mesh(m => WallBuilder.DrawShell(m, layout)), material);
        foreach (RoomPlan room in layout.Rooms)
        {
            walls.AddMesh($"Inside {room.Id}", new Mesh(m => WallBuilder.DrawInside(m, layout, room)), material)
                .Add(new Ambience(RoomLight.Of(plan, room)));
        }

        new DoorBuilder(layout, walls, material).Build();
        BuildingSite.Build(walls, layout, material);
        walls.SetActive(layout == plan.CurrentLayout);
        Walls.Add(walls);
        WallMaterials.Add(material);
    }
}
