/// <summary>Recruiting on a map with a given number of stars.</summary>
public struct WorkerSelectConfig
{
    public int starNum;
    public int cost;

    /// <summary>The weights of the star levels, from one star.</summary>
    public int[] selectWeight;
}
