namespace Constant;

/// <summary>The customer's meter that a prop acts on.</summary>
public enum PropertyType
{
    [EnumName("None")] Default = 0,
    [EnumName("Scare")] SCARE = 1,
    [EnumName("Mood")] MOOD = 2,
}
