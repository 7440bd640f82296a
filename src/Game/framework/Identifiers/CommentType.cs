namespace Constant;

/// <summary>What a customer says after a game.</summary>
public enum CommentType
{
    Null = 0,
    GoodScare = 1,
    GoodMood = 2,
    BadBoth = 3,
    BadFaint = 4,
    GoodFaint = 5,
    GoodPerfect = 6,
}
