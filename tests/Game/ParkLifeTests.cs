/*
 * Runs a staffed hospital through simulated time and checks that teams keep getting through it,
 * both undisturbed and after a test has meddled with staff, puzzles, rubbish or customers. Most
 * tests build a Park inside Fresh.Run, advance its Driver until a wanted moment comes, interfere,
 * and then call KeepsRunning, which waits for more teams and cycles and requires an empty list of
 * violations. Find and TaskOf recognise the moment by the behaviour tree task that a role is
 * running.
 */
using GameFramework.BehaviorTrees.Actions.Worker;
using HauntedPark.Playtest;
using GameState = SceneSingleton_GameState.GameState;

namespace HauntedPark.Tests;

/// <summary>The hospital with real trees: left to itself, and with a player meddling.</summary>
public class ParkLifeTests
{
    /// <summary>
    /// Upper limit, in simulated seconds, on a wait for something that may come up only once in a
    /// cycle. KeepsRunning allows twice as much, 1200, because a test may call it when a cycle is
    /// already half over.
    /// </summary>
    private const int WholeCycle = 600;

    private static SceneSingleton_GameArea GameArea => SceneSingleton_GameArea.GetInstance();

    private static GameState State => SceneSingleton_GameState.GetInstance().CurrentState;

    [Fact]
    public void TheParkPlaysByItselfAndTheSameWayForTheSameSeed()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            // Fresh.Run hands nothing back from its lambda, so the result leaves through this
            // captured variable.
            string outcome = "";
            Fresh.Run(() =>
            {
                var park = new Park(new StaffedPark(Grade: 2, Levels: 3));
                park.KeepsRunning();
                Assert.True(park.Watch.Good > 0);
                // The random value also tells apart two runs whose money and customers happen to
                // agree but whose generators have drifted apart.
                outcome = $"{FrequentSaveData.instance.GetMoney()} {park.Watch.Customers} {Rng.Value}";
            });
            return outcome;
        }
    }

    [Theory]
    [InlineData("unassign")]
    [InlineData("move")]
    [InlineData("fire")]
    public void TakingACashierAwayInMidServiceLeavesTheParkRunning(string how) => Fresh.Run(() =>
    {
        var park = new Park(new StaffedPark());
        Customer? buyer = null;
        // The first customer found using an item within 120 seconds is taken for the buyer. The
        // other role at that item must be a worker, or the cast below fails the test.
        park.Driver.RunUntil(() => (buyer = Find<Customer, UseItem>()) is not null, 120);
        var cashier = (Worker)buyer!.TargetItem!.GetOtherRole(buyer)!;
        int id = cashier.workerData.id;
        switch (how)
        {
            case "unassign":
                WorkerManager.instance.RemoveWork(id);
                break;
            case "fire":
                WorkerManager.instance.Dismissal(id);
                break;
            default:
                PieceBehaviour post = Room(RoomID.YiDaoTai).GetWorkItemList()[0];
                // The post is emptied first, so that the cashier takes over place 0 instead of
                // sharing it with its present worker.
                WorkerManager.instance.RemoveWork(WorkerManager.instance.GetWorkerByItem(post, 0)!.id);
                WorkerManager.instance.AssignWork(id, post, 0);
                break;
        }

        park.Driver.Run(90);
        // Only a moved cashier is still alive after 90 seconds; one who was unassigned or fired
        // has left the park by then.
        Assert.Equal(how == "move", cashier.IsAlive());
        // Written as an implication: it holds at once for the other two cases, and for a move it
        // requires that the cashier has reached the new post and is working there.
        Assert.True(how != "move" || (cashier.TargetModel.Name == "JingXiaYuan_1" && TaskOf(cashier) is Work));
        // Each case has left some post without its worker, so the gaps are filled before the park
        // is asked to run on.
        park.Plan.FillPosts();
        park.KeepsRunning();
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ChangingThePuzzlesThatATeamIsSolvingLeavesTheParkRunning(int newLevel) => Fresh.Run(() =>
    {
        var park = new Park(new StaffedPark());
        park.Driver.RunUntil(() =>
            Find<Customer, UseItem>(customer => customer.TargetItem?.ItemType == ItemType.JieMi) is not null, WholeCycle);
        List<PieceBehaviour> puzzles =
            GameArea.GetCurRoomInfo(0)!.interactiveItem.FindAll(prop => prop.ItemType == ItemType.JieMi);
        // The levels change under customers who are in the middle of a puzzle. With newLevel 0
        // every puzzle of the room drops to nought, and raising the first to 3 five seconds later
        // leaves one in use again.
        puzzles.ForEach(puzzle => puzzle.SetLevel(newLevel, isUserOperate: true));
        park.Driver.Run(5);
        puzzles[0].SetLevel(3, isUserOperate: true);
        park.KeepsRunning();
    });

    [Fact]
    public void AnExpansionBoughtInMidGameIsPlayedInTheNext() => Fresh.Run(() =>
    {
        var park = new Park(new StaffedPark());
        park.Driver.RunUntil(() => State == GameState.Gaming, WholeCycle);
        // Set while a game is in progress, so the larger area can only show once the park has gone
        // back to preparing. The six rooms are counted after one more cycle has run.
        MapSaveData.instance.CurMap.NextExpansionGrade = 2;
        park.Driver.RunUntil(() => State == GameState.Preparing, WholeCycle);
        park.KeepsRunning();
        Assert.Equal(6, GameArea.GetTotalRoomNum());
    });

    [Fact]
    public void ATeamThatFaintsIsCarriedOutButForTheOneWhoIsRevived() => Fresh.Run(() =>
    {
        var park = new Park(new StaffedPark());
        park.Driver.RunUntil(() => Find<Customer, UseItem>(customer => customer.IsInGameArea) is not null, WholeCycle);
        TeamInfo team = GameArea.Teams[0];
        // A copy, because the members are still indexed and counted after the team has finished
        // and its own list may have changed.
        List<Customer> members = [.. team.TeamCustomers];
        // Twice the maximum is enough to make a member faint whatever the meter stood at.
        members.ForEach(member => member.GetScared(2 * member.ProData.MaxHP, changeState: true, bFearRun: false));
        park.Driver.Run(5);
        members[0].BeRevived();
        park.Driver.RunUntil(() => team.IsNormalComplete, WholeCycle);
        park.Driver.Run(3);
        // Only the revived member counts as having completed the game, yet there is a comment for
        // every member, those carried out included.
        Assert.Equal((1, members.Count), (team.CompletedPlayerCount, team.CommentInfos.Count));
        park.KeepsRunning();
    });

    [Fact]
    public void ACleanerLetsGoOfRubbishThatItWillNotSweep() => Fresh.Run(() =>
    {
        var park = new Park(new StaffedPark());
        (RoomBehaviour room, SceneObject vanishing) = AwaitReservation();
        room.RemoveRubbish(vanishing);
        park.Driver.Run(0.2);
        // At 20 frames a second the cleaner has had about four frames to notice that its target is
        // gone, and must not have started to sweep.
        Assert.Null(Find<Worker, CleanRubbish>(cleaner => cleaner.Animator!.Current.Name == AnimationNames.Sweep));

        (_, SceneObject abandoned) = AwaitReservation();
        // Takes every busy worker off duty, which includes the cleaner holding the reservation,
        // whichever one that is.
        WorkerManager.instance.GetBusyWorker().ForEach(worker => WorkerManager.instance.RemoveWork(worker.id));
        park.Driver.Run(0.2);
        Assert.Equal(SceneObject.Untagged, abandoned.Tag);

        (RoomBehaviour, SceneObject) AwaitReservation()
        {
            // The query is lazy: RunUntil scans the rooms afresh each time it calls Any, and First
            // scans them once more for the piece to return.
            var reserved = SceneSingleton_Build.GetInstance().RoomDict.Values
                .SelectMany(each => each.CurRubbishList, (each, rubbish) => (each, rubbish))
                .Where(found => found.rubbish.Tag == RubbishUtil.ReservedTag);
            park.Driver.RunUntil(reserved.Any, WholeCycle);
            return reserved.First();
        }
    });

    [Fact]
    public void ASearchThatFailedOnceCanSucceedLater() => Fresh.Run(() =>
    {
        var park = new Park(new StaffedPark());
        Role customer = SceneSingleton_Spawner.GetInstance().CreateOneCustomer();
        // The customer's own tree is switched off so that only the search tree below drives its
        // role control.
        customer.roleBC.Object.Require<BehaviourTree>().Enabled = false;
        int found = 0;
        new SceneObject("Search").Add(new BehaviourTree("Search", tree =>
        {
            tree.Declare<RoleBehaviorControl?>(TreeNames.RoleBCtrl, customer.roleBC);
            // The counter goes up only when the search before it succeeds, and Repeat starts the
            // pair again on a later step.
            return new Repeat(new InOrder(new FindTargetMinWishItem { BehaviorType = RoomUtils.BehaviorType.Serve },
                new Do(_ => found++)));
        }));
        List<PieceBehaviour> bar = Room(RoomID.DengDai).CurPieces;
        // With every prop of the room at level 0 the search has nothing to find: the first step
        // logs one error and counts nothing. Back at level 1, the same tree must succeed on the
        // next step.
        bar.ForEach(prop => prop.Level = 0);
        park.Driver.Step();
        Assert.Equal((1, 0), (Fresh.TakeErrors().Count, found));
        bar.ForEach(prop => prop.Level = 1);
        park.Driver.Step();
        Assert.Equal(1, found);
    });

    [Fact]
    public void TheShopKeeperTurnsOnEveryArrival() => Fresh.Run(() =>
    {
        var park = new Park(new StaffedPark());
        ShopNPC keeper = Scenes.FindComponent<ShopNPC>()!;
        SceneObject[] stops = SceneSingleton_PublicPoints.GetInstance().ShopNPCPoints;
        // The stops are gone through twice in array order, so the way back from the last to the
        // first is covered too.
        foreach (SceneObject stop in stops.Concat(stops))
        {
            park.Driver.RunUntil(() => TaskOf(keeper) is ShopGoToTarget);
            // Waiting first for the walk to begin and then for it to end makes each pass of the
            // loop one arrival.
            park.Driver.RunUntil(() => TaskOf(keeper) is not ShopGoToTarget, 90);
            Assert.InRange(Vectors.Angle(stop.Forward, keeper.Object.Forward), 0, 1);
        }
    });

    /// <summary>
    /// A faint replaces the verdict of the meters: two good ones give GoodPerfect without it and
    /// GoodFaint with it, two bad ones BadBoth and BadFaint.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, CommentType.GoodPerfect)]
    [InlineData(true, false, false, CommentType.GoodScare)]
    [InlineData(false, true, false, CommentType.GoodMood)]
    [InlineData(false, false, false, CommentType.BadBoth)]
    [InlineData(true, true, true, CommentType.GoodFaint)]
    [InlineData(false, false, true, CommentType.BadFaint)]
    public void ACommentFollowsTheMeters(bool isScared, bool isHappy, bool hasFainted, CommentType comment) =>
        Assert.Equal(comment, MakeEvaluation.Judge(isScared, isHappy, hasFainted));

    private static RoomBehaviour Room(RoomID id) => SceneSingleton_Build.GetInstance().RoomDict[id];

    private static TreeTask? TaskOf(Role role) => role.roleBC.Object.Require<BehaviourTree>().RunningTask;

    /// <summary>
    /// Returns the first active role of the given type whose running task is a TTask, or null.
    /// Without a match function the last test compares null with false, which lets the role
    /// through.
    /// </summary>
    private static TRole? Find<TRole, TTask>(Func<TRole, bool>? match = null)
        where TRole : Role =>
        SceneSingleton_Spawner.GetInstance().m_ActiveRoleDic.Values.SelectMany(roles => roles).OfType<TRole>()
            .FirstOrDefault(role => TaskOf(role) is TTask && match?.Invoke(role) != false);

    private sealed class Park
    {
        /// <summary>
        /// Shared with ParkWatch and never emptied by Park, so a violation noted early also fails a
        /// later KeepsRunning.
        /// </summary>
        private readonly List<string> _violations = [];

        public Park(StaffedPark plan)
        {
            Plan = plan;
            plan.Open(Driver);
            Watch = new ParkWatch(_violations);
        }

        public Driver Driver { get; } = new() { FrameRate = 20 };

        public StaffedPark Plan { get; }

        public ParkWatch Watch { get; }

        /// <summary>From now on another team gets through and a game ends, with nothing amiss.</summary>
        public void KeepsRunning()
        {
            (int teams, int cycles) = (Watch.TeamsFinished, Watch.Cycles);
            // Both counts must pass their values at the call: from 3 teams and 1 cycle, the wait
            // ends at no less than 4 and 2.
            Driver.RunUntil(() => Watch.TeamsFinished > teams && Watch.Cycles > cycles, 2 * WholeCycle);
            Assert.Empty(_violations);
        }
    }
}
