/*
 * Measures how fast the simulation runs by stepping a staffed park through a fixed span of game
 * time. Run reads the options, opens the park, warms it up, and then times each step separately.
 * The samples are sorted once timing is over, and the figures go into the report by name.
 */
using System.Diagnostics;

namespace HauntedPark.Playtest;

/// <summary>Times a staffed park without a window: how much faster than real time it runs, and what a step costs.</summary>
internal static class BenchVerb
{
    /// <summary>Long enough for the park to fill and the first game to begin, so that a busy park is timed.</summary>
    private const double WarmUpSeconds = 5 * 60;

    [Verb(
        "bench --map N --grade G --levels L --minutes M --seed S [--fps F]",
        "Times a staffed park after five minutes of warming up: speed over real time, the step's median, 99th centile and "
        + "worst in ms, and the bytes it allocates.")]
    public static void Run(Arguments arguments, Report report)
    {
        int minutes = arguments.Number("--minutes", 10);
        var park = new StaffedPark((MapID)arguments.Number("--map", 1), arguments.Number("--grade", 3),
            arguments.Number("--levels", 4));
        var driver = new Driver(new WorldSetup { Seed = arguments.Number("--seed", 1) })
        {
            FrameRate = arguments.Number("--fps", 60),
        };
        // A lower frame rate would make one step longer than World.LongestStep.
        if (minutes < 1 || driver.FrameRate < 1 / World.LongestStep)
        {
            throw new UsageException("--minutes takes 1 or more, and --fps 10 or more.");
        }

        park.Open(driver);
        driver.Run(WarmUpSeconds);
        // Clears the garbage of the warm-up, so that its collection does not fall into the timed
        // steps.
        GC.Collect();

        // Allocated before the counters are read, so the array is not charged to the steps. Ten
        // minutes at 60 frames a second make 36,000 samples.
        var steps = new double[minutes * 60 * driver.FrameRate];
        int collections = GC.CollectionCount(0);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var total = Stopwatch.StartNew();
        for (int i = 0; i < steps.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            driver.Step();
            steps[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        total.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // The centiles below are read by index, which needs ascending order: of 36,000 samples the
        // median is at 18,000 and the worst is last.
        Array.Sort(steps);
        report["steps"] = steps.Length;
        // Game seconds over real seconds: 600 played in 20 gives 30.
        report["speed_x"] = Math.Round(minutes * 60 / total.Elapsed.TotalSeconds, 1);
        report["median_ms"] = Math.Round(steps[steps.Length / 2], 3);
        report["p99_ms"] = Math.Round(steps[(int)(steps.Length * 0.99)], 3);
        report["worst_ms"] = Math.Round(steps[^1], 3);
        report["kb_per_step"] = Math.Round(allocated / 1024.0 / steps.Length, 2);
        report["gen0_collections"] = GC.CollectionCount(0) - collections;
        report["customers"] = SceneSingleton_Spawner.GetInstance().GetCustomer().Count;
    }
}
