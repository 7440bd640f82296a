// PENDING
namespace GameFramework.Building;
public partial class RoomBehaviour : Component
{
    public RoomID Id;
    public RoomType RoomType;
    public int RubbishCount;
    public List<PieceBehaviour> CurPieces = [];
    public Dictionary<PieceBehaviour.ItemPropertyType, float> GetRoomProperty() => [];
    public List<PieceBehaviour> GetInteractivePieceBehaviours(bool isService) => [];
    public List<PieceBehaviour> GetWorkItemList() => [];
}
