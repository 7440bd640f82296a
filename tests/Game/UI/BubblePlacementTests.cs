/*
 * Checks, without starting the game, how far BubblePlacement.Shift moves a speech bubble to keep
 * it within the free area and off earlier bubbles.
 */
using UI.PopUI.ObjUICtrlPanel;

namespace HauntedPark.Tests;

public class BubblePlacementTests
{
    private static readonly Rect Area = new(new Vector2(0, 0), new Vector2(1000, 600));

    /// <summary>
    /// Y grows upwards and 8 is kept between bubbles. An earlier bubble at 320 ends at 420, so one
    /// at 300 moves by 128 to 428. Beneath one at 500 the top comes to 492 and the bottom to 392, a
    /// move of -88 from 480, since going above would pass 600.
    /// </summary>
    public static TheoryData<string, Rect, Rect[], Vector2> Cases => new()
    {
        { "inside and alone, it stays", Box(400, 300), [], Vector2.Zero },
        { "over the right edge, it comes in", Box(950, 300), [], new Vector2(-150, 0) },
        { "under the bottom band, it rises", Box(400, -30), [], new Vector2(0, 30) },
        { "over the top left corner, it comes down and right", Box(-20, 580), [], new Vector2(20, -80) },
        { "wholly out of sight, it stays with its speaker", Box(1200, 300), [], Vector2.Zero },
        { "on an earlier bubble, it goes above it", Box(400, 300), [Box(420, 320)], new Vector2(0, 128) },
        { "on two stacked bubbles, it goes above both", Box(400, 200), [Box(400, 200), Box(400, 308)], new Vector2(0, 216) },
        { "on a bubble at the top, it goes below it", Box(400, 480), [Box(400, 500)], new Vector2(0, -88) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABubbleStaysInTheFreeAreaAndClearOfEarlierOnes(string situation, Rect bubble, Rect[] earlier, Vector2 expected)
    {
        Vector2 shift = BubblePlacement.Shift(bubble, Area, earlier);

        // The situation goes into the message because the numbers alone would not tell which rule
        // failed.
        Assert.True(expected == shift, $"{situation}: moved by {shift}, not {expected}");
    }

    /// <summary>A bubble 200 wide and 100 high with its bottom left corner at the point.</summary>
    private static Rect Box(float x, float y) => new(new Vector2(x, y), new Vector2(x + 200, y + 100));
}
