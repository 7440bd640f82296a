/// <summary>What a follow step shows.</summary>
public enum FollowTargetType
{
    Default,
    Customer,
    Piece,
    GameObject,
    Rubbish,
}
