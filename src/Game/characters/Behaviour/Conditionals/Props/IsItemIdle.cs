namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>A built prop of some kinds in a room has a free use point.</summary>
public sealed class IsItemIdle : RoleConditionalBase
{
    public RoomID roomId;
    public List<ItemID> ItemIds = [];

    private List<PieceBehaviour> _items = [];

    protected override void OnStart()
    {
        base.OnStart();
        _items = SceneSingleton_Build.GetInstance().RoomDict.GetValueOrDefault(roomId)?.CurPieces
            .FindAll(piece => piece.Level > 0 && ItemIds.Contains(piece.Id)) ?? [];
    }

    protected override bool Check() => _items.Exists(piece => piece.GetIdlePoint(roleBCtrl.IsService, out _, out _));
}
