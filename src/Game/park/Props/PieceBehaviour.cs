// PENDING
namespace GameFramework.Building;
public partial class PieceBehaviour : Component
{
    public enum ItemPropertyType { Money, Scare, Mood, Time }
    public ItemID Id;
    public int Level;
    public ItemType ItemType;
    public RoomUtils.BehaviorType BehaviourType;
    public RoomBehaviour ParentRoom = null!;
}
