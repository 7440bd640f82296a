/*
 * Takes customers through frights, faints, revival, team choice, waiting and reuse from the pool.
 * The tests open a park, get customers from StartGame or Puppet, call the game's methods directly
 * and read back states, lists and meters; Driver advances time where a delay or a walk matters.
 * Much of that state sits in shared objects such as RoleUtils and Spawner, so each body runs
 * inside Fresh.Run.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.TestPark;
using static Constant.CustomerState;

namespace HauntedPark.Tests;

public class CustomerTests
{
    [Fact]
    public void AFrightIsMeasuredAgainstWhatIsLeftOfTheMeter() => Fresh.Run(() =>
    {
        (float Before, float Damage, CustomerState Reaction)[] cases =
        [
            (40, 10, Scared | InterruptingAct),
            (40, 15, ScaredSit | InterruptingAct),
            (40, 30, FearRun | InterruptingAct),
            (79.5f, 2.5f, Scared | InterruptingAct | ScaredStand | ScaredFollow),
            (90, 500, Faint),
        ];
        // With 40 of 200 used, 160 are left: frights of 10, 15 and 30 are about 6, 9 and 19
        // percent of that, and each brings a different reaction.
        Customer[] team = StartGame(Open(), cases.Length);
        Area.ScareScore.Data = 0;

        foreach ((Customer customer, (float before, float damage, CustomerState reaction)) in team.Zip(cases))
        {
            customer.ProData.CurHP.Data = before;
            customer.GetScared(damage, changeState: true, bFearRun: false);
            Assert.Equal((reaction, Math.Min(before + damage, 200)), (customer.InGameAreaState, customer.ProData.CurHP.Data));
        }

        // A fright after the faint adds nothing to the score. The 500 counted in full although the
        // meter stopped at 200, and the 2.5 counted as 2.
        team[^1].GetScared(50, changeState: true, bFearRun: true);
        Assert.Equal(10 + 15 + 30 + 2 + 500, Area.ScareScore.Data);
    });

    [Fact]
    public void ARevivalPaysOnceAndAnIgnoredFaintGetsOneDoctor() => Fresh.Run(() =>
    {
        Driver driver = Open();
        Customer[] team = StartGame(driver, 3);
        Array.ForEach(team[..2], LieDown);
        List<float> payments = [];
        EventManager.OnCurrencyChanged.Subscribe((_, amount) => payments.Add(amount));

        team[0].BeRevived();
        team[0].BeRevived();
        driver.Run(29);
        // This overload looks for the given amount only, so other payments may be in the list, but
        // a second award would fail it.
        Assert.Single(payments, ValueCalculation.GetReviveAwardCount());
        Assert.Equal((Revived, 0), (team[0].InGameAreaState, Spawner.GetRoleCount(RoleID.Doctor)));

        // No doctor had come after 29 seconds, so the call falls at about 30.
        driver.RunUntil(() => team[1].IsLockedTakeAway, withinSeconds: 1.1);
        team[1].StartLeaveGameArea(bCheckTakeAway: true);
        // Waiting for revival again on the way out must call no second doctor and leave no second
        // comment.
        team[1].StartWaitForRevive();
        Assert.False(team[1].IsCanClicked);
        Assert.Equal(1, Spawner.GetRoleCount(RoleID.Doctor));
        Assert.Equal(CommentType.BadFaint, Assert.Single(Area.GetCommentInfos(0)).CommentType);
    });

    [Fact]
    public void TheDoctorsTakeTheOneWhomTheyWereCalledFor() => Fresh.Run(() =>
    {
        Customer[] team = StartGame(Open(), 2);
        // First in the team and frightened as hard, but not locked for the doctors; going by order
        // alone could return this one.
        team[0].GetScared(100, changeState: true, bFearRun: false);
        LieDown(team[1]);
        team[1].BeLockedTakeAway();

        Assert.Same(team[1], Area.GetOneLyingCustomer(canBeRevived: false));
    });

    [Fact]
    public void PlayersAreChosenByTheWantedTypesAndThenByPayment() => Fresh.Run(() =>
    {
        Open();
        Customer[] payers = [Puppet(101), Puppet(201), Puppet(102), Puppet(301)];
        Array.ForEach(payers, RoleUtils.AddPayedCustomer);
        MapData map = MapSaveData.instance.CurMap;
        (map.IsRandomTeamConfig, map.TeamConfig[0], map.TeamConfig[1]) = (false, CustomerType.Brave, CustomerType.Brave);

        RoleUtils.SelectAllPlayCustomer(3);

        // Customer 301 comes first by the wanted type; with no second Brave among the payers, the
        // other places go by order of payment to 101 and 201.
        Assert.Equal([payers[3], payers[0], payers[1]], RoleUtils.SelectedCustomerList);
        Assert.Equal([payers[2]], RoleUtils.PayedCustomerList);
    });

    [Fact]
    public void AChosenPlayerWhoIsNotInTheTeamYetIsChosenAgainForTheNextTeam() => Fresh.Run(() =>
    {
        Open();
        Customer[] payers = [Puppet(101), Puppet(201), Puppet(102), Puppet(301)];
        Array.ForEach(payers, RoleUtils.AddPayedCustomer);
        MapSaveData.instance.CurMap.IsRandomTeamConfig = true;
        RoleUtils.SelectAllPlayCustomer(3);
        payers[0].IsCompletePlaying = true;

        RoleUtils.SelectAllPlayCustomer(2);

        // The first has played; the other two paid before the last one.
        Assert.Equal([payers[1], payers[2]], RoleUtils.SelectedCustomerList);
        Assert.Equal([payers[3]], RoleUtils.PayedCustomerList);
        // The dictionary by type has to match the list, so a chosen customer must leave both.
        Assert.Equal([payers[3]], RoleUtils.PayedCustomerDict[payers[3].CustomerType]);
    });

    [Fact]
    public void OneWhoWaitsTooLongLeavesThePoolInAnger() => Fresh.Run(() =>
    {
        Driver driver = Open();
        // A low frame rate keeps up to four simulated minutes of waiting cheap.
        driver.FrameRate = 10;
        Customer customer = Puppet();
        Shared<bool> isAngry = customer.roleBC.Object.Require<BehaviourTree>().Variable<bool>("IsAngry");
        customer.roleBC.SetPay(true);

        driver.RunUntil(() => isAngry.Value, withinSeconds: 241);

        Assert.InRange(customer.WaitGameTime, 120, 240);
        Assert.DoesNotContain(customer, RoleUtils.PayedCustomerList.Concat(RoleUtils.SelectedCustomerList));
    });

    [Fact]
    public void ACustomerFromThePoolBringsNothingFromItsLastVisit() => Fresh.Run(() =>
    {
        Customer customer = StartGame(Open(), 1)[0];
        // Put in the list by hand, so that leaving and reuse have an entry to clear.
        RoleUtils.SelectedCustomerList.Add(customer);
        LieDown(customer);
        customer.StartLeaveGameArea(bCheckTakeAway: true);
        Spawner.RemoveRole(customer);

        // Other customers may be handed out first, so up to 200 are created to meet the same
        // instance again.
        Assert.Contains(customer, Enumerable.Range(0, 200).Select(_ => Spawner.CreateOneCustomer()));

        Assert.Equal((Default, 0f, Customer.NoTeam), (customer.InGameAreaState, customer.ProData.CurHP.Data, customer.CurTeamId));
        Assert.False(customer.IsInGameArea || customer.IsLockedTakeAway || customer.IsBeFainted);
        Assert.True(customer.Object.Require<Avoidance>().Enabled);
        Assert.DoesNotContain(customer, RoleUtils.SelectedCustomerList);
    });

    [Fact]
    public void OnlyAWalkThatCannotGetOnIsGivenUp() => Fresh.Run(() =>
    {
        Driver driver = Open();
        Customer customer = Puppet();
        Vector3 desk = Room(RoomID.ShouYin).CurPieces[0].Points[1].pointTrans.Position;
        driver.Run(10);
        customer.StartMoveToTargetPos(desk);
        driver.RunUntil(customer.IsReachDestination);
        Assert.Equal(0, Role.StuckRescues);

        // Without speed the target stays out of reach: after 5 seconds the rescue ends the walk,
        // is counted, and the move time is back at 0.
        customer.RoleAiPath.MaxSpeed = 0;
        customer.StartMoveToTargetPos(desk + new Vector3(4, 0, 4));
        double start = Time.Now;
        driver.RunUntil(customer.IsReachDestination);
        Assert.Equal(5, Time.Now - start, tolerance: 0.1);
        Assert.Equal((1, 0f), (Role.StuckRescues, customer.RoleAiPath.MoveTime));
    });

    /// <summary>
    /// Sets Lying by hand after the fright, as no step runs here to bring the customer to the
    /// ground, then starts the wait that can call a doctor.
    /// </summary>
    private static void LieDown(Customer customer)
    {
        customer.GetScared(100, changeState: true, bFearRun: false);
        customer.InGameAreaState = Lying;
        customer.StartWaitForRevive();
    }
}
