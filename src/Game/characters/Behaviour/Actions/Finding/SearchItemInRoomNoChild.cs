/*
 * Gives RoomSearch its candidates, its comparison and its choice of prop. The prop chosen is
 * remembered on the character, and the next search's comparison reads its room to favour a
 * different one.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Targets a prop in a hall room other than the cash desk's, preferring a change from the last room.</summary>
public sealed class SearchItemInRoomNoChild : RoomSearch
{
    protected override IEnumerable<RoomBehaviour> Candidates => SceneSingleton_Build.GetInstance().RoomDict.Values.Where(room =>
        room is
        {
            RoomType: RoomType.Business, Object.ActiveInHierarchy: true,
            BehaviourType: not RoomUtils.BehaviorType.ShouYin
        });

    protected override bool IsBetter(Vacancy candidate, Vacancy current)
    {
        // Having a free point outranks the wish for a change of room.
        if (candidate.Idle > 0 != current.Idle > 0)
        {
            return candidate.Idle > 0;
        }

        RoomBehaviour? lastRoom = roleBCtrl.LastParentPieceBehaviour?.ParentRoom;
        // RoomSearch never compares a room with itself, so at most one of the two is the last
        // room, and the other wins.
        if (lastRoom == current.Room || lastRoom == candidate.Room)
        {
            return lastRoom == current.Room;
        }

        return candidate.Idle > 0 ? CoinFlip() : candidate.Total >= current.Total;
    }

    protected override PieceBehaviour? ChooseProp(RoomBehaviour room)
    {
        PieceBehaviour? piece = roleBCtrl.GetMinWishTargetPieceNoChild(room);
        // A failed search keeps the earlier memory.
        roleBCtrl.LastParentPieceBehaviour = piece ?? roleBCtrl.LastParentPieceBehaviour;
        return piece;
    }
}
