namespace HauntedPark.Engine;

/// <summary>While it is enabled, hands each press outside the UI to the selectable under it, as the main camera sees the scene.</summary>
public sealed class Selector : Component
{
    private Selectable? _selected;

    /// <summary>The selectable that a press at a screen position would reach.</summary>
    public static Selectable? At(Vector2 position) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenToRay(position), out RayHit hit)
        && hit.Collider.Object.GetInParent<Selectable>() is { Enabled: true } selectable
            ? selectable
            : null;

    // Subscribed for life, so that a press that began while it was enabled always gets its release.
    protected override void OnWake()
    {
        Touches.FingerDown += Press;
        Touches.FingerUpdate += Hold;
        Touches.FingerUp += Release;
    }

    protected override void OnDestroy()
    {
        Touches.FingerDown -= Press;
        Touches.FingerUpdate -= Hold;
        Touches.FingerUp -= Release;
    }

    private void Press(Finger finger)
    {
        _selected = IsActiveAndEnabled && !finger.StartedOverUI ? At(finger.Position) : null;
        _selected?.Pressed?.Invoke(finger);
    }

    private void Hold(Finger finger)
    {
        if (_selected.IsAlive())
        {
            _selected.Held?.Invoke(finger);
        }
    }

    private void Release(Finger finger)
    {
        Selectable? selected = _selected;
        _selected = null;
        if (!selected.IsAlive())
        {
            return;
        }

        selected.Released?.Invoke(finger);
        if (!finger.IsDragging)
        {
            selected.Tapped?.Invoke(finger);
        }
    }
}
