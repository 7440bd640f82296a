namespace UI.PopUI.ObjUICtrlPanel;

/// <summary>Where a speech bubble goes so that it can be read: inside the free part of the screen, clear of earlier ones.</summary>
public static class BubblePlacement
{
    /// <summary>Canvas units kept between two bubbles.</summary>
    public const float Gap = 8;

    /// <summary>
    /// How far to move a bubble. It stays inside the area; one that would cover a bubble shown before it moves above that
    /// bubble, or below it where the area has no room above. One wholly outside the area stays where it is.
    /// </summary>
    public static Vector2 Shift(Rect bubble, Rect area, IReadOnlyList<Rect> earlier)
    {
        // The bubble of a character out of sight is not pulled in, away from its speaker.
        if (bubble.Intersect(area).IsEmpty)
        {
            return Vector2.Zero;
        }

        Rect placed = Clamp(bubble, area);

        // Each move clears one bubble; a few bubbles at one place are stacked one over another.
        for (int round = 0; round <= earlier.Count; round++)
        {
            if (FirstOverlap(placed, earlier) is not Rect other)
            {
                break;
            }

            Rect above = Moved(placed, new Vector2(0, other.Max.Y + Gap - placed.Min.Y));
            placed = above.Max.Y <= area.Max.Y
                ? above
                : Clamp(Moved(placed, new Vector2(0, other.Min.Y - Gap - placed.Max.Y)), area);
        }

        return placed.Min - bubble.Min;
    }

    private static Rect? FirstOverlap(Rect bubble, IReadOnlyList<Rect> earlier)
    {
        foreach (Rect other in earlier)
        {
            if (!bubble.Intersect(other).IsEmpty)
            {
                return other;
            }
        }

        return null;
    }

    /// <summary>Moves the rectangle into the area; one too large for it keeps its left and top edges inside.</summary>
    private static Rect Clamp(Rect bubble, Rect area)
    {
        float x = MathF.Max(area.Min.X - bubble.Min.X, MathF.Min(0, area.Max.X - bubble.Max.X));
        float y = MathF.Min(area.Max.Y - bubble.Max.Y, MathF.Max(0, area.Min.Y - bubble.Min.Y));
        return Moved(bubble, new Vector2(x, y));
    }

    private static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);
}
