/// <summary>A recruit's skills at one star level.</summary>
public struct WorkerDataConfig
{
    public int id;
    public int level;
    public int[] baseValue;

    /// <summary>How far each skill may lie above or below its base value.</summary>
    public int[] fixValue;
}
