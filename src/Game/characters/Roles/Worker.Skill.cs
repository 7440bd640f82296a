namespace Objects.Roles;

// The scarer's skill: a press shows its reach, and the release scares everybody inside.
public sealed partial class Worker
{
    private const float AutoPressSeconds = 0.1f;
    private const float AutoScarePauseSeconds = 1;

    /// <summary>Seconds of the skill's cooldown: its length after a use, 0 while the skill is free.</summary>
    private float cdTime;

    /// <summary>The real time of the last release that fired the skill.</summary>
    private double lastClickTime;

    /// <summary>The real time of the press under way; 0 after its release.</summary>
    private double startTouchTime;

    /// <summary>Real seconds until the guide starts with however few customers; none before the first came near.</summary>
    private float? _triggerGuideTimer;

    /// <summary>A release would fire the skill.</summary>
    private bool _isReadySkill;

    /// <summary>The skill's guide is done, as the save said when last asked.</summary>
    private bool _isJingXiaGuideCompleted;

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

    private static bool IsGaming =>
        SceneSingleton_GameState.GetInstance()?.CurrentState == SceneSingleton_GameState.GameState.Gaming;

    /// <summary>Every team of the game has begun to leave.</summary>
    private static bool isCanFinishGameFlow => GameArea.IsEndOfGameFlow();

    private static bool IsGameOn => IsGaming && !isCanFinishGameFlow;

    private bool IsScarer => roleType == RoleType.JingXia;

    private bool HasAudience => IsGaming && GameArea.IsCurTeamRoomID(TargetRoomId);

    private bool KnowsSkill
    {
        get
        {
            RefreshGuideCompleted();
            return _isTriggeringGuide || _isJingXiaGuideCompleted;
        }
    }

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
        if (!KnowsSkill)
        {
            return;
        }

        startTouchTime = Time.RealNow;
        if (!IsScarer || !HasAudience || !_isWorking || !IsGameOn)
        {
            return;
        }

        if (Time.RealNow - lastClickTime >= Config.JINGXIAYUAN_CD)
        {
            cdTime = 0;
        }
        else if (cdTime != 0)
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
        startTouchTime = 0;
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
        lastClickTime = Time.RealNow;
        cdTime = Config.JINGXIAYUAN_CD;
        if (SceneSingleton_GameArea.GetInstance()?.IsCurTeamRoomID(TargetRoomId) == true)
        {
            _mObjUICtrl.DoRemoveHeadTip();
            DoShowCirclePro(Config.JINGXIAYUAN_CD, isLying: false);
            _isShowingHeadUI = true;
        }

        Timers.After(cdTime, () =>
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
            || !_isWorking || !IsGameOn || GameArea.GetCurRoomInfo(team.TeamId) is not { } room)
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

    private void RefreshGuideCompleted() => _isJingXiaGuideCompleted = GuideCues.IsComplete(GuideManager.GuideId.JingXia);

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
