/*
 * Values 1 to 3 agree with CustomerFeatureType; Observation exists only here, and Total, 5, also
 * counts Default.
 */
namespace Constant;

/// <summary>A customer's abilities.</summary>
public enum CustomerPropertyType
{
    [EnumName("None")] Default = 0,
    [EnumName("Courage")] Courage = 1,
    [EnumName("Mood")] Mood = 2,
    [EnumName("Intelligence")] Intelligence = 3,
    [EnumName("Observation")] Observation = 4,
    [EnumName("Number of abilities")] Total = 5,
}
