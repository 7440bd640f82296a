namespace GameFramework.BehaviorTrees;

/// <summary>The rows of the emoji table that the tasks show by themselves.</summary>
public static class EmojiIds
{
    public const int NoService = 101;
    public const int NoPlace = 102;
    public const int Angry = 103;
}
