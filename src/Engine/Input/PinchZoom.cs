/*
 * Collects wheel notches in _notchesLeft while its camera is the shown one, and in each late
 * update spends a share of them on Zoom, which it then writes to the camera.
 */
namespace HauntedPark.Engine;

/// <summary>Drives its orthographic camera's size, which the wheel changes smoothly between two limits.</summary>
public sealed class PinchZoom : Component
{
    private const float ZoomPerNotch = 0.14f;
    private const float Smoothing = 14;

    private float _notchesLeft;

    public float Zoom { get; set; } = 10;

    public float MinZoom { get; set; } = 5;

    public float MaxZoom { get; set; } = 20;

    protected override void OnEnable() => Touches.Pinched += Pinch;

    protected override void OnDisable() => Touches.Pinched -= Pinch;

    protected override void OnLateUpdate()
    {
        // The exponential makes the glide equally fast at any frame rate.
        float notches = _notchesLeft * (1 - MathF.Exp(-Smoothing * Time.RealDelta));
        _notchesLeft -= notches;
        // One whole notch scales the size by about 0.87, from 10 to 8.7.
        Zoom = Math.Clamp(Zoom * MathF.Exp(-notches * ZoomPerNotch), MinZoom, MaxZoom);
        Object.Require<Camera>().Size = Zoom;
    }

    private void Pinch(float notches)
    {
        if (Object.Get<Camera>() == Camera.Shown)
        {
            _notchesLeft += notches;
        }
    }
}
