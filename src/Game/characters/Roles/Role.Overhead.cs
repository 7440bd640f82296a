/*
 * Forwards requests for overhead items to the role's ObjUICtrl, which OnWake creates, and pays out
 * coins and diamonds. A payout starts a particle burst at the role; the burst's delayed action
 * then shows the gain and adds it to the save data.
 */
namespace Objects.Roles;

// What is shown over the character's head.
public partial class Role
{
    public void DoShowMoodPro(float addMood) => _mObjUICtrl.DoShowMoodPro(addMood);

    public void DoShowHpPro(float curScare, float targetScare) => _mObjUICtrl.DoShowScarePro(curScare, targetScare);

    public void DoShowCirclePro(float maxSecond, bool isLying) => _mObjUICtrl.DoShowCirclePro(maxSecond, isLying);

    public void UpdateCircleProWithCurAndTotal(float cur, float total) => _mObjUICtrl.UpdateCircleProWithCurAndTotal(cur, total);

    public void DoRemoveCirclePro() => _mObjUICtrl.DoRemoveCirclePro();

    public void DoShowHelpBtn() => _mObjUICtrl.DoShowHelpBtn();

    public void DoRemoveHelpBtn() => _mObjUICtrl.DoRemoveHelpBtn();

    public void DoShowHeadBtn(HeadBtnITem.BtnType btnType) => _mObjUICtrl.DoShowHeadBtn(btnType);

    public void DoRemoveHeadBtn() => _mObjUICtrl.DoRemoveHeadBtn();

    public void RemoveAllObjUI() => _mObjUICtrl.RemoveAllObjUI();

    public void PlayDialog(string textId) => _mObjUICtrl.PlayDialog(textId);

    public void PlayEmoji(int emojiId) => _mObjUICtrl.PlayEmoji(emojiId);

    public void PlayTextCtrl(string text, Color color = default) => _mObjUICtrl.PlayTextCtrl(text, color);

    /// <summary>Bursts into coins and, when they land, pays the amount and shows it.</summary>
    public void AwardMoney(float amount, Vector3 height) => Shower(SceneSingleton_Effect.ParticleName.ObjectMoney, height, () =>
    {
        // Only the figure on show is rounded; the full amount is paid.
        ShowGain(Global.Round(amount, 1));
        FrequentSaveData.instance.AddMoney(amount);
    });

    /// <summary>The same with diamonds, which count against the day's cap.</summary>
    public void AwardFreeDiamonds(float amount, Vector3 height)
    {
        // Counted at once, not on landing, so the tally includes diamonds still in flight.
        // Fractions count as a whole one: 1.2 adds 2.
        BasicParaSaveData.instance.Data.FreeDiamond += (int)MathF.Ceiling(amount);
        Shower(SceneSingleton_Effect.ParticleName.ObjectDiamond, height, () =>
        {
            ShowGain(amount);
            FrequentSaveData.instance.AddDiamond(amount);
        });
    }

    /// <summary>
    /// The height is a full offset from the role's position, not just a distance upwards.
    /// </summary>
    private void Shower(SceneSingleton_Effect.ParticleName particle, Vector3 height, Action onArrival) =>
        SceneSingleton_Effect.GetInstance().PlayParticle(particle, Object.Position + height, delayAction: onArrival);

    private void ShowGain(float amount)
    {
        // The role may have gone back to the pool before the burst lands. The text is then left
        // out, but the caller still pays.
        if (Object.ActiveInHierarchy)
        {
            // The invariant format keeps a point as the decimal mark in every locale, as in
            // "+2.5".
            PlayTextCtrl(FormattableString.Invariant($"+{amount}"));
        }
    }
}
