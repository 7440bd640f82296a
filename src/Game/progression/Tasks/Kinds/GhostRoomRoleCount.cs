namespace GameFramework.Task.Kinds;

/// <summary>Have customers pass into or out of a room. Parameters: room, direction, count.</summary>
public class GhostRoomRoleCount(TaskConfig config) : BaseTask(config, countField: 2)
{
    private readonly RoomID _roomID = (RoomID)Parameter(config, 0);
    private readonly InOut _inOut = (InOut)Parameter(config, 1);

    public enum InOut
    {
        Out = 0,
        In = 1,
    }

    public override bool IsConform(object? data) =>
        data is (RoomID room, InOut direction) && room == _roomID && direction == _inOut;
}
