/*
 * Follows the cycle of game states and the way teams come after one another through the rooms.
 * Some tests let Driver play the time out; the queueing tests use WalkOn and Arrive instead, which
 * set the members' route fields directly and then have Area check whether the next team may enter.
 * Teams are numbered from 0 in the order they join, and the place of one team decides what the
 * next may do.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.TestPark;
using static SceneSingleton_GameState;

namespace HauntedPark.Tests;

public class GameAreaTests
{
    [Fact]
    public void ThePlayedCycleComesRoundAndPaysItsTeams() => Fresh.Run(() =>
    {
        Driver driver = Open();
        driver.FrameRate = 20;
        List<GameState> states = [];
        List<float> rewards = [];
        EventManager.OnGameStateChange.Subscribe(states.Add);
        EventManager.OnUpdateSettlementBtn.Subscribe((_, reward) => rewards.Add(reward));

        driver.RunUntil(() => rewards.Exists(reward => reward > 0) && states.Contains(GameState.Cleaning), withinSeconds: 900);

        // Any Next states at the start are skipped, so the order is checked from the first state
        // the cycle really enters.
        Assert.Equal([GameState.Preparing, GameState.Gaming, GameState.Cleaning],
            states.SkipWhile(state => state == GameState.Next).Take(3));
    });

    [Fact]
    public void ACleaningWithNothingToCleanStillBuildsThePaidExpansion() => Fresh.Run(() =>
    {
        Driver driver = Open();
        MapData map = MapSaveData.instance.CurMap;
        map.NextExpansionGrade = 2;

        Cycle.SetCurrentState(GameState.Cleaning);
        driver.Step();

        // With nothing to clean, one step is enough to leave Cleaning; the paid grade becomes the
        // current one and the order for it returns to 0.
        Assert.Equal((GameState.Next, 2, 0), (Cycle.CurrentState, map.CurGameAreaGrade, map.NextExpansionGrade));
    });

    [Fact]
    public void AGameWhoseTimeRunsOutWaitsForItsLastTeam() => Fresh.Run(() =>
    {
        Driver driver = Open();
        StartGame(driver, 1);

        // One second past the limit the state still holds because a team is inside; finishing that
        // team releases it on the next step.
        driver.Run(ValueCalculation.GetGameStateTime() + 1);
        Assert.Equal(GameState.Gaming, Cycle.CurrentState);

        Area.StartCompleteCurrentGame(0, changeToNextState: false);
        driver.Step();
        Assert.Equal(GameState.Cleaning, Cycle.CurrentState);
    });

    [Fact]
    public void TheNextTeamQueuesBehindTheFirstRoomAndEntersBehindTheThird() => Fresh.Run(() =>
    {
        Customer[] first = StartGame(Open(), 3);
        first[0].CurRoutePointIdx = first[1].CurRoutePointIdx = 1;
        Area.CheckNextTeamEnterRoom(0);
        Assert.False(Area.IsCanQueue);

        // This member never reached the route point, yet after fainting no longer holds up the
        // queue.
        first[2].InGameAreaState = CustomerState.Faint;
        Area.CheckNextTeamEnterRoom(0);
        Assert.True(Area.IsCanQueue);

        Customer second = Join(1)[0];
        WalkOn(0);
        Assert.True(second.Is(CustomerState.WaitForStart));
        WalkOn(0);
        Assert.True(Area.GetTeamById(1)!.IsPlaying && !Area.IsCanQueue && !second.Is(CustomerState.WaitForStart));

        Assert.False(Area.IsLastTeamInNextRoom(1));
        // A single member of the team ahead who is still under way is enough to turn the answer.
        first[0].IsGoingToNextRoom = true;
        Assert.True(Area.IsLastTeamInNextRoom(1));
    });

    [Fact]
    public void ATeamThatWasCarriedOffDoesNotOpenTheWayIntoTheOneBeforeIt() => Fresh.Run(() =>
    {
        StartGame(Open(), 1);
        Arrive(0);
        Customer lost = Join(1)[0];
        WalkOn(0);
        WalkOn(0);
        Arrive(1);
        Join(1);

        Area.RemoveTeamMember(lost);
        Area.StartCompleteCurrentGame(1, changeToNextState: true);
        Area.CheckNextTeamEnterRoom(1);
        WalkOn(2);

        Assert.Equal((2, 1), (Area.GetTeamCurRoomIdx(0), Area.GetTeamCurRoomIdx(2)));
        // Team 1 is empty and finished, so team 2 must be measured against team 0, whose room, 2,
        // comes right after its own, 1.
        Assert.True(Area.IsLastTeamInNextRoom(2));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryTeamsPraiseCountsButOnlyAFinishedOneIsPaid(bool finished) => Fresh.Run(() =>
    {
        Driver driver = Open();
        StartGame(driver, 2);
        Area.GetCommentInfos(0)
            .AddRange([new CommentInfo { CurScare = 0.5f, CurMood = 2 }, new CommentInfo { CurScare = 1, CurMood = 1 }]);
        Area.AddCompleteCustomerNum(0);
        Area.AddCompleteCustomerNum(0);
        Area.AddPraiseCount(0, 4);
        List<float> rewards = [];
        EventManager.OnUpdateSettlementBtn.Subscribe((_, reward) => rewards.Add(reward));

        Area.StartCompleteCurrentGame(0, finished);
        Area.StartCompleteCurrentGame(0, changeToNextState: true);
        driver.Run(3.5);

        // The factor 2.25 equals the mean scare 0.75 times the mean mood 1.5 times the two who
        // finished. The second completion adds no payment, not even for a team first ended as
        // unfinished.
        Assert.Equal(finished ? [Global.Round(SceneSingleton_GameArea.GetBaseReward() * 2.25f, 1)] : [], rewards);
        Assert.Equal(4, MapSaveData.instance.CurMap.evaluationValue);
    });

    private static void WalkOn(int teamId)
    {
        Area.EnterNextRoom(teamId);
        Arrive(teamId);
    }

    private static void Arrive(int teamId)
    {
        Area.GetTeamMembers(teamId).ForEach(member => (member.CurRoutePointIdx, member.IsGoingToNextRoom) = (1, false));
        Area.CheckNextTeamEnterRoom(teamId);
    }
}
