/// <summary>One guide of the tutorial.</summary>
public struct GuideConfig
{
    public int id;
    public float timeScale;

    /// <summary>Steps borrowed to run first: another guide's id, then indexes of its steps, joined by ','.</summary>
    public string? preStep;

    public List<GuideStepConfig> steps;
}
