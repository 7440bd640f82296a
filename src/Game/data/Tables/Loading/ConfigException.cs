/// <summary>A table is missing or broken. The message names the file and, where there is one, the row or key.</summary>
public sealed class ConfigException(string path, string problem, Exception? cause = null)
    : Exception($"{path}.json: {problem}", cause);
