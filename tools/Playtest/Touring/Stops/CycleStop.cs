/*
 * Plays one staffed park through a chain of moments and photographs a character at each. Visit
 * names a role type and a task type; Await runs the simulation until a role on that task matches,
 * and Shoot frames and pictures it. The waits share one running park, so each starts from the
 * state that the step before it left.
 */
using GameFramework.BehaviorTrees.Actions.Worker;

namespace HauntedPark.Playtest;

/// <summary>The moments of one cycle of the park, each close up on the character that it is about.</summary>
internal static class CycleStop
{
    private const float Zoom = 7;
    private const int LongestWait = 600;

    [TourStop("cycle")]
    public static void Visit(Tour tour)
    {
        new StaffedPark(Grade: 1, Levels: 2).Open(tour.Driver);
        Shoot<Customer, UseItem>(tour, "1-paying");
        Shoot<Customer, PlayGameAreaStateAni>(tour, "2-queue", customer => Team(customer).Count >= 4);
        Shoot<Customer, GoToTarget>(tour, "3-sneaking", customer => customer is { IsInGameArea: true, CurRoutePointIdx: 2 });
        Shoot<Customer, UseItem>(tour, "4-puzzle", customer => customer.TargetItem?.ItemType == ItemType.JieMi);

        // Three customers must be within reach before the skill starts. The two pictures fall on
        // either side of EndUseScareSkill, so the first one catches the skill still held.
        Worker scarer = Await<Worker, Work>(tour, worker =>
            worker.roleType == RoleType.JingXia && Invariants.Roles.OfType<Customer>().Count(worker.Reaches) >= 3);
        scarer.StartUseScareSkill();
        Shoot(tour, "5-aiming", scarer);
        scarer.EndUseScareSkill();
        Shoot(tour, "6-scare", scarer);

        Customer victim = Await<Customer, GoToTarget>(tour, customer => customer.IsInGameArea);
        // Twice the maximum HP, so a customer at full health is brought down too.
        victim.GetScared(2 * victim.ProData.MaxHP, changeState: true, bFearRun: false);
        tour.Driver.Run(2);
        Shoot(tour, "7-faint", victim);
        // Being parented to the doctor marks the victim as carried, which rules out doctors
        // walking elsewhere.
        Shoot<Doctor, GoToTarget>(tour, "8-stretcher", doctor => victim.Object.Parent == doctor.Object);
        Shoot<Customer, MakeEvaluation>(tour, "9-comments");
        Shoot<Worker, CleanRubbish>(tour, "10-sweeping", cleaner => cleaner.WaitForPlayAniName == AnimationNames.Sweep);
        Shoot<Customer, UseItem>(tour, "11-bar", customer => customer.TargetItem?.BehaviourType == RoomUtils.BehaviorType.Serve);
        Shoot<Customer, UseItem>(tour, "12-games", customer => customer.TargetRoomId == RoomID.ZhuoYou);
    }

    private static List<Customer> Team(Customer member) => SceneSingleton_GameArea.GetInstance().GetTeamMembers(member.CurTeamId);

    private static TRole Await<TRole, TTask>(Tour tour, Func<TRole, bool>? match)
        where TRole : Role
    {
        // This query is lazy: each call of found.Any, and First at the end, looks at the roles
        // anew. A list made here would never change during the wait. A null match lets every role
        // through, as null != false is true.
        IEnumerable<TRole> found = Invariants.Roles.OfType<TRole>()
            .Where(role => Invariants.TreeOf(role).RunningTask is TTask && match?.Invoke(role) != false);
        tour.Driver.RunUntil(found.Any, LongestWait, $"a {typeof(TRole).Name} at {typeof(TTask).Name}");
        return found.First();
    }

    private static void Shoot<TRole, TTask>(Tour tour, string moment, Func<TRole, bool>? match = null)
        where TRole : Role => Shoot(tour, moment, Await<TRole, TTask>(tour, match));

    // The camera goes first, so that what is shown over the heads has followed it.
    private static void Shoot(Tour tour, string moment, Role subject)
    {
        MapViews.Aim(subject.Object.Position, Zoom);
        tour.Driver.Run(0.6);
        tour.Shoot($"{tour.Name}-{moment}");
    }
}
