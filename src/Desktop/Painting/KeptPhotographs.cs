using System.Runtime.InteropServices;

namespace HauntedPark.Desktop.Painting;

/// <summary>
/// Photographs of models kept on disk from one start to the next, for the pictures that a start shows before it has had time
/// to take them. A photograph belongs to the build that took it, since any build may draw its model differently; those of
/// other builds are thrown away.
/// </summary>
public sealed class KeptPhotographs
{
    private const string Extension = ".pixels";
    private const int HeaderBytes = 2 * sizeof(int);

    private readonly string _root;
    private readonly Lazy<string> _folder;
    private bool _hasKept;

    /// <param name="root">The folder that holds a folder of photographs for each build; it is made when one is first kept.</param>
    /// <param name="build">Tells one build from another; asked when a photograph is first looked for or kept.</param>
    public KeptPhotographs(string root, Func<string> build)
    {
        _root = root;
        _folder = new Lazy<string>(() => Path.Combine(root, build()));
    }

    private string Folder => _folder.Value;

    /// <summary>The photograph kept under that name and size, or null if there is none or it is not whole.</summary>
    public Bitmap? Find(string name, int size)
    {
        string file = FileOf(name, size);
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            byte[] bytes = File.ReadAllBytes(file);
            var bitmap = new Bitmap(size, size);
            Span<byte> pixels = MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan());
            ReadOnlySpan<int> header = MemoryMarshal.Cast<byte, int>(bytes.AsSpan(0, Math.Min(bytes.Length, HeaderBytes)));
            if (header is not [var width, var height] || width != size || height != size || bytes.Length != HeaderBytes + pixels.Length)
            {
                return null;
            }

            bytes.AsSpan(HeaderBytes).CopyTo(pixels);
            return bitmap;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The photograph is taken anew.
            Report($"The kept photograph {file} cannot be read", problem);
            return null;
        }
    }

    /// <summary>
    /// Keeps a square photograph, written whole or not at all so that a start cut short leaves none half written. The first
    /// that a build keeps throws away those of the other builds.
    /// </summary>
    public void Keep(string name, Bitmap photograph)
    {
        if (photograph.Width != photograph.Height)
        {
            throw new ArgumentException("Only square photographs are kept.", nameof(photograph));
        }

        string file = FileOf(name, photograph.Width);
        string written = file + ".new";
        try
        {
            if (!_hasKept)
            {
                _hasKept = true;
                ForgetOtherBuilds();
            }

            using (FileStream stream = File.Create(written))
            {
                stream.Write(MemoryMarshal.AsBytes<int>([photograph.Width, photograph.Height]));
                stream.Write(MemoryMarshal.AsBytes(photograph.Pixels.AsSpan()));

                // On disk before it takes its name: a machine that stopped meanwhile could leave the name on a file of the
                // right length whose pixels never reached the disk.
                stream.Flush(flushToDisk: true);
            }

            File.Move(written, file, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The next start takes it again; what was begun of it is not left to fill the disk.
            if (File.Exists(written))
            {
                File.Delete(written);
            }

            Report($"The photograph {file} cannot be kept", problem);
        }
    }

    /// <summary>A line on the terminal, which shows errors alone; its stack for the developers is in the log.</summary>
    private static void Report(string what, Exception problem)
    {
        Log.Error($"{what}: {problem.Message}");
        Log.Info(problem.ToString());
    }

    private void ForgetOtherBuilds()
    {
        if (Directory.Exists(_root))
        {
            foreach (string other in Directory.GetDirectories(_root).Where(folder => folder != Folder))
            {
                Directory.Delete(other, recursive: true);
            }
        }

        Directory.CreateDirectory(Folder);
    }

    /// <summary>The names are the game's own, of letters, digits and dashes; anything else would leave the folder.</summary>
    private string FileOf(string name, int size) =>
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-')
            ? Path.Combine(Folder, $"{name}-{size}{Extension}")
            : throw new ArgumentException($"A kept photograph cannot be called \"{name}\".", nameof(name));
}
