/// <summary>One step of a guide: its kind by name, and its arguments.</summary>
public struct GuideStepConfig
{
    public string guideType;
    public string[] data;
}
