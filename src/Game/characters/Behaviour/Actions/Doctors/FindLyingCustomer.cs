namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims the doctors at a customer that can no longer be revived, and takes it out of its team.</summary>
public sealed class FindLyingCustomer : RoleActionBase
{
    protected override Outcome Tick()
    {
        if (GameArea.GetOneLyingCustomer(false) is not { } patient)
        {
            return Outcome.Failure;
        }

        roleBCtrl.SetTargetPos(patient.Object.Position);
        Tree.Variable<SceneObject?>(TreeNames.LyingCustomer).Value = patient.Object;
        int teamId = patient.CurTeamId;
        if (GameArea.RemoveTeamMember(patient))
        {
            if (GameArea.GetTeamMembers(teamId).Count == 0
                && SceneSingleton_GameState.GetInstance().CurrentState == SceneSingleton_GameState.GameState.Gaming)
            {
                GameArea.StartCompleteCurrentGame(teamId, true);
            }

            GameArea.CheckNextTeamEnterRoom(teamId);
        }

        return Outcome.Success;
    }
}
