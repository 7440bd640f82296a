namespace Constant;

/// <summary>A unit of elapsed time.</summary>
public enum TimeType
{
    Hour = 0,
    Minute = 1,
    Second = 2,
}
