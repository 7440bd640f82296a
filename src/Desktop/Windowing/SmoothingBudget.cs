namespace HauntedPark.Desktop.Windowing;

/// <summary>Decides whether the machine can afford smooth edges, by how long its frames take with them.</summary>
public sealed class SmoothingBudget
{
    private const double SlowSeconds = 0.02;

    /// <summary>A load or a first popup makes a few slow frames; only a run of them counts.</summary>
    private const int SlowFramesAllowed = 20;

    private int _slowFrames;

    /// <summary>Once false it stays so: edges that come and go would look worse than rough ones.</summary>
    public bool AllowsSmoothing => _slowFrames <= SlowFramesAllowed;

    public void Record(double frameSeconds)
    {
        if (AllowsSmoothing)
        {
            _slowFrames = Math.Max(0, _slowFrames + (frameSeconds > SlowSeconds ? 1 : -1));
        }
    }
}
