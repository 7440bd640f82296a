using System.Globalization;

namespace HauntedPark.Engine;

/// <summary>
/// Copies the log into a file of limited size until it is disposed, each line stamped with the wall clock. Made before its
/// file's folder is known, it keeps the lines until <see cref="Open"/>, so that what the start logs meanwhile reaches the file
/// too, in order. Its maker alone closes it, last of all, so that it keeps the line that ends the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 2 << 20;

    private readonly Func<DateTime> _clock;
    private readonly Lock _gate = new();
    private readonly List<string> _waiting = [];
    private RollingFile? _file;
    private bool _isClosed;

    /// <param name="clock">The wall clock: the game's own clock may not have been set when the first lines are logged.</param>
    public LogFile(Func<DateTime> clock)
    {
        _clock = clock;
        Log.Written += Append;
    }

    /// <summary>Writes the lines kept so far into the file, and those that follow.</summary>
    public void Open(string path)
    {
        lock (_gate)
        {
            if (_isClosed)
            {
                return;
            }

            _file = new RollingFile(path, LargestSize);
            _waiting.ForEach(Write);
            _waiting.Clear();
        }
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (_gate)
        {
            // A line that another thread was logging meanwhile must not open the file again.
            _isClosed = true;
            _waiting.Clear();
            _file?.Dispose();
        }
    }

    private void Append(Severity severity, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{_clock():s} [{severity}] {message}");
        lock (_gate)
        {
            if (_isClosed)
            {
                return;
            }

            if (_file is null)
            {
                _waiting.Add(line);
            }
            else
            {
                Write(line);
            }
        }
    }

    private void Write(string line)
    {
        if (!_file!.AppendLine(line))
        {
            // The log cannot report its own failure.
            Console.Error.WriteLine(line);
        }
    }
}
