/*
 * Keeps Index, the dots and the scroll position in step. AddCell adds a page and its dot, and Init
 * connects the touch and scroll events. While the content moves, Snap moves Index towards the
 * nearest page; once the finger is up and the content slow enough, Snap or OnFingerUp calls
 * PageTo, which glides to Index. Dots and TurnBy set Index first and then glide the same way.
 */
namespace UIFramework.Widgets;

/// <summary>Pages side by side that are swiped through and snap into place, with a dot for each.</summary>
public sealed class PageViewWidget : UIComponent
{
    public ScrollArea scrollRect = null!;

    /// <summary>Holds the dots. Its first child is the first dot, hidden while there is only one page.</summary>
    public ToggleSet toggleGroup = null!;

    /// <summary>Makes the further dots.</summary>
    public Template dotPrefab = null!;

    private const float TurnSeconds = 0.2f;
    private const float RestingSpeed = 1;

    private readonly List<ToggleButton> _toggles = [];
    private bool _isDragScroll;
    private Tween? _scrollTween;
    private bool _isInit;

    public List<SceneObject> Cells { get; } = [];

    public int Index { get; private set; }

    private bool IsTurning => _scrollTween is { IsPlaying: true };

    /// <param name="isUpdatePage">Whether a later call goes back to the first page.</param>
    public void Init(bool isUpdatePage)
    {
        if (!_isInit)
        {
            Touches.FingerDown += OnFingerDown;
            Touches.FingerUp += OnFingerUp;
            scrollRect.Scrolled += Snap;
            _isInit = true;
        }
        else if (isUpdatePage)
        {
            MarkPage(0);
            PageTo();
        }
    }

    public void AddCell(SceneObject child)
    {
        SceneObject content = scrollRect.Content.Object;
        Vector2 size = Rect.Size;
        var cell = UIRect.Create($"cell_{content.Children.Count}", content);
        cell.Size = size;
        child.SetParent(cell.Object);
        Cells.Add(cell.Object);
        if (Cells.Count > 1)
        {
            AddDot();
        }
    }

    public void AddDot()
    {
        if (toggleGroup.Object.Children is not [SceneObject first, ..])
        {
            Log.Error("没有模板点Toggle");
            return;
        }

        if (first.Get<ToggleButton>() is not { } firstDot)
        {
            Log.Error("没有Toggle组件");
            return;
        }

        // The second page brings two dots: the first child becomes dot 0 for the page that had
        // none, and the one made below is dot 1.
        if (_toggles.Count == 0)
        {
            first.SetActive(true);
            Adopt(firstDot);
        }

        Adopt(dotPrefab.Instantiate<ToggleButton>(toggleGroup.Object));
        MarkPage(Index);
    }

    /// <summary>Glides to the current page.</summary>
    public void PageTo()
    {
        if (Cells.Count > 1)
        {
            // The scroll position runs from 0 to 1: of 4 pages, page 2 lies at 2 / 3. The check
            // above also keeps a single page from dividing by zero.
            _scrollTween = scrollRect.ScrollHorizontallyTo((float)Index / (Cells.Count - 1), TurnSeconds);
        }
    }

    /// <summary>Glides on by some pages, going round at the ends.</summary>
    public void TurnBy(int pages)
    {
        if (Cells.Count > 1)
        {
            // Adding the count keeps a step back from going negative: from page 0 of 4, -1 gives 3
            // % 4 = 3.
            MarkPage((Index + pages + Cells.Count) % Cells.Count);
            PageTo();
        }
    }

    protected override void OnDestroy()
    {
        Touches.FingerDown -= OnFingerDown;
        Touches.FingerUp -= OnFingerUp;
    }

    private void Adopt(ToggleButton dot)
    {
        int page = _toggles.Count;
        dot.Object.Name = $"dot_{page}";
        _toggles.Add(dot);
        dot.Clicked += () =>
        {
            Index = page;
            PageTo();
        };
    }

    private void MarkPage(int page)
    {
        Index = page;
        _toggles.ElementAtOrDefault(page)?.IsOn = true;
    }

    private void OnFingerDown(Finger finger) => _isDragScroll = true;

    private void OnFingerUp(Finger finger)
    {
        _isDragScroll = false;
        // Content already at rest may raise no further scroll event for Snap to act on.
        if (!IsTurning && MathF.Abs(scrollRect.Velocity) <= RestingSpeed)
        {
            PageTo();
        }
    }

    private void Snap()
    {
        // A glide sets Index ahead of the content: from page 0 to 2, Snap would find itself two
        // pages off and mark page 1.
        if (IsTurning || Cells.Count < 2)
        {
            return;
        }

        // Distance from the marked page, in pages: of 4 pages at position 0.5 with Index 1 it is
        // 1.5 - 1 = 0.5, so page 2 is marked.
        float pagesPast = scrollRect.HorizontalPosition * (Cells.Count - 1) - Index;
        if (MathF.Abs(pagesPast) >= 0.5f)
        {
            MarkPage(Index + Math.Sign(pagesPast));
        }

        if (!_isDragScroll && MathF.Abs(scrollRect.Velocity) <= scrollRect.Rect.Width)
        {
            PageTo();
        }
    }
}
