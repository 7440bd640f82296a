namespace HauntedPark.Engine;

/// <summary>The language that the device is set to.</summary>
public enum Language
{
    English,
    ChineseSimplified,
    ChineseTraditional,
}
