namespace Constant;

/// <summary>What a room is for.</summary>
public enum RoomType
{
    Default = 0,
    Business = 1,
    Game = 2,
    Worker = 3,
}
