namespace HauntedPark.Desktop.Windowing;

/// <summary>Decides whether the machine can afford smooth edges, by how long its frames take with them.</summary>
public sealed class SmoothingBudget(bool startsSmooth = true)
{
    private const double SlowSeconds = 0.02;

    /// <summary>A load or a first popup makes a few slow frames; only a run of them counts.</summary>
    private const int SlowFramesAllowed = 20;

    // A renderer that draws on the processor takes half as long again with smooth edges, however fast the machine.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "gdi generic"];

    private int _slowFrames = startsSmooth ? 0 : SlowFramesAllowed + 1;

    /// <summary>Once false it stays so: edges that come and go would look worse than rough ones.</summary>
    public bool AllowsSmoothing => _slowFrames <= SlowFramesAllowed;

    /// <summary>Whether an OpenGL renderer of that name draws on the processor.</summary>
    public static bool IsSoftware(string? renderer) =>
        renderer is not null && Array.Exists(SoftwareRenderers, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public void Record(double frameSeconds)
    {
        if (AllowsSmoothing)
        {
            _slowFrames = Math.Max(0, _slowFrames + (frameSeconds > SlowSeconds ? 1 : -1));
        }
    }
}
