using System.Globalization;

namespace HauntedPark.Engine;

/// <summary>Copies the log into a file of limited size until it is disposed.</summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 2 << 20;

    private readonly RollingFile _file;

    public LogFile(string path)
    {
        _file = new RollingFile(path, LargestSize);
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        _file.Dispose();
    }

    private void Append(Severity severity, string message)
    {
        if (!_file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{Device.Now:s} [{severity}] {message}")))
        {
            // The log cannot report its own failure.
            Console.Error.WriteLine($"[{severity}] {message}");
        }
    }
}
