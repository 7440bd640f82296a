/// <summary>Brings a prop to the middle of the screen.</summary>
public class PieceFollowGuide(string[] data) : FollowGuide(FollowTargetType.Piece)
{
    private readonly RoomID _roomID = (RoomID)Number<int>(data[1]);
    private readonly int _ItemIdx = Number<int>(data[2]);

    public override IEnumerable<Wait> StartUp() =>
        FindPieceOrSkip(_roomID, _ItemIdx) is { } piece ? Show(piece.GetFocusPosition(), isZoom: false) : [];
}
