/// <summary>How a step finds its control: as a container's child by index, or at a fixed path.</summary>
public enum UIPathType
{
    Default,
    Dynamic,
    Static,
}
