namespace HauntedPark.Engine.UI;

/// <summary>A sheet that slides up from the lower edge, in front of an overlay that covers the rest of the screen.</summary>
public sealed class DrawerPanel : AnimatedPanel
{
    /// <summary>Clears what sticks out above the sheet, such as tabs.</summary>
    private const float Headroom = 100;

    /// <summary>The drawer that is opening or open.</summary>
    public static DrawerPanel? Current => Topmost<DrawerPanel>();

    /// <summary>Anchored at the bottom.</summary>
    public required UIRect Sheet { get; init; }

    public required UIRect Overlay { get; init; }

    protected override void Pose(float presence) =>
        Sheet.AnchoredPosition = new Vector2(0, (Ease.OutCubic.At(presence) - 1) * (Sheet.Height + Headroom));
}
