namespace Constant;

public static partial class ValueCalculation
{
    private const float TicketBonusPerGrade = 0.2f;

    private static Dictionary<RoomID, RoomBehaviour> Rooms => SceneSingleton_Build.GetInstance().RoomDict;

    /// <summary>What doubled income and the shop's offers add to all income, as a share.</summary>
    private static float IncomeBoost =>
        (TimerSaveData.instance.CurMap.DoubleEarnTime.Data > 0 ? 1 : 0) + ShopDataManager.instance.GetCurTotalIncome() / 100;

    /// <summary>The park's earnings per minute.</summary>
    public static float GetTotalAverageRevenue()
    {
        GetAllAreaAverageRevenue(out float hall, out float cashRegister, out float gameArea);
        return (hall + cashRegister + gameArea) * (1 + IncomeBoost);
    }

    public static void GetAllAreaAverageRevenue(out float hallRevenue, out float cashRegisterRevenue, out float gameAreaRevenue)
    {
        hallRevenue = cashRegisterRevenue = gameAreaRevenue = 0;
        foreach (RoomBehaviour room in Rooms.Values)
        {
            float money = room.GetRoomProperty().GetValueOrDefault(PieceBehaviour.ItemPropertyType.Money);
            switch (room.RoomType)
            {
                case RoomType.Game:
                    gameAreaRevenue += money;
                    break;
                case RoomType.Business when SellsTickets(room):
                    cashRegisterRevenue += money;
                    break;
                case RoomType.Business:
                    hallRevenue += money;
                    break;
            }
        }

        hallRevenue *= 1 + Bonus(TalentID.DaTingShouYi);
        cashRegisterRevenue *= 1 + Bonus(TalentID.MenPiaoShouYi);
        gameAreaRevenue *= 1 + Bonus(TalentID.YouXiQuShouYi);
    }

    /// <summary>What one use of a prop brings whose price is <paramref name="income"/>.</summary>
    public static float GetRealIncome(float income, bool isTickets)
    {
        float bonus = isTickets
            ? (Map.CurGameAreaGrade - 1) * TicketBonusPerGrade + Bonus(TalentID.MenPiaoShouYi)
            : Bonus(TalentID.DaTingShouYi);
        return income * (Map.CustomerIncomePer + IncomeBoost + bonus);
    }

    /// <summary>The money for reviving a customer who has fainted.</summary>
    public static float GetReviveAwardCount()
    {
        int stars = Map.starNum;
        return MathF.Ceiling(((0.45f * stars + 1) * 10 + MathF.Pow(0.125f * stars, 1.5f)) / 5) * 5;
    }

    /// <summary>The money for watching a video: five to ten minutes of earnings, and a little more.</summary>
    public static float GetAdAwardMoney() => MathF.Round(GetTotalAverageRevenue() * Rng.Range(5f, 10f)) + 500;

    private static bool SellsTickets(RoomBehaviour room) =>
        room.GetInteractivePieceBehaviours(false).Any(prop => prop.BehaviourType == RoomUtils.BehaviorType.ShouYin);
}
