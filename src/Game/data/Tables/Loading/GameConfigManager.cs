using System.Runtime.ExceptionServices;

namespace QZ.Data;

/// <summary>Loads every table once.</summary>
public sealed class GameConfigManager : SingletonBase<GameConfigManager>
{
    private OrderedDictionary<Type, IConfigData> mConfigDatas = null!;

    /// <exception cref="ConfigException">A table is missing or broken: the first such, in the order above.</exception>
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

    /// <summary>
    /// Reads the tables that are not loaded yet, side by side: each reads its own files into its own containers, and most of
    /// the time goes to reading JSON, which one thread would do table after table before the first frame.
    /// </summary>
    /// <exception cref="ConfigException">The first table in order that is missing or broken.</exception>
    public void LoadConfig()
    {
        IConfigData[] tables = [.. mConfigDatas.Values.Where(table => !table.mLoaded)];
        var problems = new Exception?[tables.Length];
        Parallel.For(0, tables.Length, i =>
        {
            try
            {
                tables[i].LoadConfig();
            }
            catch (Exception problem)
            {
                problems[i] = problem;
            }
        });

        if (Array.Find(problems, problem => problem is not null) is { } first)
        {
            ExceptionDispatchInfo.Throw(first);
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
