namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims a fleeing customer at a place of its team's room that is a short dash away.</summary>
public sealed class FindHidingPlace : RoleActionBase
{
    private const float ShortestDash = 3;
    private const float LongestDash = 7;

    protected override Outcome Tick()
    {
        if (Customer is not { } customer || GameArea.GetCurRoomInfo(customer.CurTeamId) is not { } room)
        {
            return Outcome.Failure;
        }

        List<SceneObject> places = SceneSingleton_Build.GetInstance().RoomDict[room.ID].RubbishPoints;
        List<SceneObject> inReach = places.FindAll(place =>
            Global.GetDistanceOnYPlane(place.Position, roleBCtrl.Position) is >= ShortestDash and <= LongestDash);
        roleBCtrl.SetTargetPos(Rng.Pick(inReach.Count > 0 ? inReach : room.routes).Position);
        return Outcome.Success;
    }
}
