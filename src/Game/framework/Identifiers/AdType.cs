namespace Constant;

/// <summary>The place from which a rewarded video is asked for. The names go into the analytics.</summary>
public enum AdType
{
    Default = 0,
    MainView_Right1_AutoScare = 1,
    MainView_Right2_AddMoney = 2,
    MainView_Right3_AddMoney = 3,
    Worker_Update_Recruit = 4,
    Task_GetDiamond = 5,
    DoubleIncome = 6,
    OfflineAward = 7,
    SettleAward = 8,
    MainViewAddSpeedUpTime = 9,
}
