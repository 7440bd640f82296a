/// <summary>One level of a prop. A prop's rows are its levels in the order of the file.</summary>
public struct ItemDataConfig
{
    public int itemID;

    /// <summary>What each of the values acts on: 1 scare, 2 mood.</summary>
    public int[] valueIds;

    public float[] values;

    /// <summary>The money that reaching this level costs.</summary>
    public float cost;

    /// <summary>The seconds that one use takes.</summary>
    public float time;

    /// <summary>The money that one use earns.</summary>
    public float price;
}
