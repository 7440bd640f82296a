using HauntedPark.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Painting;

/// <summary>Packs glyphs and pictures into a few large textures, so that a whole screen takes a few draws.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    public const int PageSize = 2048;
    private const int Gap = 1;
    private const int ShelfStep = 8;
    private const int MostPages = 2;

    /// <summary>A place in every page that is plain white.</summary>
    public static readonly Vector2 White = new(2f / PageSize);

    private readonly List<Texture2D> _pages = [];
    private readonly Dictionary<int, Xna.Point> _shelfEnds = [];
    private int _usedHeight;

    // Each upload passes through here: a picture's copy is large enough to be collected with the oldest objects.
    private Xna.Color[] _bordered = [];

    /// <summary>Whether so much has piled up that the owner should start afresh between two frames.</summary>
    public bool IsCrowded => _pages.Count > MostPages;

    public Texture2D CurrentPage => _pages.Count > 0 ? _pages[^1] : AddPage();

    public Patch Add(Bitmap bitmap)
    {
        // The clear border is uploaded too: a new texture's pixels are undefined, and filtering reads the neighbours.
        int width = bitmap.Width + 2 * Gap;
        int height = bitmap.Height + 2 * Gap;
        Buffers.Reserve(ref _bordered, width * height);
        Span<Xna.Color> bordered = _bordered.AsSpan(0, width * height);
        bordered.Clear();
        for (int y = 0; y < bitmap.Height; y++)
        {
            bitmap.Pixels.AsSpan(y * bitmap.Width, bitmap.Width).CopyTo(bordered[(((y + Gap) * width) + Gap)..]);
        }

        Xna.Point at = Reserve(width, height);
        CurrentPage.SetData(0, new Xna.Rectangle(at.X, at.Y, width, height), _bordered, 0, bordered.Length);
        return new Patch(CurrentPage, new Vector2(at.X + Gap, at.Y + Gap), new Vector2(bitmap.Width, bitmap.Height));
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
    }

    public void Dispose() => Clear();

    private Xna.Point Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (_pages.Count == 0 || !_shelfEnds.TryGetValue(shelfHeight, out Xna.Point at) || at.X + width > PageSize)
        {
            if (_pages.Count == 0 || _usedHeight + shelfHeight > PageSize)
            {
                AddPage();
            }

            at = new Xna.Point(0, _usedHeight);
            _usedHeight += shelfHeight;
        }

        _shelfEnds[shelfHeight] = new Xna.Point(at.X + width, at.Y);
        return at;
    }

    private Texture2D AddPage()
    {
        var page = new Texture2D(device, PageSize, PageSize);
        var white = new Xna.Color[ShelfStep * ShelfStep];
        Array.Fill(white, Xna.Color.White);
        page.SetData(0, new Xna.Rectangle(0, 0, ShelfStep, ShelfStep), white, 0, white.Length);
        _pages.Add(page);
        _shelfEnds.Clear();
        _usedHeight = ShelfStep;
        return page;
    }

    /// <summary>Where a bitmap lies in a page, in pixels.</summary>
    public readonly record struct Patch(Texture2D Page, Vector2 Corner, Vector2 Size)
    {
        /// <summary>The places of two clockwise triangles that cover the bitmap.</summary>
        public static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(0, 1), new(1, 0), new(1, 1)];

        /// <summary>The page's texture coordinates for a place in the bitmap, which runs from 0,0 to 1,1.</summary>
        public Vector2 Map(Vector2 place) => (Corner + place * Size) / PageSize;
    }
}
