namespace HauntedPark.Engine.UI;

/// <summary>Children in cells of one size, in rows from the top, with as many to a row as fit.</summary>
public sealed class GridLayout : GroupLayout
{
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100);

    /// <summary>The columns that the grid asks room for where nothing else sets its width.</summary>
    public int PreferredColumns { get; set => SetForLayout(ref field, value); } = 1;

    /// <summary>The columns at the present width.</summary>
    public int Columns => ColumnsIn(Rect.Width - Padding.Total.X);

    private protected override float ContentWidth(List<UIRect> members) => Span(PreferredColumns, CellSize.X);

    private protected override float ContentHeight(List<UIRect> members, float width) =>
        Span((members.Count + ColumnsIn(width) - 1) / ColumnsIn(width), CellSize.Y);

    private protected override void Arrange(List<UIRect> members, Rect inner)
    {
        int columns = ColumnsIn(inner.Width);
        float left = inner.Min.X + (inner.Width - Span(columns, CellSize.X)) * Alignment.X;
        float top = inner.Max.Y - (inner.Height - ContentHeight(members, inner.Width)) * (1 - Alignment.Y);
        for (int i = 0; i < members.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            var corner = new Vector2(left + column * (CellSize.X + Gap), top - row * (CellSize.Y + Gap) - CellSize.Y);
            members[i].Place(new Rect(corner, corner + CellSize), Rect.Area);
        }
    }

    private int ColumnsIn(float width) => Math.Max(1, (int)((width + Gap + Tolerance) / (CellSize.X + Gap)));

    private float Span(int cells, float cellLength) => cells * cellLength + Gaps(cells);
}
