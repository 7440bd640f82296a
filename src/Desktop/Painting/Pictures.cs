using System.Diagnostics;
using HauntedPark.Desktop.Rendering;
using HauntedPark.Engine.UI;

namespace HauntedPark.Desktop.Painting;

/// <summary>The pixels of sprites, made at about the size at which they are shown and kept in the atlas.</summary>
internal sealed class Pictures(Atlas atlas, ModelStudio studio)
{
    private const int SmallestSize = 12;
    private const int LargestSize = 724;
    private const float SizesPerDoubling = 4;
    private const int SmallestModelSize = 128;
    private const int LargestRoomySize = 256;

    private readonly Dictionary<(Sprite Sprite, int Size, bool Grey), Atlas.Patch> _patches = [];
    private readonly Dictionary<Sprite, Bitmap> _originals = [];
    private readonly HashSet<Sprite> _broken = [];
    private readonly Dictionary<FileSprite, Task<Bitmap>> _reading = [];
    private TimeSpan _spentThisFrame;
    private long _frames;
    private bool _hasDeferred;
    private bool _isAwaited;

    /// <summary>
    /// The time that a frame may give to making pictures: the rest appear in the next frames, the files among them read on
    /// other threads meanwhile.
    /// </summary>
    /// <remarks>
    /// The first frame makes every picture that it shows whatever the time: it is by far the slowest anyway, a window shows it
    /// only once it is drawn, and what it left over would fall into the next frames, which build the park. So does every
    /// frame where the time is unbounded.
    /// </remarks>
    public TimeSpan PictureTimePerFrame { get; set; } = TimeSpan.MaxValue;

    /// <summary>Where the photographs of the models that ask for it are kept between starts; none are kept without it.</summary>
    public KeptPhotographs? Kept { get; set; }

    /// <summary>Whether this frame makes every picture that it shows, whatever the time.</summary>
    private bool IsWhole => _frames <= 1 || PictureTimePerFrame == TimeSpan.MaxValue;

    public void BeginFrame()
    {
        _frames++;
        _spentThisFrame = TimeSpan.Zero;
        _hasDeferred = _isAwaited = false;
    }

    /// <summary>
    /// A frame that makes every picture that it shows first asks for them all, while the files among them are read side by
    /// side on other threads; this waits for those, and the owner then paints the frame again, which finds them read. So a
    /// screen full of new pictures waits for its largest file rather than for each in turn.
    /// </summary>
    /// <returns>Whether files were read for this frame, which must be painted again to show them.</returns>
    public bool AwaitReading()
    {
        if (_isAwaited || !_hasDeferred)
        {
            return false;
        }

        _isAwaited = true;

        // A fault of a reading is thrown where its picture is asked for again, and reported there.
        ((IAsyncResult)Task.WhenAll(_reading.Values)).AsyncWaitHandle.WaitOne();
        return true;
    }

    /// <summary>Forgets the places in an atlas that has been cleared.</summary>
    public void Forget() => _patches.Clear();

    /// <summary>The sprite for a square of so many pixels, or null while there is nothing to show.</summary>
    /// <remarks>
    /// Making one counts against the frame's time from the reading to the upload: shrinking a large picture can cost more
    /// than reading it. Once the time is spent, files go on being read on other threads for a later frame.
    /// </remarks>
    public Atlas.Patch? Get(Sprite sprite, float pixels, bool grey)
    {
        int size = SizeSteps.AtLeast(Math.Clamp(pixels, SmallestSize, LargestSize), SizesPerDoubling);
        if (_patches.TryGetValue((sprite, size, grey), out Atlas.Patch patch))
        {
            return patch;
        }

        if (IsWhole)
        {
            if (!_isAwaited && StartReading(sprite))
            {
                _hasDeferred = true;
                return null;
            }
        }
        else if (_spentThisFrame > PictureTimePerFrame)
        {
            StartReading(sprite);
            return null;
        }

        long start = Stopwatch.GetTimestamp();
        Bitmap? bitmap = Original(sprite, size)?.Shrink(size);
        Atlas.Patch? made = bitmap is null ? null : _patches[(sprite, size, grey)] = atlas.Add(grey ? bitmap.WithoutColour() : bitmap);
        _spentThisFrame += Stopwatch.GetElapsedTime(start);
        return made;
    }

    private Bitmap? Original(Sprite sprite, int size)
    {
        if (_originals.TryGetValue(sprite, out Bitmap? known) && (sprite is FileSprite || known.Width >= size))
        {
            return known;
        }

        if (_broken.Contains(sprite))
        {
            return null;
        }

        try
        {
            Bitmap? made = sprite is FileSprite picture ? Read(picture) : Photograph((ModelSprite)sprite, size);
            return made is null ? null : _originals[sprite] = made;
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            // Reported once: the same sprite is asked for again in every frame. A picture of the install that cannot be
            // read is no such fault: the game ends on it.
            _broken.Add(sprite);
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>Reads a picture at once, unless it is being read on another thread: then it is there once that is done.</summary>
    private Bitmap? Read(FileSprite picture)
    {
        if (!_reading.Remove(picture, out Task<Bitmap>? reading))
        {
            return Bitmap.LoadAsset(picture.File);
        }

        if (!reading.IsCompleted)
        {
            _reading[picture] = reading;
            return null;
        }

        // A fault in the reading is thrown here as it was raised.
        return reading.GetAwaiter().GetResult();
    }

    /// <returns>Whether the sprite's file is being read, from now or from before.</returns>
    private bool StartReading(Sprite sprite)
    {
        if (sprite is not FileSprite picture || _originals.ContainsKey(picture) || _broken.Contains(picture))
        {
            return false;
        }

        if (!_reading.TryGetValue(picture, out Task<Bitmap>? reading))
        {
            string file = picture.File;
            _reading[picture] = reading = Task.Run(() => Bitmap.LoadAsset(file));
        }

        return !reading.IsCompleted;
    }

    private Bitmap? Photograph(ModelSprite sprite, int size)
    {
        // Small pictures are taken larger than they are shown, which serves their next sizes too.
        size = Math.Max(size, Math.Clamp(size * 3 / 2, SmallestModelSize, LargestRoomySize));
        if (sprite.KeptAs is { } name && Kept?.Find(name, size) is { } kept)
        {
            return kept;
        }

        Bitmap photograph = studio.Photograph(sprite, size);
        if (sprite.KeptAs is { } keptAs)
        {
            Kept?.Keep(keptAs, photograph);
        }

        return photograph;
    }
}
