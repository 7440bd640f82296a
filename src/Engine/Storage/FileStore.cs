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
    /// <summary>The longest key that the store is given. The folder is proved with the longest name that such a key takes.</summary>
    public const int LongestKey = 64;

    private const string Extension = ".json";
    private const string Temporary = ".tmp";
    private const string CorruptStamp = "yyyyMMdd-HHmmss";
    private const string Proof = ".written";

    /// <summary>The name of a text set aside, with room for a thousand set aside within one second.</summary>
    private static readonly int LongestName = LongestKey + $"{Extension}.corrupt-{CorruptStamp}-999".Length;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string _folder;
    private readonly Dictionary<string, string> _texts = [];
    private readonly Queue<Unwritten> _unwritten = new();
    private readonly Lock _queue = new();
    private readonly HashSet<string> _failing = [];

    /// <summary>The keys whose file is there but holds no whole text, so that they are set aside when they are read.</summary>
    private readonly HashSet<string> _unreadable = [];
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
        RestoreMissingFromBackups();

        // Folders too: a record that is one is set aside like any other that cannot be read.
        foreach (string file in Directory.GetFileSystemEntries(_folder, "*" + Extension))
        {
            Take(Path.GetFileNameWithoutExtension(file));
        }

        _writer = new Thread(WriteUntilClosed) { Name = "Store writer", IsBackground = true };
        _writer.Start();
    }

    public bool Exists(string key) => _texts.ContainsKey(key) || _unreadable.Contains(key);

    /// <returns>The text, or null when there is none or when its file holds no whole text, which <see cref="Exists"/> tells.</returns>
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

    /// <exception cref="IOException">The text cannot be put out of the way, or its backup in its place.</exception>
    /// <exception cref="UnauthorizedAccessException">The text cannot be put out of the way, or its backup in its place.</exception>
    public void SetAside(string key)
    {
        lock (_disk)
        {
            Flush();
            string file = FileOf(key);
            string backup = BackupOf(key);
            string corrupt = FreeCorruptName(file);
            if (Directory.Exists(file))
            {
                Directory.Move(file, corrupt);
            }
            else if (_unreadable.Contains(key))
            {
                // Moved: copying a pipe or a device may never end. A crash before the backup takes its place leaves the
                // backup to be restored at the next start.
                File.Move(file, corrupt);
            }
            else
            {
                // Copied, not moved: a crash at this point must not make the record look as if it had never been saved.
                CopyWhole(file, corrupt);
            }

            if (File.Exists(backup))
            {
                File.Move(backup, file, overwrite: true);
                Take(key);
            }
            else
            {
                File.Delete(file);
                _texts.Remove(key);
                _unreadable.Remove(key);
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

    /// <summary>
    /// Writes a file into the folder as a text is written, under a name as long as the longest that the store writes, and
    /// takes it away again, leaving nothing behind. The folder is made if need be.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made or written, or its path leaves no room for the store's names.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made or written.</exception>
    public static void ProveWritable(string folder)
    {
        string location = Directory.CreateDirectory(folder).FullName;

        // What an earlier proof left, as one cut short by a full disk or by the end of its process, or one of another name.
        foreach (string left in Directory.GetFiles(location, Proof + "*"))
        {
            File.Delete(left);
        }

        // Not a text of the store, which reads only the files of its extension.
        string file = Path.Combine(location, Proof.PadRight(LongestName, '-'));
        try
        {
            WriteWhole(file, "written"u8);
        }
        finally
        {
            // Asked first, as the name may not fit where deleting it would throw.
            if (File.Exists(file + Temporary))
            {
                File.Delete(file + Temporary);
            }

            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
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
        if (_unwritten.Count > 0)
        {
            // Each failure was logged once, when it began; what the player loses is told as the game ends.
            string[] keys = [.. _unwritten.Select(unwritten => unwritten.Key).Distinct()];
            Array.Sort(keys, StringComparer.Ordinal);
            Log.Error($"Could not save {string.Join(", ", keys)} in {_folder}: what changed in them since they were last stored is lost.");
        }
    }

    private string FreeCorruptName(string file)
    {
        string stem = $"{file}.corrupt-{_clock().ToString(CorruptStamp, CultureInfo.InvariantCulture)}";
        string name = stem;
        for (int copy = 2; Path.Exists(name); copy++)
        {
            name = $"{stem}-{copy}";
        }

        return name;
    }

    private string FileOf(string key) => Path.Combine(_folder, key + Extension);

    private string BackupOf(string key) => FileOf(key) + ".bak";

    /// <summary>Copies a file, or leaves no part of the copy where it cannot be made whole, as on a full disk.</summary>
    private static void CopyWhole(string file, string copy)
    {
        try
        {
            File.Copy(file, copy);
        }
        catch
        {
            if (File.Exists(copy))
            {
                File.Delete(copy);
            }

            throw;
        }
    }

    /// <summary>Reads the key's file into the store, or marks the key unreadable.</summary>
    private void Take(string key)
    {
        if (ReadWhole(FileOf(key)) is { } text)
        {
            _texts[key] = text;
            _unreadable.Remove(key);
        }
        else
        {
            _texts.Remove(key);
            _unreadable.Add(key);
        }
    }

    /// <summary>
    /// The file's text, or null when it holds none that is whole: no file of its own, or bytes that are not UTF-8. A file that
    /// tells no length is never opened: a pipe, a socket or a device tells none, and reading one may never end.
    /// </summary>
    private static string? ReadWhole(string file)
    {
        FileSystemInfo? target = new FileInfo(file);
        if (target.LinkTarget is not null)
        {
            target = target.ResolveLinkTarget(returnFinalTarget: true);
        }

        if (target is not FileInfo { Exists: true, Length: > 0 and <= int.MaxValue } found)
        {
            return null;
        }

        var bytes = new byte[found.Length];
        using (var stream = new FileStream(found.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
        {
            // A file that reads on past the length that it tells is no plain file.
            if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length || stream.ReadByte() >= 0)
            {
                return null;
            }
        }

        try
        {
            return StrictUtf8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(StrictUtf8.Preamble) ? StrictUtf8.Preamble.Length : 0));
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>A record that is missing while its backup is there lost its file between the two: the backup takes its place.</summary>
    private void RestoreMissingFromBackups()
    {
        foreach (string backup in Directory.GetFiles(_folder, "*" + Extension + ".bak"))
        {
            string file = backup[..^".bak".Length];
            if (!Path.Exists(file))
            {
                File.Move(backup, file);
                Log.Warning($"{file} is missing, and its backup takes its place.");
            }
        }
    }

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
