/*
 * Opens a fully staffed park, lets it fill with customers, and writes timings, allocations, draw
 * counts and memory to the report. The phases run in a fixed order: steps, path searches, then
 * frames, each warmed up before it is timed. One world frame is counted first, because its draws
 * and triangles set the size of the bare floor that the world is compared with. Later phases
 * change the presenter and hide the characters, so a new measurement must go where the state still
 * suits it.
 */
using System.Diagnostics;
using static HauntedPark.Playtest.FrameClock;
using HauntedPark.Content.Maps;
using HauntedPark.Desktop.Windowing;
using HauntedPark.Engine.Navigation;
using Microsoft.Xna.Framework.Graphics;
using GameState = SceneSingleton_GameState.GameState;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace HauntedPark.Playtest;

/// <summary>Times the fullest park of the hospital: its steps without a window, its frames and its longest walk.</summary>
internal static class BenchVerb
{
    private const int Customers = 50;
    private const int WarmUpFrames = 30;
    private const int Steps = 1200;
    private const int Frames = 300;
    /// <summary>
    /// Frames should stay a multiple of this, since each turn times Frames / Turns = 30 frames of
    /// either kind.
    /// </summary>
    private const int Turns = 10;
    private const int Searches = 20;

    [Verb(
        "bench",
        "Times map 1 at grade 3 with every prop at level 4, every post staffed and up to 50 customers, in a game.")]
    public static void Run(Arguments arguments, Report report)
    {
        using var clock = new FrameClock();
        Surface surface = clock.Surface;
        Driver driver = Open(new StaffedPark(MapID.YiYuan, Config.MAX_GAME_AREA_GRADE, Config.PIECE_MAX_LV));
        driver.RunUntil(() => SceneSingleton_GameState.GetInstance().CurrentState == GameState.Gaming, withinSeconds: 300);

        // The park takes in no more than its visitors' table lets it, so the time that it is given is the limit.
        for (int second = 0; second < 120 && CustomersInPark() < Customers; second++)
        {
            driver.Run(1);
        }

        // This may be below the target if the 120 seconds ran out. It is also taken before the
        // warm-up, which moves the park on by another 5 seconds a round.
        report["customers"] = CustomersInPark();
        WarmUp(() =>
        {
            driver.Run(5);
            LongestPath();
        });

        Report.Progress("stepping");
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double[] steps = Time(Steps, driver.Step);
        // Counts this thread's allocations only, and must be read before Spread allocates its own
        // arrays. The array of times is included, at 8 bytes a step.
        report["alloc_kb_per_step"] = Math.Round((GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / Steps, 1);
        report["step_ms"] = Spread(steps);
        // Game time over real time: at a frame rate of 60, 1200 steps are 20 seconds, and if they
        // took 2000 ms the result is 10.
        report["x_realtime"] = Math.Round(Steps / (double)driver.FrameRate / (steps.Sum() / 1000), 1);

        Report.Progress("searching");
        report["path_ms"] = LongestPath();

        Report.Progress("drawing");
        GraphicsDevice device = clock.Device;

        surface.Presenter.SmoothEdges = false;
        WarmUp(() => Time(WarmUpFrames, clock.Draw));

        // The device counts from its last presentation, which never comes here.
        GraphicsMetrics before = device.Metrics;
        clock.Draw();
        // Subtracting the earlier reading leaves the counts of the one frame between them.
        GraphicsMetrics drawn = device.Metrics - before;
        report["draws"] = drawn.DrawCount;
        report["triangles"] = drawn.PrimitiveCount;

        using var floor = new BareFloor(device, Width, Height, (int)drawn.PrimitiveCount, (int)drawn.DrawCount);
        WarmUp(() => Time(WarmUpFrames, () => clock.Draw(floor)));
        // The floor is cleared to black and its grid is never black, so black here means that
        // nothing was drawn. The fault is reported, but the timing goes on.
        if (clock.Middle() == XnaColor.Black)
        {
            report.Faults("floor").Add("the bare floor drew nothing in the middle of the picture");
        }

        // In turns, so that the machine's other work weighs on both alike.
        var frames = new List<double>();
        var floorFrames = new List<double>();
        for (int turn = 0; turn < Turns; turn++)
        {
            frames.AddRange(Time(Frames / Turns, clock.Draw));
            floorFrames.AddRange(Time(Frames / Turns, () => clock.Draw(floor)));
        }

        Dictionary<string, double> frame = Spread([.. frames]);
        Dictionary<string, double> bare = Spread([.. floorFrames]);
        report["frame_ms"] = frame;
        report["frame_ms_floor"] = bare;
        // A ratio of medians: 6 ms against 2 ms gives 3.
        report["frame_to_floor"] = Math.Round(frame["p50"] / bare["p50"], 2);
        surface.Presenter.SmoothEdges = true;
        report["frame_ms_smoothed"] = Spread(Time(Frames, clock.Draw));

        // Nothing shows the characters again, so whatever needs them has to be measured above.
        Invariants.Roles.ToList().ForEach(role => role.Object.SetActive(false));
        surface.Presenter.SmoothEdges = false;
        report["frame_ms_without_characters"] = Spread(Time(Frames, clock.Draw));
        report["rss_mb"] = Math.Round(Report.Megabytes(Environment.WorkingSet));
        using var process = Process.GetCurrentProcess();
        // The peak covers the whole process so far, warm-ups and bare floor included.
        report["rss_peak_mb"] = Math.Round(Report.Megabytes(process.PeakWorkingSet64));
    }

    private static int CustomersInPark() => Invariants.Roles.Count(role => role is Customer);

    /// <summary>
    /// The slowest of the searches between the far corners of the map's floor, by its median and by its quickest time, which
    /// a busy machine does not inflate.
    /// </summary>
    private static Dictionary<string, double> LongestPath()
    {
        // Needs a loaded world, so this can only run after the park is open.
        NavGraph graph = Pathfinder.Graph!;
        MapPlan plan = MapCatalogue.Plans[Global.CurMapID].Value;
        Vector3[] corners = Array.ConvertAll(plan.Footprint.Corners, graph.Nearest);
        List<Vector3> way = [];
        // These zeros are returned as they stand if no two corners are joined by a path.
        Dictionary<string, double> slowest = new() { ["p50"] = 0, ["min"] = 0 };
        foreach (Vector3 from in corners)
        {
            foreach (Vector3 to in corners)
            {
                // Each pair is tried in both directions. Corners that land on the same point are
                // skipped, and this first search, which is not timed, drops pairs without a path.
                if (from != to && graph.FindPath(from, to, way))
                {
                    double[] times = Time(Searches, () => graph.FindPath(from, to, way));
                    Array.Sort(times);
                    // After sorting, index 10 of 20 is the upper of the two middle times. The
                    // minimum kept is that of the pair with the slowest median, not the largest
                    // minimum of all.
                    if (times[Searches / 2] > slowest["p50"])
                    {
                        slowest = new() { ["p50"] = Math.Round(times[Searches / 2], 3), ["min"] = Math.Round(times[0], 3) };
                    }
                }
            }
        }

        return slowest;
    }
}
