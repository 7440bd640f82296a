using Newtonsoft.Json;

namespace HauntedPark.Playtest;

/// <summary>The result of a verb: the fields of its line of JSON, and whether it found a fault.</summary>
public sealed class Report
{
    private const int MostErrorsShown = 30;

    private readonly Dictionary<string, object?> _fields = [];
    private readonly Dictionary<string, List<string>> _faults = [];
    private int _errors;

    /// <summary>The number of logged errors and exceptions.</summary>
    public int Errors
    {
        get => _errors;
        set => _errors = value;
    }

    public bool HasFailed => Errors > 0 || _faults.Values.Any(list => list.Count > 0);

    public object? this[string field]
    {
        get => _fields[field];
        set => _fields[field] = value;
    }

    public static double Megabytes(double bytes) => bytes / (1024 * 1024);

    /// <summary>Shows progress, apart from the result.</summary>
    public static void Progress(string text) => Console.Error.WriteLine(text);

    /// <summary>The list of faults in a field, made empty at the first call. Any entry fails the run.</summary>
    public List<string> Faults(string field)
    {
        if (!_faults.TryGetValue(field, out List<string>? list))
        {
            _fields[field] = _faults[field] = list = [];
        }

        return list;
    }

    internal void Notice(Severity severity, string message)
    {
        if (severity == Severity.Error && Interlocked.Increment(ref _errors) <= MostErrorsShown)
        {
            Progress($"error: {message}");
        }
    }

    internal string ToJson() => JsonConvert.SerializeObject(new Dictionary<string, object?>(_fields) { ["errors"] = Errors });
}
