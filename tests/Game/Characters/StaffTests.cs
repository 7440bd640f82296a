/*
 * Checks the arrival of staff, the scarer's skill and the special visitors in a running park.
 * FaceTeam prepares the skill tests: it waits until the scarer is at work, starts a team and moves
 * the wanted number of customers beside it. The tests then press and release the skill, or let it
 * fire by itself, and read the customers' meters and states.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.TestPark;

namespace HauntedPark.Tests;

public class StaffTests
{
    /// <summary>
    /// Looked up anew in the active roles on each use, so it follows arrivals and departures.
    /// </summary>
    private static IEnumerable<Worker> Workers => Spawner.m_ActiveRoleDic[RoleID.Staff].Cast<Worker>();

    [Fact]
    public void OneWhoIsAssignedWhileTheStaffArriveComesOnce() => Fresh.Run(() =>
    {
        var driver = new Driver();
        driver.Boot();
        List<WorkerSaveData.WorkerData> staff = WorkerManager.instance.GetBusyWorker();

        // This worker is on the busy list and is also assigned by the event; if both ways created
        // a role, its id would appear twice below.
        EventManager.OnAssignWork.BroadCastEvent(staff[^1].id);
        driver.Run(staff.Count);

        Assert.Equal(staff.Select(worker => worker.id).Order(), Workers.Select(worker => worker.workerData.id).Order());
    });

    [Fact]
    public void AScarersReleaseFrightensThoseInReachAndThenCoolsDown() => Fresh.Run(() =>
    {
        (Worker scarer, Customer[] team) = FaceTeam(Open(), near: 1, far: 1);

        for (int press = 0; press < 2; press++)
        {
            scarer.StartUseScareSkill();
            // The second press falls into the cooldown: no disc appears, and the meter keeps the
            // value of one scare.
            Assert.Equal(press == 0, SkillArea.IsShown);
            scarer.EndUseScareSkill();
        }

        Assert.Equal([scarer.JingXiaValue, 0], team.Select(customer => customer.ProData.CurHP.Data));
        Assert.True(team[0].Is(CustomerState.FearRun));
        Assert.False(SkillArea.IsShown || RoleUtils.TapWorker);
    });

    [Fact]
    public void TheDiscGoesEvenWhenTheTeamLeftDuringThePress() => Fresh.Run(() =>
    {
        (Worker scarer, Customer[] team) = FaceTeam(Open(), near: 1, far: 0);

        scarer.StartUseScareSkill();
        Area.EnterNextRoom(0);
        scarer.EndUseScareSkill();

        Assert.False(SkillArea.IsShown || team[0].Is(CustomerState.FearRun));
    });

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AutoScareWaitsForThreeInReach(int near, bool scares) => Fresh.Run(() =>
    {
        Driver driver = Open();
        (_, Customer[] team) = FaceTeam(driver, near, far: 1);
        // With two near and one far the team still has three members, so counting the team instead
        // of those in reach would fail that case.
        TimerSaveData.instance.CurMap.AutoScareTime.Data = 100;

        driver.Run(0.5);

        Assert.Equal(scares, team[0].Is(CustomerState.FearRun));
    });

    [Fact]
    public void TheRichVisitorMakesRoomForTheNextAndFreeDiamondsAreCounted() => Fresh.Run(() =>
    {
        Driver driver = Open(levels: Config.PIECE_MAX_LV);
        RoleUtils.IsTuHaoExist = true;
        Spawner.AddSpecialWorker(TalentID.TuHaoGuKe);
        // A copy, so the visitors can still be searched after RemoveRole has changed the active
        // roles.
        List<SpecialWorker> visitors = [.. Spawner.m_ActiveRoleDic[RoleID.SpecialWorker].Cast<SpecialWorker>()];
        float diamonds = FrequentSaveData.instance.GetDiamond();

        Spawner.RemoveRole(visitors[^1]);
        visitors.Single(visitor => visitor.WorkerEnum == SpecialWorker.SpecialWorkerEnum.TuNvLang).OnTap();
        driver.RunUntil(() => FrequentSaveData.instance.GetDiamond() > diamonds);

        Assert.False(RoleUtils.IsTuHaoExist);
        Assert.Equal(FrequentSaveData.instance.GetDiamond() - diamonds, BasicParaSaveData.instance.Data.FreeDiamond);
    });

    /// <summary>The first room's scarer at its post, with a team of which some stand beside it.</summary>
    private static (Worker Scarer, Customer[] Team) FaceTeam(Driver driver, int near, int far)
    {
        driver.RunUntil(() => Workers.Any(IsReady), withinSeconds: 90);
        Worker scarer = Workers.Single(IsReady);
        Customer[] team = StartGame(driver, near + far);
        // The slice is a new array of the same customers, so moving them moves the team's own
        // members; with near at 0 nobody is moved.
        Array.ForEach(team[..near], customer => customer.Object.Position = scarer.Object.Position + Vector3.UnitX);
        return (scarer, team);

        static bool IsReady(Worker worker) => worker is { IsWorking: true, TargetRoomId: RoomID.YiDaoTai };
    }
}
