/*
 * Skills run from 1 to 4; Scare is the last value, with no Total after it.
 */
namespace Constant;

/// <summary>A worker's skills.</summary>
public enum WorkerPropertyType
{
    [EnumName("None")] Default = 0,
    [EnumName("Earning")] Earn = 1,
    [EnumName("Serving")] Serve = 2,
    [EnumName("Cleaning")] Clean = 3,
    [EnumName("Scaring")] Scare = 4,
}
