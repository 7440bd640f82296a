/// <summary>Has the player tap a prop, which opens the drawer on it.</summary>
public class TapPieceTouchGuide(string[] data) : TouchGuide(TouchTargetType.Piece)
{
    private readonly RoomID _roomID = (RoomID)Number<int>(data[1]);
    private readonly int _ItemIdx = Number<int>(data[2]);
    private PieceBehaviour? _piece;

    public override IEnumerable<Wait> StartUp()
    {
        // FindPieceOrSkip has already ended the step when it gives null, so there is nothing left
        // to wait for.
        _piece = FindPieceOrSkip(_roomID, _ItemIdx);
        return _piece is null ? [] : Wait();
    }

    /// <summary>
    /// The position is asked for at each look, so the finger follows the prop. A destroyed prop
    /// gives false, and the step is skipped.
    /// </summary>
    protected override bool Locate() => _piece.IsAlive() && AimAt(_piece.GetFocusPosition());

    protected override void trigger() =>
        UIManager.GetInstance().ShowUI(UIConst.Drawer_LvUp, new LvUpDrawer.LvUpDrawerUIData(IsOpenWork: false, _roomID, _ItemIdx));
}
