namespace HauntedPark.Engine.UI;

/// <summary>A card that springs up over a backdrop.</summary>
public sealed class PopupPanel : AnimatedPanel
{
    private const float SmallestScale = 0.82f;

    public static bool AnyOpen => Top is not null;

    /// <summary>The open popup that was shown last.</summary>
    public static PopupPanel? Top => Topmost<PopupPanel>();

    public required UIRect Card { get; init; }

    protected override void Pose(float presence)
    {
        Rect.Alpha = Ease.OutCubic.At(presence);
        Card.Object.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, Ease.OutBack.At(presence)));
    }
}
