namespace QZ.Data;

/// <summary>Loads every table once.</summary>
public sealed class GameConfigManager : SingletonBase<GameConfigManager>
{
    private OrderedDictionary<Type, IConfigData> mConfigDatas = null!;

    /// <exception cref="ConfigException">A table is missing or broken; those after it stay unloaded.</exception>
    public void InitConfig()
    {
        AddConfig(new ActionDataConfig());
        AddConfig(new BasePropertiesConfig());
        AddConfig(new CustomerDataConfig());
        AddConfig(new EmojiDataConfig());
        AddConfig(new GuideDataConfig());
        AddConfig(new RoleEventConfig());
        AddConfig(new RoomDataConfig());
        AddConfig(new RoomOrderConfig());
        AddConfig(new StoreStarDataConfig());
        AddConfig(new TaskDataConfig());
        AddConfig(new TextDataConfig());
        AddConfig(new WorkerSelectDataConfig());
        AddConfig(new CardConfig());
        AddConfig(new TalentConfig());
        AddConfig(new WorkerConfig());
        LoadConfig();
    }

    public void AddConfig(IConfigData? data)
    {
        if (data is not null)
        {
            mConfigDatas.TryAdd(data.GetType(), data);
        }
    }

    public void LoadConfig()
    {
        foreach (IConfigData table in mConfigDatas.Values.Where(table => !table.mLoaded))
        {
            table.LoadConfig();
        }
    }

    public void Clear()
    {
        foreach (IConfigData table in mConfigDatas.Values)
        {
            table.Clear();
        }

        mConfigDatas.Clear();
    }

    public T? GetConfigData<T>()
        where T : IConfigData => (T?)mConfigDatas.GetValueOrDefault(typeof(T));

    public override void Reset()
    {
    }

    protected override void Init() => mConfigDatas = [];
}
