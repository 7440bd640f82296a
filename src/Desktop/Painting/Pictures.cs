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
    private TimeSpan _spentThisFrame;

    /// <summary>The time that a frame may give to photographing models; the rest appear in the next frames.</summary>
    public TimeSpan ModelTimePerFrame { get; set; } = TimeSpan.MaxValue;

    public void BeginFrame() => _spentThisFrame = TimeSpan.Zero;

    /// <summary>Forgets the places in an atlas that has been cleared.</summary>
    public void Forget() => _patches.Clear();

    /// <summary>The sprite for a square of so many pixels, or null while there is nothing to show.</summary>
    public Atlas.Patch? Get(Sprite sprite, float pixels, bool grey)
    {
        int size = SizeSteps.AtLeast(Math.Clamp(pixels, SmallestSize, LargestSize), SizesPerDoubling);
        if (_patches.TryGetValue((sprite, size, grey), out Atlas.Patch patch))
        {
            return patch;
        }

        Bitmap? bitmap = Original(sprite, size)?.Shrink(size);
        return bitmap is null ? null : _patches[(sprite, size, grey)] = atlas.Add(grey ? bitmap.WithoutColour() : bitmap);
    }

    private Bitmap? Original(Sprite sprite, int size)
    {
        if (_originals.TryGetValue(sprite, out Bitmap? known) && (sprite is FileSprite || known.Width >= size))
        {
            return known;
        }

        if (_broken.Contains(sprite) || (sprite is ModelSprite && _spentThisFrame > ModelTimePerFrame))
        {
            return null;
        }

        try
        {
            return _originals[sprite] = Make(sprite, size);
        }
        catch (Exception exception)
        {
            // Reported once: the same sprite is asked for again in every frame.
            _broken.Add(sprite);
            Log.Exception(exception);
            return null;
        }
    }

    private Bitmap Make(Sprite sprite, int size)
    {
        if (sprite is FileSprite picture)
        {
            return Bitmap.Load(Resources.FilePath(picture.File));
        }

        // Small pictures are taken larger than they are shown, which serves their next sizes too.
        int roomySize = Math.Clamp(size * 3 / 2, SmallestModelSize, LargestRoomySize);
        long start = Stopwatch.GetTimestamp();
        Bitmap photograph = studio.Photograph((ModelSprite)sprite, Math.Max(size, roomySize));
        _spentThisFrame += Stopwatch.GetElapsedTime(start);
        return photograph;
    }
}
