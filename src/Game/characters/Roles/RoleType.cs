namespace Objects.Roles;

/// <summary>A hired worker's job.</summary>
public enum RoleType
{
    /// <summary>No job.</summary>
    Default,

    /// <summary>Cleaner.</summary>
    Qingjie,

    /// <summary>Scarer.</summary>
    JingXia,

    /// <summary>Server.</summary>
    FuWuYuan,

    /// <summary>Cashier.</summary>
    ShouYinYuan,
}
