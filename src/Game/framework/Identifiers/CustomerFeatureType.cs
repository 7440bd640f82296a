/*
 * Total is one past the last trait, so counting from 1 while below Total visits Courage, Mood and
 * Intelligence.
 */
namespace Constant;

/// <summary>A customer's special traits.</summary>
public enum CustomerFeatureType
{
    [EnumName("None")] Default = 0,
    [EnumName("Courage")] Courage = 1,
    [EnumName("Mood")] Mood = 2,
    [EnumName("Intelligence")] Intelligence = 3,
    [EnumName("Number of traits")] Total = 4,
}
