namespace HauntedPark.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
