/*
 * The endings FW, KB and JG in ItemID correspond to FenWei, JingXia and JieMi.
 */
namespace Constant;

/// <summary>The kinds of prop.</summary>
public enum ItemType
{
    [EnumName("None")] Default = 0,
    [EnumName("Active")] ZhuD = 1,
    [EnumName("Scare")] JingXia = 2,
    [EnumName("Puzzle")] JieMi = 3,
    [EnumName("Atmosphere")] FenWei = 4,
}
