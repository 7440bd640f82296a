// PENDING
namespace Building;
public class SceneSingleton_Build : SceneMonoSingleton<SceneSingleton_Build>
{
    public Dictionary<RoomID, RoomBehaviour> RoomDict = [];
}
