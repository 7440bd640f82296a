/*
 * Pays out a finished use: Close calls PayMoney and then RaiseMood just before it succeeds, and
 * both read the property dictionary that Begin filled. A prop without the property in question
 * gives nothing.
 */
namespace GameFramework.BehaviorTrees.Actions;

public sealed partial class UseItem
{
    private const float BonusDelay = 0.5f;

    /// <summary>
    /// The talent's value works as a percentage against a draw from 0 to 100: a value of 30 wins
    /// about 30 draws in 100, and 0 never wins.
    /// </summary>
    private static bool IsLucky(TalentID talent) => TalentSaveData.instance.GetTalentEffectValue(talent) > Rng.Range(0, 100);

    private void PayMoney(PieceBehaviour item)
    {
        if (!_propertyDict.TryGetValue(PieceBehaviour.ItemPropertyType.Money, out float price)
            || roleBCtrl.IsService || roleBCtrl.IsInGameAreaPlaying())
        {
            return;
        }

        Role role = roleBCtrl.role;
        float amount = ValueCalculation.GetRealIncome(price, item.BehaviourType == RoomUtils.BehaviorType.ShouYin);
        role.AwardMoney(amount, Config.ROLE_HEIGHT);

        // A bonus outlives the task and the customer's visit, but not the park that would show it.
        if (IsLucky(TalentID.EWaiJinBi))
        {
            Timers.After(BonusDelay, () => role.AwardMoney(amount, Config.ROLE_HEIGHT)).BindTo(GameArea);
        }
        else if (BasicParaSaveData.instance.Data.FreeDiamond < Config.FREE_DIAMOND_DAY_MAX_NUM && IsLucky(TalentID.JiLvZuanShi))
        {
            // Reached only when the coin draw was lost and the free diamonds are still below the
            // day's maximum, so one use grants one bonus at most.
            Timers.After(BonusDelay, () => role.AwardFreeDiamonds(Config.FREE_DIAMOND_PER_NUM, Config.ROLE_HEIGHT))
                .BindTo(GameArea);
        }
    }

    private void RaiseMood()
    {
        if (_propertyDict.TryGetValue(PieceBehaviour.ItemPropertyType.Mood, out float mood))
        {
            Customer?.GainMood(mood);
        }
    }
}
