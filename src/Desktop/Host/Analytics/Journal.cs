using Newtonsoft.Json;

namespace HauntedPark.Desktop.Host;

/// <summary>What the services would have sent, as lines of JSON in a file of limited size.</summary>
internal sealed class Journal(string? path, Action<JournalEntry>? onRecorded) : IDisposable
{
    private const long LargestSize = 1 << 20;

    private readonly RollingFile? _file = path is null ? null : new RollingFile(path, LargestSize);

    public void Record(string service, string name, Dictionary<string, object>? properties = null)
    {
        var entry = new JournalEntry(Device.Now, service, name, properties ?? []);
        onRecorded?.Invoke(entry);
        _file?.AppendLine(JsonConvert.SerializeObject(entry));
    }

    public void Dispose() => _file?.Dispose();
}
