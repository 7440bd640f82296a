namespace HauntedPark.Engine.UI;

/// <summary>Draws the layers of the UI, and finds what lies under a screen position.</summary>
public static class Canvases
{
    private static readonly List<Canvas> All = [];
    private static readonly List<Canvas> Layers = [];
    private static readonly List<UIRect> Expected = [];
    private static readonly Brush Brush = new();

    public static void Paint(IPainter painter)
    {
        Brush.Painter = painter;
        painter.Clip(null);
        foreach (Canvas layer in VisibleLayers())
        {
            UIRect? parent = layer.Rect.Parent;
            Matrix3x2 toPixels = (parent?.ToScreen ?? MasterCanvas.WorldToScreen) * Flip;
            Paint(layer.Rect, new PaintState(toPixels, Color.White.WithAlpha(Opacity(parent)), Grey: false, Clip: null));
        }
    }

    /// <summary>
    /// A screen that has been made to be shown soon. While something covers the screen, <see cref="PaintUnseen"/> paints it
    /// where it is not seen, so that the letters and pictures of its first frame are made while the cover still stands.
    /// </summary>
    public static void Expect(UIRect screen)
    {
        if (!Expected.Contains(screen))
        {
            Expected.Add(screen);
        }
    }

    /// <summary>
    /// While the screen is covered, paints the expected screens that are not shown yet, whether they are active or not, apart
    /// from the layers of their own that they hold: what it paints is not meant to be drawn. Uncovered, it forgets them all.
    /// </summary>
    public static void PaintUnseen(IPainter painter)
    {
        Expected.RemoveAll(screen => !Screen.IsCovered || screen.Object.IsDestroyed || IsVisible(screen.Object));
        Brush.Painter = painter;
        foreach (UIRect screen in Expected)
        {
            screen.Settle();
            Matrix3x2 toPixels = (screen.Parent?.ToScreen ?? MasterCanvas.WorldToScreen) * Flip;
            painter.Clip(null);
            Paint(screen, new PaintState(toPixels, Color.White, Grey: false, Clip: null, IsUnseen: true));
        }
    }

    /// <summary>The topmost element at a screen position that catches the pointer.</summary>
    public static UIRect? Pick(Vector2 screenPoint)
    {
        List<Canvas> layers = VisibleLayers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (Pick(layers[i].Rect, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether an element is active and no canvas above it is off.</summary>
    public static bool IsVisible(SceneObject element) =>
        element.ActiveInHierarchy
        && element.Get<Canvas>() is not { Enabled: false }
        && (element.Parent is null || IsVisible(element.Parent));

    /// <summary>From the canvas's upward units to the window's downward pixels.</summary>
    private static Matrix3x2 Flip => Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, Screen.Height);

    internal static float Opacity(UIRect? rect) => rect is null ? 1 : rect.Alpha * Opacity(rect.Parent);

    internal static void Add(Canvas canvas) => All.Add(canvas);

    internal static void Remove(Canvas canvas) => All.Remove(canvas);

    /// <summary>The layers from back to front, freshly laid out. Of equal orders the older lies behind.</summary>
    private static List<Canvas> VisibleLayers()
    {
        MasterCanvas.Current?.Fit();
        Layers.Clear();
        foreach (Canvas canvas in All)
        {
            if (canvas.SortingOrder is int order && IsVisible(canvas.Object))
            {
                int place = Layers.Count;
                while (place > 0 && Layers[place - 1].SortingOrder > order)
                {
                    place--;
                }

                Layers.Insert(place, canvas);
            }
        }

        return Layers;
    }

    /// <summary>The child's rectangle when it is drawn as a part of its parent's layer.</summary>
    private static UIRect? InSameLayer(SceneObject child) =>
        child.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, SortingOrder: null } ? child.Get<UIRect>() : null;

    private static void Paint(UIRect rect, PaintState state)
    {
        state = state.Enter(rect);
        if ((state.Tint.A <= 0 && !state.IsUnseen) || MathF.Abs(state.ToPixels.GetDeterminant()) < 1e-8f)
        {
            return;
        }

        Rect pixels = rect.Area.Transform(state.ToPixels);
        bool isClippedAway = state.Clip is Rect clip && clip.Intersect(pixels).IsEmpty;
        if (!isClippedAway && rect.Object.Get<Graphic>() is { Enabled: true } graphic)
        {
            Brush.Transform = state.ToPixels;
            Brush.Grey = state.Grey || graphic.Grey;
            graphic.Paint(Brush, state.Tint);
        }

        if (!rect.ClipsChildren)
        {
            PaintChildren(rect, state);
        }
        else if (!isClippedAway)
        {
            Rect inner = state.Clip?.Intersect(pixels) ?? pixels;
            Brush.Painter.Clip(inner);
            PaintChildren(rect, state with { Clip = inner });
            Brush.Painter.Clip(state.Clip);
        }
    }

    private static void PaintChildren(UIRect rect, in PaintState state)
    {
        for (int i = 0; i < rect.Object.Children.Count; i++)
        {
            if (InSameLayer(rect.Object.Children[i]) is { } child)
            {
                Paint(child, state);
            }
        }
    }

    private static UIRect? Pick(UIRect rect, Vector2 screenPoint)
    {
        if (rect.IsPassThrough)
        {
            return null;
        }

        bool catches = rect.CatchesPointer || rect.Object.Get<Control>() is not null;
        bool isInside = (catches || rect.ClipsChildren)
            && Matrix3x2.Invert(rect.ToScreen, out Matrix3x2 toLocal)
            && rect.Area.Contains(Vector2.Transform(screenPoint, toLocal));
        for (int i = rect.Object.Children.Count - 1; i >= 0 && (isInside || !rect.ClipsChildren); i--)
        {
            if (InSameLayer(rect.Object.Children[i]) is { } child && Pick(child, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return catches && isInside ? rect : null;
    }

    /// <summary>What an element inherits from those above it. Unseen, even what is faded out is painted.</summary>
    private readonly record struct PaintState(Matrix3x2 ToPixels, Color Tint, bool Grey, Rect? Clip, bool IsUnseen = false)
    {
        public PaintState Enter(UIRect rect)
        {
            PaintState state = this with { ToPixels = rect.ToParent * ToPixels, Tint = Tint.WithAlpha(Tint.A * rect.Alpha) };
            if (rect.Object.Get<PushButton>() is not { } button)
            {
                return state;
            }

            (float shade, float scale) = button.Feedback;
            Matrix3x2 toPixels = Matrix3x2.CreateScale(scale, rect.Area.Center) * state.ToPixels;
            return state with { ToPixels = toPixels, Tint = state.Tint.Shade(shade), Grey = Grey || button.LooksGrey };
        }
    }
}
