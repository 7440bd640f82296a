namespace HauntedPark.Engine.UI;

/// <summary>A standing screen, which fades in and out.</summary>
public sealed class ViewPanel : AnimatedPanel
{
    protected override void Pose(float presence) => Rect.Alpha = presence;
}
