namespace GameFramework.Task.Kinds;

/// <summary>Have customers pass into or out of a room. Parameters: room, direction, count.</summary>
public class GhostRoomRoleCount : BaseTask
{
    private readonly RoomID _roomID;
    private readonly InOut _inOut;

    public GhostRoomRoleCount(TaskConfig config)
        : base(config)
    {
        _roomID = (RoomID)Parameter(0);
        _inOut = (InOut)Parameter(1);
        TargetValue = Parameter(2);
    }

    public enum InOut
    {
        Out = 0,
        In = 1,
    }

    public override bool IsConform(object? data) =>
        data is (RoomID room, InOut direction) && room == _roomID && direction == _inOut;
}
