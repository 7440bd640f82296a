/*
 * Numbers twenty talents from 1 to 20 without a gap, and uses Default for none. The number links a
 * talent to its card, so changing a value here would pair it with another card's effect.
 */
namespace Constant;

/// <summary>The talents. The card of the same number holds the effect.</summary>
public enum TalentID
{
    [EnumName("None")] Default = 0,
    [EnumName("More customers")] XiYinGuKe = 1,
    [EnumName("Walking speed")] YiDongSuDu = 2,
    [EnumName("Ticket income")] MenPiaoShouYi = 3,
    [EnumName("Loss on removing a prop")] ChaiChuKuiSun = 4,
    [EnumName("Revivals")] QiangJiuCiShu = 5,
    [EnumName("Lower wages")] JianShaoGongZi = 6,
    [EnumName("Hall income")] DaTingShouYi = 7,
    [EnumName("Expansion cost")] KuoJianXiaoHao = 8,
    [EnumName("Recruiting cost")] YuanGongShuaXin = 9,
    [EnumName("Extra coins")] EWaiJinBi = 10,
    [EnumName("Game area income")] YouXiQuShouYi = 11,
    [EnumName("Map cost")] DiTuXiaoHao = 12,
    [EnumName("High-star recruits")] YuanGongGaoXing = 13,
    [EnumName("Good comments")] GuKeHaoPing = 14,
    [EnumName("Prop cost")] WuPinXiaoHao = 15,
    [EnumName("Chance of diamonds")] JiLvZuanShi = 16,
    [EnumName("Resident manager")] ZhuDianJingLi = 17,
    [EnumName("Influencer")] WangHongTuiJian = 18,
    [EnumName("Tycoon customer")] TuHaoGuKe = 19,
    /// <summary>
    /// The highest value. There is no Total member after it, so a loop over the talents has to
    /// include 20.
    /// </summary>
    [EnumName("Bunny girl")] TuNvLang = 20,
}
