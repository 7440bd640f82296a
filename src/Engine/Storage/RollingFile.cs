namespace HauntedPark.Engine;

/// <summary>A file of lines that cannot grow without end: when it is full it becomes the one older file that is kept.</summary>
public sealed class RollingFile(string path, long largestSize) : IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    /// <summary>
    /// Hands the line to the system without waiting for the disk. False when that fails: a full disk must not stop the game.
    /// </summary>
    public bool AppendLine(string line)
    {
        lock (_gate)
        {
            try
            {
                if (_writer?.BaseStream.Position >= largestSize)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                }

                _writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, 0));
                _writer.WriteLine(line);
                _writer.Flush();
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.BaseStream.Dispose();
            _writer = null;
        }
    }
}
