// PENDING
namespace QZ.Manager;

public class SceneSingleton_Spawner : SceneMonoSingleton<SceneSingleton_Spawner>
{
    public int GetRoleCount(RoleID id) => 0;
    public void AddSpecialWorker(TalentID id) { }
}
