/*
 * Six pools take the values 1 to 6. Total, 7, is one past Intelligent, so an array of that length
 * has an index for Default and each pool.
 */
namespace Constant;

/// <summary>The pools that customers are drawn from.</summary>
public enum CustomerType
{
    [EnumName("None")] Default = 0,
    [EnumName("Positive")] Positive = 1,
    [EnumName("Balanced")] Balanced = 2,
    [EnumName("Brave")] Brave = 3,
    [EnumName("Acute")] Acute = 4,
    [EnumName("Patient")] Patient = 5,
    [EnumName("Intelligent")] Intelligent = 6,
    [EnumName("Number of types")] Total = 7,
}
