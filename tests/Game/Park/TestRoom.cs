using static GameFramework.Building.PieceBehaviour;

namespace HauntedPark.Tests;

/// <summary>A room of a few props with table rows of its own, for use inside <see cref="Fresh.Run"/>. It wakes in <see cref="Stand"/>.</summary>
internal sealed class TestRoom
{
    private const RoomID Id = RoomID.ZhuoYou;

    private readonly SceneObject _object;
    private readonly RoomBehaviour _room;
    private readonly List<string> _slots = [];

    public TestRoom()
    {
        TestData.Start();
        Resources.Register<Sprite>("Image/PieceIcon/", () => new ShapeSprite(Color.White, 0));
        _object = new SceneObject("Room");
        _object.SetActive(false);
        _room = _object.Add(new RoomBehaviour { Id = Id });
        Saved.Clear();
    }

    public static List<ItemData> Saved => MapSaveData.instance.GetRoomData(MapID.YiYuan, Id)!.items;

    /// <summary>Adds a slot. Each level of its prop costs 500 more and scares by 5 more than the last, and earns nothing.</summary>
    public TestRoom Prop(ItemID id, int level = 1, EventPointType layout = EventPointType.Self, int points = 1, string relation = "")
    {
        RoomDataConfig.ItemConfig[(int)id] = new ItemConfig { id = (int)id, icon = "", relationInfo = relation };
        RoomDataConfig.ItemDataConfigDic[id] =
            [.. Enumerable.Range(1, 4).Select(lv => new ItemDataConfig { cost = 500 * lv, valueIds = [1], values = [5 * lv] })];
        var prop = new SceneObject("Prop", new SceneObject("Slot_O", _object));
        prop.Add(new PieceBehaviour
        {
            Id = id,
            PointType = layout,
            Points = [.. Enumerable.Range(0, points).Select(_ => new EventPointConfig { pointTrans = prop })],
            Appearances = [.. Enumerable.Range(1, 4).Select(lv => new SceneObject($"Lv{lv}", prop))],
        });
        _slots.Add($"{(int)id}");
        Saved.Add(new ItemData { id = -1, Lv = level });
        return this;
    }

    /// <summary>Adds a line along z, with waypoints at these distances, beside those before it.</summary>
    public TestRoom Line(string feeds, params float[] waypoints)
    {
        var line = new SceneObject("Line", _object);
        foreach (float z in waypoints)
        {
            _ = new SceneObject("Waypoint", line) { Position = new Vector3(_room.QueuePointGroups.Count, 0, z) };
        }

        _room.QueuePointGroups.Add(line);
        _room.QueueToItemIdxStrs.Add(feeds);
        return this;
    }

    public TestRoom RubbishPoints(int count)
    {
        Content.Maps.Rubbish.Register();
        _room.RubbishPoints = [.. Enumerable.Range(1, count).Select(x => new SceneObject("Point", _object) { Position = Vector3.UnitX * x })];
        return this;
    }

    public RoomBehaviour Stand()
    {
        RoomDataConfig.RoomConfig[(int)Id] = RoomDataConfig.RoomConfig[(int)Id] with { itemIds = [.. _slots] };
        _object.SetActive(true);
        return _room;
    }
}
