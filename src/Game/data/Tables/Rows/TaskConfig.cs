/// <summary>A task or an achievement.</summary>
public struct TaskConfig
{
    public int id;
    public int taskType;
    public string des;

    /// <summary>The key of the short description.</summary>
    public string minDes;

    /// <summary>The target's values, joined by ','.</summary>
    public string targetData;

    public int awardType;
    public float awardValue;
}
