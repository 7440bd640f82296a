namespace HauntedPark.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
}
