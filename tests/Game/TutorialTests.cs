/*
 * Plays the tutorial through a Driver that follows the guide's finger, and checks that it can be
 * finished, interrupted, starved of money or left waiting without trapping the player. Newcomer
 * boots a game at its first guide, while StaffedPark opens one that is already running. The early
 * guides follow on from one another, but Settlement, YunDao and JingXia wait for a moment in play,
 * so tests must bring that moment about or wait for it. AssertEndsPlayable is the shared final
 * check that the park still works.
 */
using HauntedPark.Playtest;
using GuideId = QZ.Manager.GuideManager.GuideId;

namespace HauntedPark.Tests;

public class TutorialTests
{
    private static GuideManager Guides => GuideManager.GetInstance();

    private static BasicParaSaveData.SaveData Saved => BasicParaSaveData.instance.Data;

    /// <summary>
    /// Numbers of steps to play before quitting, from 0 to 35. A number beyond the guide's end is
    /// harmless, since the loop that uses it also stops once nothing guides the player.
    /// </summary>
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, 36)];

    [Theory]
    [InlineData(1, 1334, 750)]
    [InlineData(2, 1024, 768)]
    public void FollowingTheFingerPlaysEveryGuideWithNoStepSkipped(int seed, int width, int height) => Fresh.Run(() =>
    {
        Driver driver = Newcomer(new WorldSetup { Seed = seed, ScreenSize = new Vector2(width, height) });
        driver.FollowGuides();
        Assert.Contains(WorkerManager.instance.EmployeeDict.Values, worker => worker.workerRoomId == (int)RoomID.QingJie);
        Assert.NotEmpty(TaskSaveData.instance.Data.mapTaskCompletedIds[MapID.YiYuan]);

        PlayUntilComplete(driver, GuideId.Settlement);
        // The YunDao guide needs somebody who has fainted, so one is made to before waiting for
        // it.
        Customer victim = driver.MakeSomebodyFaint();
        PlayUntilComplete(driver, GuideId.YunDao);
        driver.RunUntil(() => !victim.IsDown, withinSeconds: 10);
        PlayUntilComplete(driver, GuideId.JingXia);

        // Both sides are sorted, because guides may finish in another order than the table's.
        Assert.Equal(GuideDataConfig.mGuideDic.Keys.Order(), Saved.completeGuideIds.Order());
        Assert.Equal((0, 1), (Guides.SkippedSteps, Time.Scale));
    });

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void QuittingAtAnyStepResumesAndEndsInAPlayablePark(int stepsBeforeQuitting)
    {
        // The one thing carried from the first game to the second, as each Fresh.Run plays its
        // own.
        Dictionary<string, string> records = [];
        Fresh.Run(Quit(stepsBeforeQuitting, records));
        Fresh.Run(Resume(records));

        static Action Quit(int steps, Dictionary<string, string> records) => () =>
        {
            Driver driver = Newcomer();
            for (int i = 0; i < steps && Driver.IsGuided; i++)
            {
                driver.FollowGuideStep();
            }

            // Pausing makes the game save, so it must come before the records are copied.
            World.SetPaused(true);
            // Records are keyed by the full name of their save class, so trying each type's name
            // against the store finds them.
            foreach (string key in typeof(MapSaveData).Assembly.GetTypes().Select(type => type.FullName!).Where(World.Store.Exists))
            {
                records[key] = World.Store.Load(key)!;
            }
        };

        static Action Resume(Dictionary<string, string> records) => () =>
        {
            var store = new MemoryStore();
            records.ToList().ForEach(record => store.Save(record.Key, record.Value));
            // The store is filled before booting, so this "newcomer" goes on from the saved step.
            AssertEndsPlayable(Newcomer(new WorldSetup { Store = store }));
        };
    }

    [Fact]
    public void WithoutMoneyTheStepsThatBuyArePassedOver() => Fresh.Run(() =>
    {
        Driver driver = Newcomer();
        // Empties the purse every 0.05 s, which is one frame at Newcomer's 20 a second, so income
        // can't pile up to the price of a step.
        Timers.Every(0.05f, () => FrequentSaveData.instance.AddMoney(-FrequentSaveData.instance.GetMoney()));
        AssertEndsPlayable(driver);
        Assert.NotEqual(0, Guides.SkippedSteps);
    });

    [Fact]
    public void TheFingerKeepsToItsTargetThroughResizingAndWildPressing() => Fresh.Run(() =>
    {
        Driver driver = Newcomer();
        // A fixed seed repeats the same sizes and presses on each run.
        var wild = new Random(5);
        while (Driver.IsGuided)
        {
            driver.Run(0.7);
            // The upper bounds are exclusive, so the shape runs from 1100 by 819 (about 1.34) to
            // 1799 by 760 (about 2.37). It is set before the press, whose point is scaled to the
            // new size.
            Screen.Size = new Vector2(wild.Next(1100, 1800), wild.Next(760, 820));
            driver.Press(new Vector2(wild.NextSingle(), wild.NextSingle()) * Screen.Size);
            driver.FollowGuideStep();
        }

        Assert.Equal(0, Guides.SkippedSteps);
        AssertEndsPlayable(driver);
    });

    [Theory]
    [InlineData(GuideId.JingXia)]
    [InlineData(GuideId.Settlement)]
    [InlineData(GuideId.YunDao)]
    public void AGuideWhoseMomentPassesLetsThePlayerGo(GuideId guide) => Fresh.Run(() =>
    {
        var driver = new Driver { FrameRate = 20 };
        new StaffedPark().Open(driver);
        // Marks the guide as not yet played, so that its moment can start it in this park.
        Saved.completeGuideIds.Remove((int)guide);
        Trigger();

        // The player reads on and on, while the game creeps forward.
        driver.Run(1500);
        driver.FollowGuides();
        Assert.Equal(1, Time.Scale);

        // If the guide let go because its moment had passed, it is not complete and must come
        // again at the next one.
        if (!GuideCues.IsComplete(guide))
        {
            Trigger();
            driver.FollowGuides();
        }

        Assert.True(GuideCues.IsComplete(guide));

        void Trigger()
        {
            if (guide == GuideId.YunDao)
            {
                driver.MakeSomebodyFaint();
            }

            driver.RunUntil(() => Driver.IsGuided, withinSeconds: 900);
        }
    });

    [Fact]
    public void ACleanerSweepsTheRubbishThatTheGuideDropped() => Fresh.Run(() =>
    {
        Driver driver = Newcomer();
        RoomBehaviour hall = SceneSingleton_Build.GetInstance().RoomDict[RoomID.ShouYin];
        // Reads as "at step 6 the hall has rubbish"; at other steps it passes unchecked.
        driver.FollowGuides(_ => Assert.True(Saved.guideStepId != 6 || hall.IsHaveRubbish(0)));
        // Counts all guides as done, so that none starts during the wait for the cleaner.
        Saved.completeGuideIds = [.. GuideDataConfig.mGuideDic.Keys];
        driver.RunUntil(() => !hall.IsHaveRubbish(0), withinSeconds: 600);
    });

    private static Driver Newcomer(WorldSetup? setup = null)
    {
        var driver = new Driver(setup) { FrameRate = 20 };
        driver.BootNewcomer();
        return driver;
    }

    /// <summary>Waits for the guide as an idle player would, whose task bar has its own finger meanwhile.</summary>
    private static void PlayUntilComplete(Driver driver, GuideId guide)
    {
        var view = (MainView)UIManager.GetInstance().GetView(UIConst.View_Main)!;
        // Another guide may come first; it is followed too, and the 900 s limit then begins again.
        while (!GuideCues.IsComplete(guide))
        {
            driver.RunUntil(() => Driver.IsGuided, withinSeconds: 900);
            driver.FollowGuides(_ => Assert.False(view.fingerTaskTips.ActiveSelf, "The task bar points beside the guide."));
        }
    }

    private static void AssertEndsPlayable(Driver driver)
    {
        driver.FollowGuides();

        // A customer comes who was not in the park then (one who left since may come back for another visit). A guide that
        // starts meanwhile, such as the first settlement's, is followed as a player would.
        List<Role> inPark = SceneSingleton_Spawner.GetInstance().GetCustomer();
        // A copy, because inPark is read again in the loop without a new call and changes as
        // customers come and go.
        HashSet<Role> before = [.. inPark];
        double until = Time.RealNow + 120;
        while (!inPark.Exists(customer => !before.Contains(customer)))
        {
            Assert.True(Time.RealNow < until, "No customer came in two minutes of play.");
            driver.FollowGuides();
            driver.Run(1);
            // Forgets those who have left, so the same Role coming back counts as a new arrival.
            before.IntersectWith(inPark);
        }

        // Compares in order as well, so these guides must finish in the table's order. Those from
        // JingXia on are left out, as they depend on what happens in play.
        Assert.Equal(GuideDataConfig.mGuideDic.Keys.Where(id => id < (int)GuideId.JingXia), Saved.completeGuideIds.Where(id => id < (int)GuideId.JingXia));
    }
}
