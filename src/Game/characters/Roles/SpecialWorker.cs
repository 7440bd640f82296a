namespace Objects.Roles;

/// <summary>A visitor whom a card brings to the park. Two of the four hand out money or diamonds.</summary>
public sealed class SpecialWorker : Role
{
    public const string LeaveEvent = "NeedLeave";

    public SpecialWorkerEnum WorkerEnum;

    /// <summary>It has reached its place.</summary>
    private bool _isEffect;

    private float _timer;

    public enum SpecialWorkerEnum
    {
        /// <summary>The manager.</summary>
        JingLi,

        /// <summary>The influencer.</summary>
        WangHong,

        /// <summary>The rich visitor, who throws money about once and leaves.</summary>
        TuHao,

        /// <summary>The bunny hostess, who has diamonds every few minutes.</summary>
        TuNvLang,
    }

    public override void Init()
    {
        _isEffect = false;
        InitWithFirstModel();
    }

    public void StartEffect() => _isEffect = true;

    public override void LateUpdateLogic()
    {
        base.LateUpdateLogic();
        if (!_isEffect)
        {
            return;
        }

        if (WorkerEnum == SpecialWorkerEnum.TuHao)
        {
            DoShowHeadBtn(HeadBtnITem.BtnType.Money);
        }
        else if (WorkerEnum == SpecialWorkerEnum.TuNvLang
            && BasicParaSaveData.instance.Data.FreeDiamond < Config.FREE_DIAMOND_DAY_MAX_NUM)
        {
            _timer += Time.Delta;
            if (_timer > Config.TVL_FREE_DIAMOND_INTERVAL_TIME)
            {
                _timer = 0;
                DoShowHeadBtn(HeadBtnITem.BtnType.Diamond);
            }
        }
    }

    /// <summary>A tap on the button over its head.</summary>
    public void OnTap()
    {
        if (WorkerEnum == SpecialWorkerEnum.TuNvLang)
        {
            DoRemoveHeadBtn();
            AwardFreeDiamonds(TalentEffect(TalentID.TuNvLang), Config.SPECIAL_ROLE_HEIGHT);
        }
        else if (WorkerEnum == SpecialWorkerEnum.TuHao)
        {
            ThrowMoney();
        }
    }

    public override void RemoveSelf(bool isDestroy)
    {
        base.RemoveSelf(isDestroy);
        if (WorkerEnum == SpecialWorkerEnum.TuHao)
        {
            RoleUtils.IsTuHaoExist = false;
        }
    }

    private static float TalentEffect(TalentID talent) => TalentSaveData.instance.GetTalentEffectValue(talent);

    private void ThrowMoney()
    {
        int factor = TimerSaveData.instance.CurMap.DoubleEarnTime.Data > 0 ? 2 : 1;
        PlayAni(AnimationNames.ThrowMoney);
        AwardMoney(factor * TalentEffect(TalentID.TuHaoGuKe) * ValueCalculation.GetTotalAverageRevenue(),
            Config.SPECIAL_ROLE_HEIGHT);
        DoRemoveHeadBtn();
        _isEffect = false;
        RoleUtils.IsTuHaoExist = false;
        roleBC.SendEvent(LeaveEvent);
    }
}
