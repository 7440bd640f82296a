/*
 * Runs a staffed park for a number of game minutes and writes the findings into the report. Run
 * checks the arguments, opens the park, and only then makes the ParkWatch, which gathers its
 * figures by itself on each layout phase while the driver advances time. Once a minute HeapWatch
 * weighs the heap. After the loop the gathered figures are condensed by Means and Quantiles, and
 * StateHash sums up the final state in a short text for comparing runs.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace HauntedPark.Playtest;

/// <summary>Lets a staffed park run by itself, and reports what went on and what went wrong.</summary>
internal static class SoakVerb
{
    /// <summary>
    /// Serves twice: as the first minute that counts for the heap's floor, and as the number of
    /// minutes between progress lines.
    /// </summary>
    private const int SettledMinute = 10;

    /// <summary>How many minutes the heap's floor is taken over, once settled and at the end.</summary>
    private const int FloorSpan = 30;

    [Verb(
        "soak --map N --grade G --levels L --minutes M --seed S [--fps F] [--monkey]",
        "Runs a staffed park with all props at one level. The monkey adds random presses, pauses and map changes.")]
    public static void Run(Arguments arguments, Report report)
    {
        // The one seed feeds both the world and the monkey, so a run is repeated by giving the
        // same arguments.
        int seed = arguments.Number("--seed", 1);
        int minutes = arguments.Number("--minutes", 20);
        var park = new StaffedPark((MapID)arguments.Number("--map", 1), arguments.Number("--grade", 1),
            arguments.Number("--levels", 1));
        var driver = new Driver(new WorldSetup { Seed = seed }) { FrameRate = arguments.Number("--fps", 60) };
        // Checked before the park is opened, so a bad argument ends the run at once. The frame
        // rate has a lower bound because one frame may not span more than the world's longest
        // step.
        if (park is not
            {
                Map: >= MapID.YiYuan and <= MapID.QiDai, Grade: >= 1 and <= Config.MAX_GAME_AREA_GRADE,
                Levels: >= 1 and <= Config.PIECE_MAX_LV
            } || driver.FrameRate < 1 / World.LongestStep)
        {
            throw new UsageException("--map and --grade take 1 to 3, --levels 1 to 4, and --fps 10 or more.");
        }

        park.Open(driver);
        // The watch keeps this list and adds to it as it goes, so violations reach the report
        // without a later copy.
        var watch = new ParkWatch(report.Faults("violations"));
        Monkey? monkey = arguments.Has("--monkey") ? new Monkey(driver, park, seed) : null;
        var heap = new HeapWatch(park.Map);
        for (int minute = 1; minute <= minutes; minute++)
        {
            for (int second = 0; second < 60; second++)
            {
                // The monkey acts between whole seconds, after the frames of that second have run.
                driver.Run(1);
                monkey?.Play();
            }

            heap.Weigh(minute);
            if (minute % SettledMinute == 0)
            {
                Report.Progress(
                    $"minute {minute}: {watch.Cycles} cycles, {watch.Customers} customers, heap {HeapWatch.Megabytes()} MB");
            }
        }

        report["cycles"] = watch.Cycles;
        report["teams_finished"] = watch.TeamsFinished;
        report["longest_state_s"] =
            watch.LongestStates.ToDictionary(state => state.Key.ToString(), state => Math.Round(state.Value, 1));
        // An entry is made only when a state or stage ends, with a count of at least 1, so the
        // mean never divides by zero.
        report["mean_state_s"] = Means(watch.StateTotals);
        report["waiting_at_preparing"] = Quantiles(watch.WaitingAtPreparing);
        report["team_stage_s"] = Means(watch.TeamStages);
        report["player_seconds"] = watch.PlayerSeconds;
        foreach ((string field, int count) in watch.Visitors.ToReport())
        {
            report[field] = count;
        }

        report["angry_by"] = watch.AngryBy;
        report["angry_in"] = watch.AngryIn;
        report["wait_before_game_s"] = Quantiles(watch.WaitsBeforeGame.Select(wait => (double)wait));
        report["paid_after_s"] = Quantiles(watch.PaidAfter);
        report["stuck_rescues"] = Role.StuckRescues;
        // The first floor covers minutes 10 to 39, the second the last 30 minutes. With 120
        // minutes that is 10 to 39 against 91 to 120; with 20 both spans hold just minutes 10 to
        // 20 and the floors are equal. A run shorter than 10 minutes gives two nulls.
        report["heap_mb"] = new[]
        {
            heap.Floor(SettledMinute, SettledMinute + FloorSpan - 1), heap.Floor(Math.Max(SettledMinute, minutes - FloorSpan + 1), minutes),
        };
        // A press by the monkey may have left a map loading; the hash reads the roles, so the load
        // has to end first.
        driver.RunUntil(() => !LoadingManager.instance.IsLoading);
        report["state_hash"] = StateHash();
    }

    /// <summary>The mean time of each, in seconds.</summary>
    private static Dictionary<string, double> Means<TKey>(IDictionary<TKey, (double Seconds, int Times)> totals)
        where TKey : notnull =>
        totals.ToDictionary(total => total.Key.ToString()!, total => Math.Round(total.Value.Seconds / total.Value.Times, 1));

    /// <summary>The median, the 90th percentile and the largest, with how many there were.</summary>
    private static Dictionary<string, double> Quantiles(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // Takes a value from the list without interpolating: of 10 values the median is the one at
        // index 5, the sixth smallest. A share of 1 would point past the end and is held to the
        // last index. An empty list gives 0, which only "n" tells apart from a real 0.
        double At(double share) => sorted.Length == 0 ? 0 : Math.Round(sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)], 1);
        return new() { ["n"] = sorted.Length, ["median"] = At(0.5), ["p90"] = At(0.9), ["max"] = At(1) };
    }

    /// <summary>Covers the money, where everybody stands, and how far the random source has come.</summary>
    private static string StateHash()
    {
        // The invariant culture keeps the decimal sign, and so the hash, the same on every
        // machine.
        var state = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"{FrequentSaveData.instance.GetMoney()} {Rng.Value}");
        // The order of the roles goes into the hash too, not only their positions.
        foreach (Role role in Invariants.Roles)
        {
            Vector3 at = role.Object.Position;
            state.Append(CultureInfo.InvariantCulture, $" {role.SingleID}:{at.X},{at.Z}");
        }

        // Sixteen hex digits are the first 8 bytes of the SHA-256.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..16];
    }
}
