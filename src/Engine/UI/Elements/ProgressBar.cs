namespace HauntedPark.Engine.UI;

/// <summary>Fills an image by where a value lies in a range. A range with no length counts as full.</summary>
public sealed class ProgressBar : UIComponent
{
    private const float SlideSeconds = 0.4f;

    private Tween? _slide;
    private float _value;

    public required ImageBox Fill { get; init; }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    /// <summary>Setting it moves the bar at once.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _slide?.Kill();
            Change(ref _value, value);
        }
    }

    /// <summary>The filled share, from 0 to 1.</summary>
    public float Progress => Max > Min ? Math.Clamp((_value - Min) / (Max - Min), 0, 1) : 1;

    /// <summary>Shows a value out of a maximum at once.</summary>
    public void Set(float value, float max)
    {
        Max = max;
        Value = value;
    }

    public void SlideTo(float value)
    {
        _slide?.Kill();
        _slide = Tween.Value(_value, value, SlideSeconds, step => Change(ref _value, step)).InRealTime().BindTo(this);
    }

    private void Change(ref float setting, float value)
    {
        setting = value;
        Fill.FillAmount = Progress;
    }
}
