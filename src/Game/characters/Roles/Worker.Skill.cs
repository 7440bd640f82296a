namespace Objects.Roles;

// The scarer's skill: a press shows its reach, and the release scares everybody inside.
public sealed partial class Worker
{
    private const float AutoPressSeconds = 0.1f;
    private const float AutoScarePauseSeconds = 1;

    /// <summary>The real time from which a press is allowed again.</summary>
    private double _cooldownEnd;

    /// <summary>Real seconds until the guide starts with however few customers; none before the first came near.</summary>
    private float? _triggerGuideTimer;

    /// <summary>A release would fire the skill.</summary>
    private bool _isReadySkill;

    private bool _isTriggeringGuide;
    private bool _isShowingHeadUI;
    private bool _isShowingDisc;

    /// <summary>The radius of the skill.</summary>
    public float Range { get; set; }

    /// <summary>What the skill adds to a customer's scare meter.</summary>
    public float JingXiaValue
    {
        get
        {
            PieceBehaviour? post = FindRoom((RoomID)workerData.workerRoomId)?.CurPieces[workerData.workerItemIdx];
            return ValueCalculation.GetWorkerScareValue(
                post?.GetProperty().GetValueOrDefault(PieceBehaviour.ItemPropertyType.Scare) ?? 0,
                WorkerManager.instance.GetWorkerProperty(workerData.propertys, WorkerPropertyType.Scare));
        }
    }

    public bool HasSomebodyToScare => Object.ActiveInHierarchy && HasAudience && IsGameOn;

    private static bool IsGuideComplete => GuideCues.IsComplete(GuideManager.GuideId.JingXia);

    private static bool IsGaming =>
        SceneSingleton_GameState.GetInstance()?.CurrentState == SceneSingleton_GameState.GameState.Gaming;

    private static bool IsGameOn => IsGaming && !GameArea.IsEndOfGameFlow();

    private bool IsScarer => roleType == RoleType.JingXia;

    private bool HasAudience => IsGaming && GameArea.IsCurTeamRoomID(TargetRoomId);

    private bool KnowsSkill => _isTriggeringGuide || IsGuideComplete;

    public override void OnBeganTouch(Finger finger) => StartUseScareSkill();

    public override void OnEndTouch(Finger finger) => EndUseScareSkill();

    public bool Reaches(Role role) => Global.GetDistanceOnYPlane(Object.Position, role.Object.Position) <= Range;

    public int GetInRangeCustomerCount(List<Role> customers, int roomId)
    {
        if (roomId != workerData.workerRoomId)
        {
            return 0;
        }

        int count = 0;
        foreach (Role customer in customers)
        {
            count += customer.IsInGameArea && Reaches(customer) ? 1 : 0;
        }

        return count;
    }

    public void StartUseScareSkill()
    {
        if (!KnowsSkill || !IsScarer || !IsWorking || !HasAudience || !IsGameOn || Time.RealNow < _cooldownEnd)
        {
            return;
        }

        SkillArea.CreateSkillArea(Object.Position, Range);
        _isShowingDisc = true;
        EventManager.OnJingXiaStartCheck.BroadCastEvent(this);
        _isReadySkill = true;
        RoleUtils.TapWorker = true;
    }

    public void EndUseScareSkill()
    {
        RoleUtils.TapWorker = false;

        // The team may have left during the press, which cancels the skill but not its disc.
        if (_isReadySkill || _isShowingDisc)
        {
            _isShowingDisc = false;
            SkillArea.HideSkillArea();
        }

        if (_isReadySkill)
        {
            _isReadySkill = false;
            Scare();
            StartCooldown();
        }

        EventManager.OnJingXiaEndCheck.BroadCastEvent(this);
    }

    public void OnGameRoomChange(RoomID roomID)
    {
        if (!IsScarer)
        {
            return;
        }

        if (!HasAudience)
        {
            // A guide whose moment has passed comes again with the next team.
            _isTriggeringGuide = false;
            _triggerGuideTimer = null;
        }

        if (!HasAudience || !KnowsSkill)
        {
            HideHeadUI();
            _isReadySkill = false;
        }
        else if (!_isShowingHeadUI)
        {
            ShowReadyTip();
        }
    }

    private void Scare()
    {
        if (IsGameOn)
        {
            SceneSingleton_Effect.GetInstance()
                .PlayParticle(SceneSingleton_Effect.ParticleName.HouJiao, Object.Position + Config.ROLE_HEIGHT);
            EventManager.OnJingXia.BroadCastEvent(this);
            roleBC.SendEvent(nameof(RoleBehaviorEventName.OnTap));
        }
    }

    // Presses are refused for 30 real seconds, but the tip comes back after 30 of the game's, and a release then fires.
    private void StartCooldown()
    {
        _cooldownEnd = Time.RealNow + Config.JINGXIAYUAN_CD;
        if (SceneSingleton_GameArea.GetInstance()?.IsCurTeamRoomID(TargetRoomId) == true)
        {
            _mObjUICtrl.DoRemoveHeadTip();
            DoShowCirclePro(Config.JINGXIAYUAN_CD, isLying: false);
            _isShowingHeadUI = true;
        }

        Timers.After(Config.JINGXIAYUAN_CD, () =>
        {
            if (HasAudience)
            {
                ShowReadyTip();
            }
        }).BindTo(this);
    }

    /// <summary>
    /// With a team in its room: scares by itself while auto-scare lasts, or waits for the moment to teach the skill.
    /// </summary>
    private void WatchTeam(TeamInfo team)
    {
        bool knowsSkill = KnowsSkill;
        if ((knowsSkill && (TimerSaveData.instance.CurMap.AutoScareTime.Data <= 0 || !team.InCanBeScared))
            || !IsWorking || !IsGameOn || GameArea.GetCurRoomInfo(team.TeamId) is not { } room)
        {
            return;
        }

        int inRange = GetInRangeCustomerCount(SceneSingleton_Spawner.GetInstance().GetCustomer(), (int)room.ID);
        if (!knowsSkill)
        {
            AwaitGuideMoment(inRange);
        }
        else if (inRange >= Config.AUTO_SCARE_CUSTOMER_NUM)
        {
            AutoScare(team);
        }
    }

    private void AutoScare(TeamInfo team)
    {
        StartUseScareSkill();
        Timers.After(AutoPressSeconds, EndUseScareSkill).BindTo(this);
        team.InCanBeScared = false;
        Timers.After(AutoScarePauseSeconds, () => team.InCanBeScared = true);
    }

    private void AwaitGuideMoment(int inRange)
    {
        if (inRange > 0)
        {
            _triggerGuideTimer ??= Config.GUIDE_SCARED_TIME_OUT;
        }

        _triggerGuideTimer -= Time.RealDelta;
        if ((inRange >= Config.GUIDE_SCARED_CUSTOMR_NUM || _triggerGuideTimer <= 0) && !GuideManager.GetInstance().IsRunning)
        {
            _isTriggeringGuide = true;
            ShowReadyTip();
            GuideUtil.GuideJingXiaYuan = this;
            GuideCues.TriggerInPark(GuideManager.GuideId.JingXia);
        }
    }

    private void ShowReadyTip()
    {
        _mObjUICtrl.DoShowHeadTip(HeadTipItem.TipType.ScarerNoCd);
        _isShowingHeadUI = true;
        _isReadySkill = true;
    }

    private void HideHeadUI()
    {
        DoRemoveCirclePro();
        _mObjUICtrl.DoRemoveHeadTip();
        _isShowingHeadUI = false;
    }
}
