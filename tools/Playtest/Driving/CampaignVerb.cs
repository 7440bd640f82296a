/*
 * Plays a whole campaign through a Player, which presses for itself, while this code keeps the
 * time and the tallies. Each pass of the loop lets the player act, notes new milestones, and
 * closes the visitor tally when the current map has changed. It ends when IsDone holds or the
 * hours of play run out; the latter adds an entry to the faults, which fails the run. The local
 * functions share minutes, parks and park with Run, so the order of calls in the loop matters.
 */
namespace HauntedPark.Playtest;

/// <summary>Plays the hospital and then the tomb from a new save, pressing where a player would.</summary>
internal static class CampaignVerb
{
    private const int MinutesBetweenReports = 30;

    /// <summary>The player's waits count only in the first hour, when a newcomer decides whether to go on.</summary>
    private const double WaitsCountFor = 3600;

    /// <summary>The guides of the first run have ids below this; the later ones come when their moment does.</summary>
    private const int FirstRunGuides = 1000;

    private static readonly MapID[] Played = [MapID.YiYuan, MapID.GuMu];

    [Verb(
        "campaign --seed S [--hours H] [--fps F]",
        "Plays map 1 from a new save by presses alone, the tutorial by its finger, to five stars and grade 3, then buys map 2 "
        + "and plays it to the same, or for H hours of play (13 unless given). Reports when each milestone came, the longest "
        + "wait in the first hour, the guides done and the steps skipped, and the tasks left on each map.")]
    public static void Run(Arguments arguments, Report report)
    {
        double hours = arguments.Number("--hours", 13.0);
        var driver = new Driver(new WorldSetup { Seed = arguments.Number("--seed", 1) }) { FrameRate = arguments.Number("--fps", 30) };
        // A lower rate would make a step longer than World.LongestStep; the message's 10 frames a
        // second means steps of 0.1 s.
        if (hours <= 0 || driver.FrameRate < 1 / World.LongestStep)
        {
            throw new UsageException("--hours takes a positive number, and --fps 10 or more.");
        }

        driver.BootNewcomer();
        var player = new Player(driver);

        // What the visitors made of each park; what the watch finds wrong is the soak's business.
        var watch = new ParkWatch([]);
        var parks = new Dictionary<MapID, Visitors>();
        (MapID Map, Visitors From) park = (Global.CurMapID, watch.Visitors);
        var minutes = new Dictionary<string, double>();
        // Asking for the list puts the field in the report even when it stays empty; one entry
        // makes HasFailed true.
        List<string> unreached = report.Faults("unreached");
        double nextReport = MinutesBetweenReports * 60;
        double firstHourWait = 0;
        while (Time.Now < hours * 3600 && !IsDone())
        {
            player.Play();
            NoteMilestones();
            if (Global.CurMapID != park.Map)
            {
                // This must come before park is replaced, because CloseTally reads the map being
                // left and the total at its start.
                CloseTally();
                park = (Global.CurMapID, watch.Visitors);
            }
            // The player's longest wait is copied only while the first hour lasts, so a longer one
            // later leaves the figure as it was.
            if (Time.Now <= WaitsCountFor)
            {
                firstHourWait = player.LongestWait;
            }

            if (Time.Now >= nextReport)
            {
                nextReport += MinutesBetweenReports * 60;
                Report.Progress($"minute {Time.Now / 60:0}: map {(int)Global.CurMapID}, {Player.Map.starNum} stars, "
                    + $"grade {Player.Map.CurGameAreaGrade}, money {FrequentSaveData.instance.GetMoney():0}");
            }
        }

        if (!IsDone())
        {
            unreached.Add($"after {hours} h: map {(int)Global.CurMapID} at {Player.Map.starNum} stars and grade {Player.Map.CurGameAreaGrade}");
        }

        // The loop closes a tally only on a change of map, so the last map's is still open here.
        CloseTally();
        report["visitors"] = parks.ToDictionary(entry => $"map{(int)entry.Key}", entry => entry.Value.ToReport());
        // Milestones are kept in seconds and reported in minutes, earliest first: 5430 s becomes
        // 90.5.
        report["minutes"] = minutes.OrderBy(mark => mark.Value)
            .ToDictionary(mark => mark.Key, mark => Math.Round(mark.Value / 60, 1));
        report["longest_wait_min"] = Math.Round(firstHourWait / 60, 1);
        report["guides_done"] = BasicParaSaveData.instance.Data.completeGuideIds.Order().ToList();
        report["guides_missed"] = GuideDataConfig.mGuideDic.Keys.Except(BasicParaSaveData.instance.Data.completeGuideIds).Order().ToList();
        report["guide_steps_skipped"] = GuideManager.GetInstance().SkippedSteps;
        report["tasks_left"] = Played.ToDictionary(map => $"map{(int)map}", TasksLeft);
        // The lowest task id not yet completed, or the default value where no task is left.
        report["first_task_left"] = Played.ToDictionary(map => $"map{(int)map}",
            map => TaskDataConfig.mTaskDict[map].Keys.Except(TaskSaveData.instance.Data.mapTaskCompletedIds[map]).Order().FirstOrDefault());
        report["builds"] = player.Builds;
        report["hires"] = player.Hires;
        report["settlements"] = player.Settlements;
        report["tasks_claimed"] = player.TasksClaimed;
        report["expansions"] = player.Expansions;
        report["scares"] = player.Scares;
        report["money"] = Math.Round(FrequentSaveData.instance.GetMoney());
        report["diamonds"] = FrequentSaveData.instance.GetDiamond();

        // Goes over the whole saved state on each pass instead of watching for changes, and leaves
        // it to Note to drop what is known. A map with 3 stars at grade 2 gives star1, star2,
        // star3 and grade2, so a star or grade gained together with another is not missed.
        void NoteMilestones()
        {
            List<int> done = BasicParaSaveData.instance.Data.completeGuideIds;
            if (GuideDataConfig.mGuideDic.Keys.Where(id => id < FirstRunGuides).All(done.Contains))
            {
                Note("tutorial");
            }

            // Either sign is enough: a settlement that the player counted, or the settlement guide
            // marked as done.
            if (player.Settlements > 0 || done.Contains((int)GuideManager.GuideId.Settlement))
            {
                Note("first_settlement");
            }

            foreach (MapID map in Played)
            {
                MapData saved = MapSaveData.instance.GetMapData(map)!;
                // The first map is open from the start, so only a later one has an unlocking to
                // note.
                if (map != MapID.YiYuan && saved.isUnLocked != 0)
                {
                    Note($"map{(int)map}");
                }

                for (int star = 1; star <= saved.starNum; star++)
                {
                    Note($"map{(int)map}_star{star}");
                }

                for (int grade = 2; grade <= saved.CurGameAreaGrade; grade++)
                {
                    Note($"map{(int)map}_grade{grade}");
                }
            }
        }

        // TryAdd keeps the first time and ignores each later call for the same milestone.
        void Note(string milestone) => minutes.TryAdd(milestone, Time.Now);

        // The watch counts on across maps, so a park's share is a difference: with 500 visitors at
        // the change of map and 800 at the end, the second map gets 300. A map that is entered
        // again adds to its earlier share.
        void CloseTally() => parks[park.Map] = parks.GetValueOrDefault(park.Map) + (watch.Visitors - park.From);
    }

    private static int TasksLeft(MapID map) =>
        TaskDataConfig.mTaskDict[map].Keys.Except(TaskSaveData.instance.Data.mapTaskCompletedIds[map]).Count();

    /// <summary>
    /// Stars and grades alone do not end the run: no guide may be in progress, each configured
    /// guide must be completed, the later ones included, and neither map may have a task left.
    /// </summary>
    private static bool IsDone() =>
        Played.Select(map => MapSaveData.instance.GetMapData(map)!)
            .All(map => map.starNum >= Config.MAP_MAX_STAR && map.CurGameAreaGrade >= Config.MAX_GAME_AREA_GRADE)
        && !Driver.IsGuided && GuideDataConfig.mGuideDic.Keys.All(BasicParaSaveData.instance.Data.completeGuideIds.Contains)
        && Played.All(map => TasksLeft(map) == 0);
}
