namespace Constant;

/// <summary>A park. The value is also the index of its scene.</summary>
public enum MapID
{
    [EnumName("Boot scene")] Start = 0,
    [EnumName("Hospital")] YiYuan = 1,
    [EnumName("Pharaoh's tomb")] GuMu = 2,
    [EnumName("School")] QiDai = 3,
    [EnumName("Castle")] GuBao = 4,
}
