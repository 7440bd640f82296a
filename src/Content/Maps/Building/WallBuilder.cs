/*
 * Draws walls in two halves that meet back to back at z = 0: DrawInside gives a room the halves
 * that face it, and DrawShell gives the outer walls their outward half, a shadow on the ground and
 * the posts. Both place a pen at the middle of a stretch, turned so that z runs towards whoever
 * sees that half, and hand it to DrawFace. The colours come from the room's theme inside and from
 * the map's scenery outside.
 */
namespace HauntedPark.Content.Maps;

/// <summary>Draws the walls of a layout: each room's own side of them, and the shell and the posts that belong to no room.</summary>
public static class WallBuilder
{
    private const float Thickness = WallStretch.HalfThickness;
    private const float BandHeight = 0.7f;
    private const float RailHeight = 0.08f;
    private const float CapHeight = 0.1f;
    private const float PostWidth = 0.5f;
    private const float HangingSpacing = 3.2f;
    private const float HighHanging = 2.15f;
    private const float LowHanging = 1.24f;

    public static void DrawInside(MeshBuilder m, Layout layout, RoomPlan room)
    {
        RoomTheme theme = room.Theme;
        // Counts on from wall to wall, so the next wall goes on in the list where the last one
        // stopped. The two lists share the count, each taking its own remainder.
        int hung = 0;
        foreach (WallStretch wall in layout.Walls.Where(wall => wall.Room == room))
        {
            MeshBuilder pen = m.Grounded().At(wall.Centre, wall.Side.Opposite().Yaw());
            DrawFace(pen, wall.Length, wall.Height, (theme.Band, theme.Rail, theme.Wall, layout.Plan.Scenery.Trim));
            Drawing[] hangings = wall.IsOuter ? theme.High : theme.Low;
            // Only back walls get hangings, one for each full 3.2 of length. An empty list gives
            // none, which also keeps the remainder below from dividing by zero. A wall 10 long
            // gets 3, at -3.33, 0 and 3.33 from its middle.
            int count = wall.Side.IsBack() && hangings.Length > 0 ? (int)(wall.Length / HangingSpacing) : 0;
            for (int i = 0; i < count; i++)
            {
                double along = wall.Length * (((i + 0.5) / count) - 0.5);
                hangings[hung++ % hangings.Length](pen.At((along, wall.IsOuter ? HighHanging : LowHanging, Thickness)));
            }
        }
    }

    public static void DrawShell(MeshBuilder m, Layout layout)
    {
        Scenery scenery = layout.Plan.Scenery;
        Color plinth = scenery.Facade.Shade(0.8f);
        foreach (WallStretch wall in layout.Walls.Where(wall => wall.IsOuter))
        {
            MeshBuilder pen = m.Grounded().At(wall.Centre, wall.Side.Yaw());
            DrawFace(pen, wall.Length, wall.Height, (scenery.Facade, plinth, scenery.Facade, scenery.Trim));
            (float half, Color shadow) = (wall.Length / 2, Color.Black.WithAlpha(0.35f));
            pen.On(MeshLayer.Shadow).Quad(
                ((-half, 0.02, Thickness), shadow), ((-half, 0.02, 1), Color.Clear), ((half, 0.02, 1), Color.Clear), ((half, 0.02, Thickness), shadow));
        }

        // A post stands wherever walls meet or end, and hides their seams. Doors bring posts of their own.
        var ends = layout.Walls.SelectMany(wall => new[] { (At: wall.From, wall.Height), (At: wall.To, wall.Height) });
        foreach (var post in ends.GroupBy(end => end.At, end => end.Height))
        {
            if (!layout.Doors.Any(door => Vector3.Distance(door.Centre, post.Key) <= door.Width / 2))
            {
                // The cap of the tallest wall here ends 0.1 above that wall. The post ends 0.1
                // higher still, so it covers that cap before it gets its own.
                float height = post.Max() + (2 * CapHeight);
                m.Grounded().At(post.Key)
                    .Block(default, (PostWidth, height, PostWidth), Color.Lerp(scenery.Trim, scenery.Facade, 0.45f))
                    .Block((0, height, 0), (PostWidth + 0.12, CapHeight, PostWidth + 0.12), scenery.Trim);
            }
        }
    }

    /// <summary>Half a wall, from z = 0 towards the viewer.</summary>
    private static void DrawFace(MeshBuilder pen, float length, float height, (Color Band, Color Rail, Color Wall, Color Cap) colours)
    {
        Course(0, Math.Min(height, BandHeight), 0.02f, colours.Band);
        if (height > BandHeight)
        {
            Course(BandHeight, BandHeight + RailHeight, 0.05f, colours.Rail);
            Course(BandHeight + RailHeight, height, 0, colours.Wall);
        }

        Course(height, height + CapHeight, 0.05f, colours.Cap);

        // Centres the block at half its depth, so its back stays at z = 0 and jutting shows only
        // in front.
        void Course(float bottom, float top, float jutting, Color colour) =>
            pen.Block((0, bottom, (Thickness + jutting) / 2), (length, top - bottom, Thickness + jutting), colour);
    }
}
