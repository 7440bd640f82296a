/*
 * Three temperaments follow Default, and no Total member closes the list.
 */
namespace Constant;

/// <summary>A worker's temperament.</summary>
public enum WorkerCharacter
{
    [EnumName("None")] Default = 0,
    [EnumName("Shy")] Shy = 1,
    [EnumName("Brave")] Brave = 2,
    [EnumName("Shrewd")] Shrewd = 3,
}
