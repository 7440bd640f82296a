/*
 * Lines members up from left to right in shares of the width. ShareOut works the shares out into
 * _widths, which ContentHeight and Arrange then read by member index, so each calls it first with
 * its own width. Flexing members divide what the others leave; when the others do not fit, those
 * with neither weight nor fixed width shrink. Even sharing treats every member as flexing with
 * weight 1.
 */
namespace HauntedPark.Engine.UI;

/// <summary>Children from left to right. Where they do not fit, those that are as wide as their content give way.</summary>
public sealed class RowLayout : GroupLayout
{
    private readonly List<float> _widths = [];

    /// <summary>Whether children without a fixed height take the row's.</summary>
    public bool StretchesChildren { get; set => SetForLayout(ref field, value); }

    /// <summary>Gives each child an equal share of the width, and centres it there.</summary>
    public bool SharesEvenly { get; set => SetForLayout(ref field, value); }

    private protected override float ContentWidth(List<UIRect> members)
    {
        var demand = default(Demand);
        foreach (UIRect member in members)
        {
            demand.Add(member.PreferredWidth, WeightOf(member));
        }

        // With even sharing and no gap, widths of 30 and 50 ask for 100, since each share must
        // hold the widest.
        return demand.Total + Gaps(members.Count);
    }

    private protected override float ContentHeight(List<UIRect> members, float width)
    {
        ShareOut(members, width);
        float height = 0;
        for (int i = 0; i < members.Count; i++)
        {
            height = MathF.Max(height, members[i].PreferredHeight(WidthIn(_widths[i], members[i])));
        }

        return height;
    }

    private protected override void Arrange(List<UIRect> members, Rect inner)
    {
        // ShareOut must run before the loop reads _widths; the width it leaves unused is split by
        // Alignment.X.
        float x = inner.Min.X + (inner.Width - ShareOut(members, inner.Width)) * Alignment.X;
        for (int i = 0; i < members.Count; i++)
        {
            UIRect member = members[i];
            float width = WidthIn(_widths[i], member);
            float height = member.FixedHeight
                ?? (StretchesChildren && !member.Hugs ? inner.Height : MathF.Min(member.PreferredHeight(width), inner.Height));
            // Centres the member in its share; without even sharing the two widths are equal and
            // this adds nothing.
            var corner = new Vector2(x + (_widths[i] - width) / 2, inner.Min.Y + (inner.Height - height) * Alignment.Y);
            member.Place(new Rect(corner, corner + new Vector2(width, height)), Rect.Area);
            x += _widths[i] + Gap;
        }
    }

    private float WeightOf(UIRect member) => SharesEvenly ? 1 : member.Flex;

    private float WidthIn(float share, UIRect member) =>
        SharesEvenly ? member.FixedWidth ?? MathF.Min(member.PreferredWidth, share) : share;

    /// <summary>Works out each member's share of the width, and returns how much of it they use.</summary>
    private float ShareOut(List<UIRect> members, float width)
    {
        var demand = default(Demand);
        float yielding = 0;
        foreach (UIRect member in members)
        {
            demand.Add(member.PreferredWidth, WeightOf(member));
            yielding += Yields(member) ? member.PreferredWidth : 0;
        }

        float spare = width - Gaps(members.Count) - demand.Rigid;
        // With no gaps, a fixed 40 beside 50 and 30 is 20 too much for a width of 100: 1 - 20 / 80
        // gives 0.75, so those two shrink to 37.5 and 22.5.
        float squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        float used = Gaps(members.Count);
        _widths.Clear();
        foreach (UIRect member in members)
        {
            float weight = WeightOf(member);
            // Flexing members get 0 once the rest overfills the row.
            float share = weight > 0 ? MathF.Max(0, spare) * weight / demand.Weights : member.PreferredWidth;
            _widths.Add(Yields(member) ? share * squeeze : share);
            used += _widths[^1];
        }

        return used;
    }

    private bool Yields(UIRect member) => WeightOf(member) == 0 && member.FixedWidth is null;
}
