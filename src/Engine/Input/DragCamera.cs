namespace HauntedPark.Engine;

/// <summary>Slides its camera so that the ground stays under a dragging finger, and lets it glide on after the release.</summary>
public class DragCamera : Component
{
    private const float SpeedSmoothing = 25;
    private const float RestingSpeed = 0.05f;

    private Vector3 _dragged;
    private Vector3 _velocity;

    public float Sensitivity { get; set; } = 1;

    /// <summary>How fast a glide dies away, per second.</summary>
    public float Dampening { get; set; } = 5;

    /// <summary>The share of the drag's speed that goes into the glide.</summary>
    public float Inertia { get; set; } = 0.8f;

    protected void DropMovement() => _dragged = _velocity = Vector3.Zero;

    protected override void OnEnable() => Touches.FingerUpdate += Drag;

    protected override void OnDisable() => Touches.FingerUpdate -= Drag;

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        if (Touches.Current is not null || _dragged != Vector3.Zero)
        {
            Object.Position += _dragged;
            _velocity = Vector3.Lerp(_dragged * Inertia / Math.Max(seconds, 0.001f), _velocity, MathF.Exp(-SpeedSmoothing * seconds));
            _dragged = Vector3.Zero;
        }
        else if (_velocity.Length() > RestingSpeed)
        {
            float kept = MathF.Exp(-Dampening * seconds);
            Object.Position += _velocity * (1 - kept) / Dampening;
            _velocity *= kept;
        }
    }

    private void Drag(Finger finger)
    {
        Camera camera = Object.Require<Camera>();
        if (finger is { IsDragging: true, StartedOverUI: false } && camera == Camera.Shown
            && camera.ScreenToRay(finger.Position - finger.Delta).HitsGround(out Vector3 from)
            && camera.ScreenToRay(finger.Position).HitsGround(out Vector3 to))
        {
            _dragged += (from - to).Flat() * Sensitivity;
        }
    }
}
