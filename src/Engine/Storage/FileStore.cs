using System.Globalization;
using System.Text;

namespace HauntedPark.Engine;

/// <summary>
/// Keeps each text in a file of its own. A background thread does the writing, and replaces a file in one step, so that the
/// frame never waits for the disk and a crash leaves either the old text or the new one. Texts reach the disk in the order in
/// which they were saved, so that a crash leaves the texts as they all stood at one moment: a record saved before another
/// is never older on disk than that other.
/// </summary>
public sealed class FileStore : IKeyedStore, IDisposable
{
    private const string Extension = ".json";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string _folder;
    private readonly Dictionary<string, string> _texts = [];
    private readonly Queue<Unwritten> _unwritten = new();
    private readonly Lock _queue = new();
    private readonly HashSet<string> _failing = [];
    private readonly Lock _disk = new();
    private readonly AutoResetEvent _work = new(false);
    private readonly Thread _writer;
    private readonly Func<DateTime> _clock;
    private volatile bool _closed;

    /// <summary>The last text in the queue: the one that a later save of its key may replace.</summary>
    private Unwritten? _newest;

    /// <param name="folder">Where the texts are kept; it is made if need be.</param>
    /// <param name="clock">The wall clock, which names a text that is set aside; by default the game's.</param>
    public FileStore(string folder, Func<DateTime>? clock = null)
    {
        _clock = clock ?? (static () => Device.Now);
        _folder = Directory.CreateDirectory(folder).FullName;
        foreach (string file in Directory.GetFiles(_folder, "*" + Extension))
        {
            _texts[Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
        }

        _writer = new Thread(WriteUntilClosed) { Name = "Store writer", IsBackground = true };
        _writer.Start();
    }

    public bool Exists(string key) => _texts.ContainsKey(key);

    public string? Load(string key) => _texts.GetValueOrDefault(key);

    public void Save(string key, string text)
    {
        if (Load(key) == text)
        {
            return;
        }

        _texts[key] = text;
        lock (_queue)
        {
            // Only the last text may be replaced: an earlier one that took a later text would reach the disk ahead of the
            // texts saved between the two, and a price could then be stored before what it paid for.
            if (_newest?.Key == key)
            {
                _newest.Text = text;
            }
            else
            {
                _newest = new Unwritten(key, text);
                _unwritten.Enqueue(_newest);
            }
        }

        _work.Set();
    }

    public void SetAside(string key)
    {
        lock (_disk)
        {
            Flush();
            string file = FileOf(key);
            string backup = BackupOf(key);

            // Copied, not moved: a crash at this point must not make the record look as if it had never been saved.
            File.Copy(file, FreeCorruptName(file));
            if (File.Exists(backup))
            {
                File.Move(backup, file, overwrite: true);
                _texts[key] = File.ReadAllText(file);
            }
            else
            {
                File.Delete(file);
                _texts.Remove(key);
            }
        }
    }

    /// <summary>
    /// Writes what is waiting, in the order in which it was saved. A text that cannot be written is logged, and it and all
    /// saved after it wait for the next attempt.
    /// </summary>
    public void Flush()
    {
        lock (_disk)
        {
            while (NextUnwritten() is ({ } next, { } text) && TryWrite(next.Key, text))
            {
                lock (_queue)
                {
                    // A text saved while this one was written took its place, and is written next.
                    if (ReferenceEquals(next.Text, text))
                    {
                        _unwritten.Dequeue();
                        if (_newest == next)
                        {
                            _newest = null;
                        }
                    }
                }
            }
        }
    }

    /// <summary>Writes a file into the folder as a text is written, and takes it away again. The folder is made if need be.</summary>
    /// <exception cref="IOException">The folder cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made or written.</exception>
    public static void ProveWritable(string folder)
    {
        // Not a text of the store, which reads only the files of its extension.
        string file = Path.Combine(Directory.CreateDirectory(folder).FullName, ".written");
        WriteWhole(file, "written"u8);
        File.Delete(file);
    }

    public void Dispose()
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        _work.Set();
        _writer.Join();
        Flush();
        _work.Dispose();
    }

    private string FreeCorruptName(string file)
    {
        string stem = $"{file}.corrupt-{_clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string name = stem;
        for (int copy = 2; File.Exists(name); copy++)
        {
            name = $"{stem}-{copy}";
        }

        return name;
    }

    private string FileOf(string key) => Path.Combine(_folder, key + Extension);

    private string BackupOf(string key) => FileOf(key) + ".bak";

    private void WriteUntilClosed()
    {
        while (!_closed)
        {
            _work.WaitOne(NextUnwritten().Entry is null ? Timeout.InfiniteTimeSpan : RetryDelay);
            Flush();
        }
    }

    private (Unwritten? Entry, string? Text) NextUnwritten()
    {
        lock (_queue)
        {
            return _unwritten.TryPeek(out Unwritten? next) ? (next, next.Text) : (null, null);
        }
    }

    private bool TryWrite(string key, string text)
    {
        try
        {
            Write(key, text);
            _failing.Remove(key);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (_failing.Add(key))
            {
                Log.Error($"Could not write {FileOf(key)}; it will be tried again. {exception.Message}");
            }

            return false;
        }
    }

    private void Write(string key, string text)
    {
        string file = FileOf(key);
        if (File.Exists(file))
        {
            File.Replace(WrittenAside(file, Encoding.UTF8.GetBytes(text)), file, BackupOf(key));
        }
        else
        {
            WriteWhole(file, Encoding.UTF8.GetBytes(text));
        }
    }

    /// <summary>Writes a new file in one step: a crash leaves it whole or not there.</summary>
    private static void WriteWhole(string file, ReadOnlySpan<byte> content) =>
        File.Move(WrittenAside(file, content), file, overwrite: true);

    /// <returns>The temporary file beside <paramref name="file"/> into which the content was written and forced to disk.</returns>
    private static string WrittenAside(string file, ReadOnlySpan<byte> content)
    {
        string temporary = file + ".tmp";
        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    /// <summary>A text saved and not yet written.</summary>
    private sealed class Unwritten(string key, string text)
    {
        public string Key { get; } = key;

        public string Text { get; set; } = text;
    }
}
