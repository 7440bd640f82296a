/*
 * Stacks members downwards from the top of the padded area, with Y growing upwards. Each member's
 * width is settled first, since its height depends on it. Measuring and arranging both go through
 * DemandOf and WidthOf, so they follow the same rules.
 */
namespace HauntedPark.Engine.UI;

/// <summary>Children from top to bottom. Those without a fixed width take the column's, unless they hug their content.</summary>
public sealed class ColumnLayout : GroupLayout
{
    private protected override float ContentWidth(List<UIRect> members)
    {
        float width = 0;
        foreach (UIRect member in members)
        {
            width = MathF.Max(width, member.PreferredWidth);
        }

        return width;
    }

    private protected override float ContentHeight(List<UIRect> members, float width) =>
        DemandOf(members, width).Total + Gaps(members.Count);

    private protected override void Arrange(List<UIRect> members, Rect inner)
    {
        Demand demand = DemandOf(members, inner.Width);
        float spare = inner.Height - Gaps(members.Count) - demand.Rigid;
        // Flexing members use up the spare height; otherwise it is split by Alignment.Y, so 40
        // spare at 0.5 starts the column 20 down.
        float top = inner.Max.Y - (demand.Weights > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (UIRect member in members)
        {
            float width = WidthOf(member, inner.Width);
            // With 80 spare, weights 1 and 3 get 20 and 60; with a negative spare they get 0.
            float height = member.Flex > 0 ? MathF.Max(0, spare) * member.Flex / demand.Weights : member.PreferredHeight(width);
            var corner = new Vector2(inner.Min.X + (inner.Width - width) * Alignment.X, top - height);
            member.Place(new Rect(corner, corner + new Vector2(width, height)), Rect.Area);
            top -= height + Gap;
        }
    }

    /// <summary>
    /// A fixed width holds even where it exceeds the room.
    /// </summary>
    private static float WidthOf(UIRect member, float room) =>
        member.FixedWidth ?? MathF.Min(room, member.Hugs ? member.PreferredWidth : member.MaxSize.X);

    private static Demand DemandOf(List<UIRect> members, float width)
    {
        var demand = default(Demand);
        foreach (UIRect member in members)
        {
            demand.Add(member.PreferredHeight(WidthOf(member, width)), member.Flex);
        }

        return demand;
    }
}
