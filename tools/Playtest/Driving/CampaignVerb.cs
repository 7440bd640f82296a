namespace HauntedPark.Playtest;

/// <summary>Plays the hospital from a new save to its last star and grade, pressing where a player would.</summary>
internal static class CampaignVerb
{
    private const int MinutesBetweenReports = 30;

    [Verb(
        "campaign --seed S [--hours H] [--fps F]",
        "Plays map 1 from a new save by presses alone, the tutorial by its finger, until five stars, grade 3 and every guide, or H hours "
        + "of play (8 unless given). Reports when each milestone came, and the guides and steps that were skipped.")]
    public static void Run(Arguments arguments, Report report)
    {
        double hours = arguments.Number("--hours", 8.0);
        var driver = new Driver(new WorldSetup { Seed = arguments.Number("--seed", 1) }) { FrameRate = arguments.Number("--fps", 30) };
        if (hours <= 0 || driver.FrameRate < 1 / World.LongestStep)
        {
            throw new UsageException("--hours takes a positive number, and --fps 10 or more.");
        }

        driver.BootNewcomer();
        var player = new Player(driver);
        var milestones = new SortedDictionary<string, double>();
        List<string> unreached = report.Faults("unreached");
        double nextReport = MinutesBetweenReports * 60;
        while (Time.Now < hours * 3600 && !IsDone())
        {
            player.Play();
            Note($"stars_{Player.Map.starNum}");
            Note($"grade_{Player.Map.CurGameAreaGrade}");
            if (!GuideDataConfig.mGuideDic.Keys.Except(BasicParaSaveData.instance.Data.completeGuideIds).Any())
            {
                Note("every_guide");
            }

            if (Time.Now >= nextReport)
            {
                nextReport += MinutesBetweenReports * 60;
                Report.Progress($"minute {Time.Now / 60:0}: {Player.Map.starNum} stars, grade {Player.Map.CurGameAreaGrade}, "
                    + $"money {FrequentSaveData.instance.GetMoney():0}");
            }
        }

        if (!IsDone())
        {
            unreached.Add($"after {hours} h: {Player.Map.starNum} stars and grade {Player.Map.CurGameAreaGrade}");
        }

        List<int> missed = [.. GuideDataConfig.mGuideDic.Keys.Except(BasicParaSaveData.instance.Data.completeGuideIds).Order()];
        report["milestones_min"] = milestones.ToDictionary(mark => mark.Key, mark => Math.Round(mark.Value / 60, 1));
        report["guides_missed"] = missed;
        report["steps_skipped"] = GuideManager.GetInstance().SkippedSteps;
        report["builds"] = player.Builds;
        report["settlements"] = player.Settlements;
        report["tasks_claimed"] = player.TasksClaimed;
        report["expansions"] = player.Expansions;
        report["scares"] = player.Scares;
        report["money"] = Math.Round(FrequentSaveData.instance.GetMoney());
        report["diamonds"] = FrequentSaveData.instance.GetDiamond();

        void Note(string milestone) => milestones.TryAdd(milestone, Time.Now);
    }

    private static bool IsDone() =>
        Player.Map.starNum >= Config.MAP_MAX_STAR && Player.Map.CurGameAreaGrade >= Config.MAX_GAME_AREA_GRADE
        && !Driver.IsGuided && GuideDataConfig.mGuideDic.Keys.All(BasicParaSaveData.instance.Data.completeGuideIds.Contains);
}
