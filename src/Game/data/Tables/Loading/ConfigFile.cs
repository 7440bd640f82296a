using Newtonsoft.Json;

/// <summary>
/// Reads the JSON files of the Config folder. Whatever is wrong with one is a <see cref="ConfigException"/>.
/// </summary>
public static class ConfigFile
{
    /// <summary>A file that holds one value.</summary>
    public static T Read<T>(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(TextOf(path)) ?? throw new ConfigException(path, "it holds nothing");
        }
        catch (JsonException problem)
        {
            throw new ConfigException(path, problem.Message, problem);
        }
    }

    /// <summary>A file that holds an array of records, in their order.</summary>
    public static List<T> ReadRows<T>(string path)
    {
        using var reader = new JsonTextReader(new StringReader(TextOf(path))) { DateParseHandling = DateParseHandling.None };
        var serializer = new JsonSerializer();
        List<T> rows = [];
        try
        {
            if (!reader.Read() || reader.TokenType != JsonToken.StartArray)
            {
                throw new ConfigException(path, "it is not an array of rows");
            }

            while (reader.Read() && reader.TokenType == JsonToken.StartObject)
            {
                rows.Add(serializer.Deserialize<T>(reader)!);
            }

            if (reader.TokenType != JsonToken.EndArray || reader.Read())
            {
                throw new JsonException("a record or the end of the array should stand here.");
            }
        }
        catch (JsonException problem)
        {
            throw new ConfigException(path, $"row {rows.Count + 1}: {problem.Message}", problem);
        }

        return rows;
    }

    private static string TextOf(string path)
    {
        try
        {
            return AssetFiles.ReadText(path);
        }
        catch (DamagedInstallException fault)
        {
            throw new ConfigException(fault);
        }
    }
}
