namespace Constant;

/// <summary>Grants the rewards of tasks, popups and videos.</summary>
public static class AwardUtil
{
    /// <param name="awardType">What is granted.</param>
    /// <param name="value">The amount, or the id of the customer to unlock.</param>
    /// <param name="animateFinishAction">Runs when money or diamonds have flown to the top bar; never for other awards.</param>
    public static void GetAward(AwardType awardType, float value, Action? animateFinishAction = null)
    {
        switch (awardType)
        {
            case AwardType.Money:
                SceneSingleton_Audio.GetInstance().PlaySound("get_award");
                SceneSingleton_Effect.GetInstance().AddMoneyByUIEffect(value, animateFinishAction);
                break;
            case AwardType.Diamond:
                SceneSingleton_Effect.GetInstance().AddDiamondByUIEffect(value, animateFinishAction);
                break;
            case AwardType.UnlockCustomer:
                CustomerSaveData.instance.UpdateUnlockStatus((int)value, CustomerUnlockStatus.Unlocked);
                break;
            case AwardType.SpeedUp:
                TimerSaveData.instance.CurMap.SpeedUpTime.Data = (int)value;
                break;
            case AwardType.AutoScare:
                TimerSaveData.instance.CurMap.AutoScareTime.Data += (int)value;
                break;
        }
    }

    /// <summary>Credits money or diamonds before their flight instead of after it, for payments that no crash may lose.</summary>
    public static void PayAtOnce(AwardType currency, float value)
    {
        bool isDiamond = currency == AwardType.Diamond;
        if (isDiamond)
        {
            FrequentSaveData.instance.AddDiamond(value);
        }
        else
        {
            FrequentSaveData.instance.AddMoney(value);
        }

        if (value != 0 && !LoadingManager.instance.IsLoading)
        {
            SceneSingleton_Audio.GetInstance().PlaySound("get_award");
            var flight = isDiamond ? SceneSingleton_Effect.ParticleName.UIDiamond : SceneSingleton_Effect.ParticleName.UIMoney;
            SceneSingleton_Effect.GetInstance().PlayParticle(flight, Vector3.Zero);
        }
    }
}
