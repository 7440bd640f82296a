namespace HauntedPark.Engine.UI;

/// <summary>A vertical list of equal rows that makes only as many cells as fit its scroll area, and reuses them.</summary>
public abstract class RecyclingList<TItem, TContext> : Component
    where TContext : new()
{
    private readonly List<ListCell<TItem, TContext>> _cells = [];
    private IReadOnlyList<TItem> _items = [];

    public TContext Context { get; } = new();

    /// <summary>The room between rows, and around them.</summary>
    public float Gap { get; set; } = 12;

    /// <summary>A vertical scroll area whose content has no layout.</summary>
    protected abstract ScrollArea Scroller { get; }

    protected abstract Template CellPrefab { get; }

    /// <summary>The height of a row.</summary>
    protected abstract float CellSize { get; }

    private float Pitch => CellSize + Gap;

    public void UpdateContents(IReadOnlyList<TItem> items)
    {
        _items = items;
        Scroller.Content.FixedHeight = items.Count * Pitch + Gap;
        Refill();
    }

    /// <summary>Fills every shown cell again.</summary>
    public void Refill() => ShowRows(refill: true);

    /// <summary>Puts a row at the top (0), the middle (0.5) or the bottom (1) of the window, as far as the list allows.</summary>
    public void JumpTo(int index, float alignment)
    {
        Scroller.Stop();
        Scroller.Offset = OffsetFor(index, alignment);
        ShowRows(refill: false);
    }

    public void ScrollTo(int index, float seconds, Ease ease, float alignment) =>
        Scroller.Steer(Tween.To(() => Scroller.Offset, offset => Scroller.Offset = offset, OffsetFor(index, alignment), seconds))
            .WithEase(ease);

    protected override void OnWake() => Scroller.Scrolled += () => ShowRows(refill: false);

    // The window's height may have changed.
    protected override void OnLateUpdate() => ShowRows(refill: false);

    private float OffsetFor(int index, float alignment) => index * Pitch - (Scroller.Rect.Height - Pitch - Gap) * alignment;

    private void ShowRows(bool refill)
    {
        int first = (int)(MathF.Min(Scroller.Offset, Scroller.Range) / Pitch);
        int wanted = Math.Min(_items.Count, (int)MathF.Ceiling(Scroller.Rect.Height / Pitch) + 1);
        while (_cells.Count < wanted)
        {
            _cells.Add(MakeCell());
        }

        // An item always lands on the same cell, so scrolling by a row refills only one.
        for (int index = first; index < first + _cells.Count; index++)
        {
            ListCell<TItem, TContext> cell = _cells[index % _cells.Count];
            int shown = index < _items.Count ? index : -1;
            bool isStale = refill || cell.Index != shown;
            cell.Index = shown;
            cell.Object.SetActive(shown >= 0);
            if (isStale && shown >= 0)
            {
                cell.Rect.AnchoredPosition = new Vector2(0, -Gap - index * Pitch);
                cell.UpdateContent(_items[index]);
            }
        }
    }

    private ListCell<TItem, TContext> MakeCell()
    {
        var cell = CellPrefab.Instantiate<ListCell<TItem, TContext>>(Scroller.Content.Object);
        cell.Context = Context;
        (cell.Rect.AnchorMin, cell.Rect.AnchorMax, cell.Rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        cell.Rect.Inset = new Vector2(2 * Gap, 0);
        cell.Rect.FixedHeight = CellSize;
        return cell;
    }
}
