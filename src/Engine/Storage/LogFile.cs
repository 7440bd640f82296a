using System.Globalization;

namespace HauntedPark.Engine;

/// <summary>Copies the log into a file until it is disposed. A full file becomes the one older file that is kept.</summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 2 << 20;

    private readonly string _path;
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public LogFile(string path)
    {
        _path = path;
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (_gate)
        {
            Close();
        }
    }

    private void Append(Severity severity, string message)
    {
        lock (_gate)
        {
            try
            {
                if (_writer?.BaseStream.Position >= LargestSize)
                {
                    Close();
                    File.Move(_path, _path + ".old", overwrite: true);
                }

                _writer ??= new StreamWriter(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read, 0));
                _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Device.Now:s} [{severity}] {message}"));
                _writer.Flush();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The log cannot report its own failure, and a full disk must not stop the game.
                Console.Error.WriteLine($"[{severity}] {message}");
            }
        }
    }

    private void Close()
    {
        _writer?.BaseStream.Dispose();
        _writer = null;
    }
}
