using Newtonsoft.Json;

namespace HauntedPark.Desktop.Host;

/// <summary>The optional file in the data folder that holds the services' keys and ids.</summary>
public static class ServiceSettingsFile
{
    /// <summary>Without the file every setting is empty, which is all that the local services need.</summary>
    /// <exception cref="UsageException">The file is there but cannot be read, or is not a JSON object of texts.</exception>
    public static ServiceSettings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "services");
        try
        {
            string text = Path.Exists(path + ".json") ? File.ReadAllText(path + ".json") : "";
            return JsonConvert.DeserializeObject<ServiceSettings>(text) ?? new ServiceSettings();
        }
        catch (JsonException)
        {
            // The reader's own message is left out, since it may quote a key.
            throw new UsageException($"{path}.json: it is not a JSON object of texts.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"{path}.json cannot be read: {problem.Message}");
        }
    }
}
