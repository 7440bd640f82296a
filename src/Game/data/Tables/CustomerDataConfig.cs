/// <summary>The table of the kinds of customer.</summary>
public sealed class CustomerDataConfig : IConfigData
{
    public static readonly Dictionary<int, CustomerCfg> CustomerCfgs = [];

    /// <summary>
    /// Throws for an unknown id, so the table must be loaded first.
    /// </summary>
    public static CustomerCfg GetCustomerData(int id) => CustomerCfgs[id];

    public static List<CustomerCfg> GetCustomerCfgsByType(CustomerType type) =>
        [.. CustomerCfgs.Values.Where(row => row.type == (int)type)];

    public override void LoadConfig()
    {
        // The rows are static, and ConfigHelper may have loaded them through another instance
        // already.
        Clear();
        AddRows("Config/customerConfig", CustomerCfgs, row => row.id);
        mLoaded = true;
    }

    public override void Clear() => CustomerCfgs.Clear();
}
