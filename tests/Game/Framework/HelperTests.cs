/*
 * Pins down the exact results of the game's static helpers for numbers, durations, texts, time
 * away, list reads, shapes and logging. Tests that need the game's world, its clock or its text
 * table run inside Fresh.Run; the shape checks are plain arithmetic and do without it. Expected
 * values sit on boundaries, so a changed threshold, rounding or comparison shows up here.
 */
namespace HauntedPark.Tests;

public class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding: 99999.9 is below the limit and gives 100000, not 100K,
    /// and 999999 gives 1000K, not 1M. Shortened amounts keep up to two decimals even when Digits
    /// is 0, and 100.125 goes to the even 100.12. A small negative that rounds to zero loses its
    /// sign.
    /// </summary>
    [Fact]
    public void MoneyIsRoundedToEvenAndShortenedFromAHundredThousand() => Fresh.Run(() =>
    {
        // 1e12f and 999995000f are a little less than 10^12 and 999.995M, so they round up to 1000 of their unit.
        (float Amount, int Digits, string Text)[] cases =
        [
            (2.5f, 0, "2"), (3.5f, 0, "4"), (1234.5f, 0, "1234"), (1234.5f, 2, "1234.5"), (-0.2f, 0, "0"),
            (99999.9f, 0, "100000"),
            (100000, 0, "100K"), (100125, 0, "100.12K"), (123456, 0, "123.46K"), (999999, 0, "1000K"), (1e6f, 0, "1M"),
            (12345678, 0, "12.35M"), (999995000f, 0, "1000M"), (1e12f, 0, "1000B"), (1.5e12f, 0, "1.5T"),
            (float.MaxValue, 0, "340.28Und"), (float.PositiveInfinity, 0, "Infinity"),
        ];
        Assert.All(cases, row => Assert.Equal(row.Text, Global.serializeNumber(row.Amount, row.Digits)));
    });

    [Fact]
    public void DurationsLeaveOutWhatSaysNothing() => Fresh.Run(() =>
    {
        // The unit letters come from the text table, so it has to be loaded first.
        new TextDataConfig().LoadConfig();
        // Zero hours are left out but the space before the minutes stays. Zero minutes are kept
        // when seconds follow, as in 3605, and dropped when none do, as in 3600.
        Assert.Equal(
            ["\u00A01m\u00A05s", "1h\u00A00m\u00A05s", "1h", ""],
            new long[] { 65, 3605, 3600, 0 }.Select(seconds => TimeUtil.TimeFormat(seconds, true)));
        Assert.Equal(
            ["30s", "2m", "1m5s"],
            new long[] { 30, 120, 65 }.Select(seconds => TimeUtil.TimeFormatToMinSeconds(seconds, true)));
        // Whole days are dropped: 90000 seconds are 25 hours and show as one. Minutes are not
        // carried into hours: 3725 is 62 times 60, plus 5.
        Assert.Equal(("01:00:00", "62:05"), (TimeUtil.TimeFormat(90000), TimeUtil.TimeFormatToMinSeconds(3725)));
        Assert.Equal(
            ("00:59", "01:00:00", "0.3"),
            (TimeUtil.FormatTime(59), TimeUtil.FormatTime(3600), TimeUtil.TimeFormatToMin(15)));
    });

    [Theory]
    [InlineData(Language.ChineseSimplified, "小时")]
    [InlineData(Language.ChineseTraditional, "小時")]
    [InlineData(Language.English, "h")]
    public void TextsFollowTheDeviceAndAMissingKeyStandsForItself(Language language, string hours) => Fresh.Run(() =>
    {
        TestWorld.Start(new WorldSetup { Language = language });
        new TextDataConfig().LoadConfig();
        Assert.Equal(hours, TextManager.instance.GetText("小时"));
        Assert.Equal("3 out of 5!", TextManager.instance.GetTextFormat("{0} out of {1}!", 3, 5));
    });

    /// <summary>
    /// An absence counts from 300 seconds, and units round down: 359 seconds are 5 minutes. A
    /// leaving time in the future gives 0. For doubled income the limit does not apply and the
    /// answer is in seconds whatever the unit, so 10 stays 10 although hours are asked for.
    /// </summary>
    [Theory]
    [InlineData(299, TimeType.Second, false, 0)]
    [InlineData(300, TimeType.Second, false, 300)]
    [InlineData(359, TimeType.Minute, false, 5)]
    [InlineData(7300, TimeType.Hour, false, 2)]
    [InlineData(-500, TimeType.Second, false, 0)]
    [InlineData(10, TimeType.Hour, true, 10)]
    public void AShortAbsenceCountsOnlyForDoubledIncome(int away, TimeType unit, bool forDoubled, int expected) => Fresh.Run(() =>
    {
        TimerSaveData.instance.CurMap.OfflineTime = MomentStamp.Of(Device.Now.AddSeconds(-away));
        Assert.Equal(expected, Global.GetOfflineTimeToInt(Global.CurMapID, unit, forDoubled));
    });

    /// <summary>
    /// The state tells how the read went: 0 in range, 1 empty list, 2 negative index, 3 past the
    /// end. A negative index gives the first element without a warning.
    /// </summary>
    [Fact]
    public void ASafeReadTakesTheNearestElementAndWarnsOfAnEmptyListOrAnIndexPastItsEnd() => Fresh.Run(() =>
    {
        List<string> warnings = [];
        Log.Written += (severity, message) => warnings.AddRange(severity == Severity.Warning ? [message] : []);
        (int[] List, int Index, int Value, int State, string[] Warnings)[] cases =
        [
            ([10, 20], -3, 10, 2, []), ([10, 20], 1, 20, 0, []),
            ([10, 20], 2, 20, 3, ["index的索引大于了array的长度，强制获取最后一位"]), ([], 0, 0, 1, ["传入的列表为空!"]),
        ];
        foreach (var row in cases)
        {
            warnings.Clear();
            // Tuple items are evaluated from left to right, so errorState is already set by the
            // call when it is read.
            Assert.Equal((row.Value, row.State), (Global.SafeGetValue(row.List, row.Index, out int errorState), errorState));
            Assert.Equal(row.Warnings, warnings);
        }
    });

    [Fact]
    public void ShapesIncludeTheirEdges()
    {
        Vector2[] square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
        Assert.True(GameTools.InCircle(Vector2.Zero, 5, new Vector2(3, 4)));
        // A negative radius rules out a meeting, although the sum of the radii, 8, exceeds the
        // distance of 1.41.
        Assert.False(GameTools.IsTwoCirclesIntersect(Vector2.Zero, -1, Vector2.One, 9));
        Assert.True(GameTools.InRect(new Vector2(2, 1), square[0], square[1], square[2], square[3]));
        Assert.True(Global.IsPointInPolygon(Vector2.One, square));
        Assert.False(Global.IsPointInPolygon(new Vector2(-1, 1), square));
        // The point lies 45 degrees from the forward axis. Half of 92 is 46 and takes it in; half
        // of 88 is 44 and does not. The height of 50 plays no part.
        Assert.True(GameTools.InSector2D(Vector3.Zero, Vector3.UnitZ, 2, 92, new Vector3(1, 50, 1)));
        Assert.False(GameTools.InSector2D(Vector3.Zero, Vector3.UnitZ, 2, 88, new Vector3(1, 50, 1)));
        Assert.Equal(1.41f, Global.GetDistanceOnYPlane(Vector3.Zero, new Vector3(1, 9, 1)));
    }

    [Fact]
    public void TheLoggerDropsEmptyLinesAndThoseBelowItsLevel() => Fresh.Run(() =>
    {
        List<string> lines = [];
        Log.Written += (_, line) => lines.Add(line);
        LogManager.LogLevel = LogManager.ELogLevel.LogLevel_Warning;
        LogManager.LogDebug("quiet");
        // An empty text and a null join to an empty line, which is dropped although its level
        // passes.
        LogManager.LogWarning("", null);
        LogManager.LogWarning("level ", 3);
        Assert.Equal(["[2026-01-01 12:00:00:000][Warning]level 3"], lines);
    });
}
