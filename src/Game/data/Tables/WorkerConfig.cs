/*
 * Reads the recruits and their skill rows into two static lists, without checking for repeated
 * ids. A load empties the present lists and then assigns others, so read the properties afresh
 * instead of keeping a list.
 */
namespace Managers.Data.ConfigData;

/// <summary>The tables of those who can be recruited and of their skills.</summary>
public sealed class WorkerConfig : IConfigData
{
    public static List<WorkerInfoConfig> WorkerInfos { get; private set; } = [];

    public static List<WorkerDataConfig> WorkerDatas { get; private set; } = [];

    public override void LoadConfig()
    {
        Clear();
        WorkerInfos = LoadJson<WorkerInfoConfig>("Config/workerInfoConfig");
        WorkerDatas = LoadJson<WorkerDataConfig>("Config/workerDataConfig");
        mLoaded = true;
    }

    public override void Clear()
    {
        WorkerInfos.Clear();
        WorkerDatas.Clear();
    }
}
