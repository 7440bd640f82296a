/*
 * Measures the longest frame, in milliseconds, around four pieces of first-time work: the load,
 * the popup openings, the expansions and a change of map. Run does them in that order on one
 * Driver and one FrameClock, so each phase starts from the park that the phase before it left. The
 * two loads are timed by a LoadFrames whose Frame the driver calls back; the popups and expansions
 * go through Frame and Frames, which step and draw by themselves.
 */
using HauntedPark.Desktop.Painting;
using HauntedPark.Desktop.Host;
using static HauntedPark.Playtest.FrameClock;
using GameState = SceneSingleton_GameState.GameState;

namespace HauntedPark.Playtest;

/// <summary>
/// Times the frames that build something for the first time: each popup's first opening, and each expansion of the park.
/// A frame is a step and a drawing, as in the window.
/// </summary>
internal static class OpeningsVerb
{
    private const double ShownSeconds = 1;
    private const double ClosedSeconds = 0.5;
    private const double AfterExpansionSeconds = 2;

    [Verb(
        "openings",
        "Times the longest frame of the first load, of each popup's first opening, of each expansion and of a change of map, in a staffed hospital at its first grade.")]
    public static void Run(Arguments arguments, Report report)
    {
        using var clock = new FrameClock();
        clock.Surface.Presenter.SmoothEdges = false;

        // As the compiled methods, the photographs that a start keeps are kept beside the tool from one run to the next.
        clock.Surface.Presenter.KeptPhotographs = new KeptPhotographs(Path.Combine(AppContext.BaseDirectory, "openings-photographs"), () => ThisBuild.Id);
        var load = new LoadFrames(clock);
        Driver driver = Open(new StaffedPark(Levels: 2), new HostOptions { IsDebug = true }, load.Frame);
        report["first_load_frame_ms"] = load.Result();

        // The park itself has been drawn for a while, as when a player first opens anything.
        WarmUp(() => Frames(driver, clock, ShownSeconds));

        var popups = new Dictionary<string, double>();
        foreach ((string popup, Func<object?> data) in Popups())
        {
            Report.Progress(popup);
            // The data is made only now, because some of it depends on the park at this moment:
            // Popup_Assign takes the last busy worker and would throw if nobody were busy.
            double first = Time(() => UIManager.GetInstance().ShowUI(popup, data()));
            // The opening call and the frame after it count as one, since a player waits for both
            // together. If ShowUI takes 12 ms, the next frame 9 ms and the later ones at most 15
            // ms, the figure is 21. The operands run from left to right, so the first frame is
            // taken before the rest.
            popups[popup] = Math.Round(Math.Max(first + Frame(driver, clock), Frames(driver, clock, ShownSeconds)), 1);
            UIManager.GetInstance().HideUI(popup);
            // These frames run with the popup hidden and their times are dropped, so that the cost
            // of closing it does not count towards the next popup.
            Frames(driver, clock, ClosedSeconds);
        }

        report["popup_first_frame_ms"] = popups;
        report["popup_first_frame_ms_max"] = popups.Values.Max();

        var expansions = new Dictionary<string, double>();
        MapData map = MapSaveData.instance.CurMap;
        // A park already at the highest grade skips the loop and leaves the field an empty object.
        for (int grade = map.CurGameAreaGrade + 1; grade <= Config.MAX_GAME_AREA_GRADE; grade++)
        {
            Report.Progress($"expanding to grade {grade}");
            map.NextExpansionGrade = grade;
            // The first wait leaves any Cleaning that is already under way, and the second stops
            // as a new one begins, so the timing below starts at the beginning of that state and
            // not in its middle.
            driver.RunUntil(() => CurrentState != GameState.Cleaning, withinSeconds: 600);
            driver.RunUntil(() => CurrentState == GameState.Cleaning, withinSeconds: 600);
            double longest = 0;
            for (int frames = 0; map.CurGameAreaGrade < grade; frames++)
            {
                longest = Math.Max(longest, Frame(driver, clock));
                // The limit is a minute of steps: at 30 frames a second, the loop throws once it
                // has passed 1800 frames without the grade changing.
                if (frames > 60 * driver.FrameRate)
                {
                    throw new TimeoutException($"The park did not grow to grade {grade}.");
                }
            }

            expansions[$"grade_{grade}"] = Math.Round(Math.Max(longest, Frames(driver, clock, AfterExpansionSeconds)), 1);
        }

        report["expansion_frame_ms"] = expansions;

        Report.Progress("changing the map");
        MapSaveData.instance.GetMapData(MapID.GuMu)!.isUnLocked = 1;
        // A fresh LoadFrames has no last drawing, so the time spent on popups and expansions is
        // not taken for a frame of this load.
        load = new LoadFrames(clock);
        // RunUntil is given no drawing of its own, so the callback draws and times each step until
        // the load ends.
        driver.AfterStep = load.Frame;
        LoadingManager.instance.LoadLevel(MapID.GuMu);
        driver.RunUntil(() => !LoadingManager.instance.IsLoading);
        driver.AfterStep = null;
        report["map_change_frame_ms"] = load.Result();
    }

    /// <summary>The popups, with what each is opened with, in the order in which a player may meet them.</summary>
    private static IEnumerable<(string Popup, Func<object?> Data)> Popups() =>
    [
        (UIConst.Drawer_LvUp, () => new LvUpDrawer.LvUpDrawerUIData(false, RoomID.BingFang, 1)),
        (UIConst.Popup_Task, () => null),
        (UIConst.Popup_Recruit, () => null),
        (UIConst.Popup_Assign, () => WorkerManager.instance.GetBusyWorker()[^1]),
        (UIConst.Popup_StoreStar, () => null),
        (UIConst.Popup_Expansion, () => null),
        (UIConst.Popup_MapChange, () => null),
        (UIConst.Popup_Talent, () => null),
        (UIConst.Popup_Card, () => null),
        (UIConst.Popup_Shop, () => null),
        (UIConst.Popup_Advertise, () => AdType.MainView_Right2_AddMoney),
        (UIConst.Popup_DoubleIncome, () => null),
        (UIConst.Popup_Setting, () => null),
        (UIConst.Popup_Rating, () => null),
        (UIConst.Popup_Debug, () => ""),
    ];

    private static GameState CurrentState => SceneSingleton_GameState.GetInstance().CurrentState;

    /// <returns>The longest frame, in milliseconds.</returns>
    private static double Frames(Driver driver, FrameClock clock, double seconds)
    {
        double longest = 0;
        // Seconds become a number of steps, and a fraction gives one more: 0.5 s at 25 frames a
        // second is 12.5, so 13 frames run.
        for (int frame = 0; frame < seconds * driver.FrameRate; frame++)
        {
            longest = Math.Max(longest, Frame(driver, clock));
        }

        return longest;
    }

    private static double Frame(Driver driver, FrameClock clock) => Time(() =>
    {
        driver.Step();
        clock.Draw();
    });
}
