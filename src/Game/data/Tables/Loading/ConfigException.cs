/// <summary>
/// A table is missing, cannot be read or is broken. The message names the file and, where there is one, the row or key.
/// </summary>
public sealed class ConfigException : DamagedInstallException
{
    /// <param name="path">The table's path below the assets folder, without its extension.</param>
    /// <param name="problem">What is wrong within it.</param>
    /// <param name="cause">What reading it raised, if anything.</param>
    public ConfigException(string path, string problem, Exception? cause = null)
        : base(path + ".json", $"is damaged ({problem})", cause)
    {
    }

    /// <summary>The table's file itself is missing or cannot be read.</summary>
    public ConfigException(DamagedInstallException fault)
        : base(fault.Path, fault.Fault, fault)
    {
    }
}
