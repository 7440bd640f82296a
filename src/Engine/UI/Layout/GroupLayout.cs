namespace HauntedPark.Engine.UI;

/// <summary>Places the active children of its element, and gives the element the size that they need.</summary>
public abstract class GroupLayout : UIComponent, IMeasured
{
    private readonly List<UIRect> _members = [];

    public Insets Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children go when there is room to spare; a point of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    float IMeasured.MeasureWidth() => ContentWidth(Members()) + Padding.Total.X;

    float IMeasured.MeasureHeight(float width) => ContentHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Arrange(Members(), Padding.Shrink(area));

    private protected abstract float ContentWidth(List<UIRect> members);

    private protected abstract float ContentHeight(List<UIRect> members, float width);

    private protected abstract void Arrange(List<UIRect> members, Rect inner);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    private List<UIRect> Members()
    {
        _members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Get<UIRect>() is { JoinsLayout: true } member)
            {
                _members.Add(member);
            }
        }

        return _members;
    }
}
