namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Targets a random built prop of a behaviour that has a free use point.</summary>
public sealed class FindTargetIdleItem : RoleActionBase
{
    public RoomUtils.BehaviorType RoomBehaviorType;
    public RoomUtils.BehaviorType ItemBehaviorType;

    private List<PieceBehaviour> _items = [];

    protected override void Begin()
    {
        _items = RoomUtils.GetRoomByBehaviorType(RoomBehaviorType)?.CurPieces
            .FindAll(piece => piece.Level > 0 && piece.BehaviourType == ItemBehaviorType) ?? [];
        _items.Shuffle();
    }

    protected override Outcome Tick() => Choose(_items.Find(piece => piece.GetIdlePoint(roleBCtrl.IsService, out _, out _)));
}
