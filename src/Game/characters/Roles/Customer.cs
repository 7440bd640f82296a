namespace Objects.Roles;

/// <summary>A visitor, with its scare and mood meters, its patience and its place in a team.</summary>
public sealed partial class Customer : Role
{
    public const int NoTeam = -1;

    private IDisposable? _moodReduceHandler;
    private bool _isInGameArea;

    public CustomerData ProData { get; set; } = null!;

    public CustomerState InGameAreaState { get; set; }

    /// <summary>The team mate that it clings to while it is terrified.</summary>
    public Customer? FollowingCustomer { get; set; }

    public int CustomerCfgId { get; set; }

    public CustomerType CustomerType => (CustomerType)CustomerDataConfig.GetCustomerData(CustomerCfgId).type;

    /// <summary>Seconds that it has spent outside the game area.</summary>
    public int WaitGameTime { get; private set; }

    public bool IsEnteredRoom { get; set; }

    public bool IsEnterFirstRoom { get; set; }

    public bool IsGoingToNextRoom { get; set; }

    public bool IsCompletePlaying { get; set; }

    /// <summary>False while it is too scared to start on a prop.</summary>
    public bool IsCanInteractive { get; set; }

    public int CurRoutePointIdx { get; set; }

    public int CurTeamId { get; set; }

    public override bool IsInGameArea
    {
        get => _isInGameArea;
        set
        {
            if (value == _isInGameArea)
            {
                return;
            }

            _isInGameArea = value;
            if (value)
            {
                WaitGameTime = 0;
                ListenToScarers();
            }
            else
            {
                StopListeningToScarers();
            }
        }
    }

    /// <summary>Whether its state has any of these flags.</summary>
    public bool Is(CustomerState flags) => (InGameAreaState & flags) != 0;

    public override void Init()
    {
        float leaveTime = Rng.Range(Config.RANDOM_RANDGE_LEAVE_ROOM_TIME[0], Config.RANDOM_RANDGE_LEAVE_ROOM_TIME[1]);
        base.Init();
        rVOController?.Enabled = true;
        FollowingCustomer = null;
        InGameAreaState = CustomerState.Default;
        LastDamage = 0;
        IsCanInteractive = true;
        CurRoutePointIdx = 0;
        CurTeamId = NoTeam;
        WaitGameTime = 0;
        IsEnteredRoom = IsEnterFirstRoom = IsGoingToNextRoom = IsCompletePlaying = false;
        InfectedCustomerIds.Clear();
        ForgetFaints();
        if (ProData is null)
        {
            ProData = new CustomerData();
            ProData.CurHP.AddWatcher(_ => OnHPValueChanged());
        }
        else
        {
            ProData.ResetData();
        }

        _moodReduceHandler ??= Timers.Every(1, () => LosePatience(leaveTime)).BindTo(this);
    }

    /// <summary>Makes it a customer of that kind. The id's last digit picks the model.</summary>
    public void SetCustomerCfgId(int id)
    {
        CustomerCfgId = id;
        ProData.InitData(id);
        char digit = (char)('0' + id % 10);
        ShowModel(Object.Children.Last(child => child.Name.EndsWith(digit)));
    }

    public override void ReachedTargetPos()
    {
        if (!_reachedDes)
        {
            base.ReachedTargetPos();
        }
    }

    public void StartPlayGame()
    {
        FindRoom(TargetRoomId)?.RemoveQueue(this);
        IsEnteredRoom = false;
        IsEnterFirstRoom = true;
        InGameAreaState &= ~CustomerState.WaitForStart;
        TargetItem = null;
        _dotDamageCheck?.Stop();
        _dotDamageCheck = StartRoutine(FeelAtmosphere());
    }

    /// <param name="bCheckTakeAway">Call the doctors if it cannot walk out by itself.</param>
    public void StartLeaveGameArea(bool bCheckTakeAway)
    {
        _dotDamageCheck?.Stop();
        if (bCheckTakeAway && IsDown)
        {
            BeLockedTakeAway();
        }
        else
        {
            InGameAreaState = CustomerState.Default;
        }

        rVOController?.Enabled = false;
    }

    /// <summary>Gives up the prop of the game area that it was heading for or using.</summary>
    public void ReleaseTargetItem()
    {
        TargetItem?.IsAssigned = false;
        TargetItem?.ClearUsePointRoles();
        TargetItem = null;
    }

    public override void RemoveSelf(bool isDestroy)
    {
        base.RemoveSelf(isDestroy);
        End(ref _moodReduceHandler);
        EndReviveTimers();
        StopListeningToScarers();
        if (!isDestroy)
        {
            // Or its next life would start as one who has paid or been chosen.
            RoleUtils.RemovePayedCustomer(this);
            RoleUtils.SelectedCustomerList.Remove(this);
        }
    }

    private static void End(ref IDisposable? timer)
    {
        timer?.Dispose();
        timer = null;
    }

    private void LosePatience(float leaveTime)
    {
        if (!IsInGameArea && ++WaitGameTime >= leaveTime)
        {
            GrowAngry("等待时间过长，生气！！");
            return;
        }

        AddMood(-Config.REDUCE_MOOD_PER_SECOND * ValueCalculation.GetMoodReduceModulusByRubbish(TargetRoomId));
        if (ProData.CurMood.Data == 0 && !IsInGameArea)
        {
            GrowAngry("心情为0，生气！！");
        }
    }

    private void AddMood(float amount) =>
        ProData.CurMood.Data = Math.Clamp(ProData.CurMood.Data + amount, 0, Config.MAX_MOOD_LIMIT_PER * ProData.MaxMood);

    private void GrowAngry(string reason)
    {
        Log.Info(reason + Name);
        roleBC.SetAngry(true);
        End(ref _moodReduceHandler);
    }
}
