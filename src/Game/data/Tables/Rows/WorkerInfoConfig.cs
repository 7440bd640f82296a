/// <summary>Someone who can be recruited. Ids from 1000 are ordinary, ids from 5000 have five stars.</summary>
public struct WorkerInfoConfig
{
    public int id;
    public string name;
    public string des;

    /// <summary>The ids of the <see cref="WorkerDataConfig"/> rows that it may take.</summary>
    public int[] dataId;
}
