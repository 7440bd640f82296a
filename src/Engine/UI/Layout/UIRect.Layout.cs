namespace HauntedPark.Engine.UI;

// A change marks the path up to the root. Laying out follows the marks, and leaves them only where a size has changed.
public sealed partial class UIRect
{
    private static bool s_isArranging;

    private bool _isDirty = true;
    private Vector2 _size;
    private Vector2 _anchorPoint;
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;

    /// <summary>Whether a layout on the parent decides this element's place.</summary>
    internal bool JoinsLayout => Object.ActiveSelf && !IgnoresLayout;

    internal float PreferredWidth => FixedWidth ?? Limit(_contentWidth ??= Object.Get<IMeasured>()?.MeasureWidth() ?? 0, axis: 0);

    public void MarkDirty()
    {
        for (UIRect? rect = this; rect is not null; rect = rect.Parent)
        {
            rect._isDirty = true;
            rect._contentWidth = null;
            rect._contentHeight = null;
        }
    }

    /// <summary>Brings this element's size and place up to date now, instead of at the end of the frame.</summary>
    public void Settle()
    {
        if (s_isArranging)
        {
            return;
        }

        UIRect? parent = Parent;
        parent?.Settle();
        if (!_isDirty)
        {
            return;
        }

        // Only a root or an inactive element gets here: its parent has just laid out all others.
        s_isArranging = true;
        try
        {
            PlaceByAnchors(parent?.Area ?? default);
        }
        finally
        {
            s_isArranging = false;
        }
    }

    internal float PreferredHeight(float width)
    {
        if (FixedHeight is float height)
        {
            return height;
        }

        if (_contentHeight?.Width != width)
        {
            _contentHeight = (width, Object.Get<IMeasured>()?.MeasureHeight(width) ?? 0);
        }

        return Limit(_contentHeight.Value.Height, axis: 1);
    }

    /// <summary>Takes the place that the parent's layout gives it.</summary>
    internal void Place(Rect place, Rect parentArea)
    {
        _anchorPoint = AnchorPointIn(parentArea);
        Object.LocalPosition = new Vector3(place.PointAt(Pivot), 0);
        Resize(place.Size);
    }

    protected internal override void OnChildrenChanged() => MarkDirty();

    private void PlaceByAnchors(Rect parentArea)
    {
        Vector2 anchorPoint = AnchorPointIn(parentArea);
        if (anchorPoint != _anchorPoint)
        {
            Object.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
            _anchorPoint = anchorPoint;
        }

        Vector2 stretched = Vector2.Min(parentArea.Size * (AnchorMax - AnchorMin) - Inset, MaxSize);
        float width = AnchorMax.X > AnchorMin.X ? stretched.X : PreferredWidth;
        float height = AnchorMax.Y > AnchorMin.Y ? stretched.Y : PreferredHeight(width);
        Resize(new Vector2(width, height));
    }

    private void Resize(Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        if (!_isDirty && size == _size)
        {
            return;
        }

        _size = size;
        _isDirty = false;
        GroupLayout? layout = Object.Get<GroupLayout>();
        layout?.Arrange(Area);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Get<UIRect>() is not { } child)
            {
                continue;
            }

            if (!child.Object.ActiveSelf)
            {
                child._isDirty = true;
            }
            else if (layout is null || child.IgnoresLayout)
            {
                child.PlaceByAnchors(Area);
            }
        }
    }

    private Vector2 AnchorPointIn(Rect parentArea) => parentArea.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private float Limit(float length, int axis) => MathF.Min(MathF.Max(length, MinSize[axis]), MaxSize[axis]);
}
