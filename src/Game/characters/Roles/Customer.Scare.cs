namespace Objects.Roles;

// What raises and lowers the scare meter: props, the rooms' atmosphere and scarers.
public sealed partial class Customer
{
    public const string Rangeswitch = "_RANGESWITCH";
    public const string Rangecolor = "_RANGECOLOR";

    /// <summary>The shares of what is left of the meter from which a scare makes a customer run, or sit down.</summary>
    private const float FearRunShare = 0.5f;
    private const float ScaredSitShare = 0.2f;

    /// <summary>The share of the meter above which a customer only trembles and follows the others.</summary>
    private const float TerrorShare = 0.8f;

    private const CustomerState Terrified = CustomerState.ScaredStand | CustomerState.ScaredFollow;
    private const float RangePollSeconds = 0.1f;

    private static readonly Color InRangeColor = 0x177622;
    private static readonly string[] ScreamLines = ["10293", "10294", "10295"];

    private Routine? _dotDamageCheck;
    private IDisposable? _jingXiaCheckHandler;

    /// <summary>A scarer's disc is shown.</summary>
    private bool _isJingXiaChecking;

    public float LastDamage { get; set; }

    /// <summary>The serial numbers of the team mates that its panic has already spread to.</summary>
    public List<int> InfectedCustomerIds { get; } = [];

    public bool IsTerrified => Is(Terrified);

    /// <param name="damage">What the meter gains.</param>
    /// <param name="changeState">True for a fright that it reacts to, false for creeping unease.</param>
    /// <param name="bFearRun">It runs, however slight the fright.</param>
    public void GetScared(float damage, bool changeState, bool bFearRun)
    {
        if (IsDown)
        {
            return;
        }

        int points = Points(damage);
        if (changeState)
        {
            React(damage / (ProData.MaxHP - ProData.CurHP.Data), bFearRun);
            GameArea.ScareScore.Data += points;
        }
        else
        {
            GameArea.AtmosphereScore.Data += points;
        }

        ProData.CurHP.Data += damage;
        ProData.CurHP.Data = Math.Min(Config.MAX_HP_LIMIT_PER * ProData.MaxHP, ProData.CurHP.Data);
        LastDamage = damage;
        DoShowHpPro(ProData.CurHP.Data - damage, ProData.CurHP.Data);
        GameArea.Score.Data += points;
    }

    /// <summary>A solved puzzle cheers it up; any other prop scares it.</summary>
    public void CompleteGameAreaInteractionItem(PieceBehaviour targetItem)
    {
        Dictionary<PieceBehaviour.ItemPropertyType, float> values = targetItem.GetProperty();
        if (targetItem.ItemType != ItemType.JieMi)
        {
            GetScared(values.GetValueOrDefault(PieceBehaviour.ItemPropertyType.Scare), changeState: true, bFearRun: false);
            return;
        }

        if (!Is(CustomerState.UsingItem))
        {
            InGameAreaState |= CustomerState.Cheer | CustomerState.InterruptingAct;
        }

        float addMood = GainMood(values.GetValueOrDefault(PieceBehaviour.ItemPropertyType.Mood));
        GameArea.RiddleScore.Data += Points(addMood);
        GameArea.Score.Data += Points(addMood);
    }

    /// <summary>Raises its mood by a prop's value, as far as it is open to that, and shows it. Returns the gain.</summary>
    public float GainMood(float propMood)
    {
        float gain = Global.Round(propMood * ProData.MoodPer, 1);
        DoShowMoodPro(gain);
        AddMood(gain);
        return gain;
    }

    public void AutoResumeHP()
    {
        if (IsInGameArea && !IsDown)
        {
            ProData.CurHP.Data = Math.Max(0, ProData.CurHP.Data - Config.AUTO_RESUME_HP_COUNT);
        }
    }

    /// <summary>A scarer shows its disc: the customer lights up whenever it stands inside.</summary>
    public void OnJingXiaStartCheck(Worker worker)
    {
        if (!IsInGameArea)
        {
            return;
        }

        material?.SetColor(Rangecolor, InRangeColor);
        _isJingXiaChecking = true;
        _jingXiaCheckHandler ??= Timers.Every(RangePollSeconds, Highlight, real: true).BindTo(this);

        void Highlight()
        {
            if (!_isJingXiaChecking)
            {
                End(ref _jingXiaCheckHandler);
            }
            else if (worker.IsAlive())
            {
                material?.SetFloat(Rangeswitch, worker.Reaches(this) ? 1 : 0);
            }
        }
    }

    public void OnJingXiaEndCheck(Worker worker) => EndHighlight();

    /// <summary>A scarer lets loose.</summary>
    public void OnJingXia(Worker worker)
    {
        if (worker.Reaches(this))
        {
            GetScared(worker.JingXiaValue, changeState: true, bFearRun: true);
            TaskUtils.UpdateValueAboutScarerTerrify(1);
            PlayDialog(Rng.Pick(ScreamLines));
        }
    }

    private static int Points(float gain) => (int)Math.Round((double)gain);

    private void React(float share, bool mustRun)
    {
        InGameAreaState |= CustomerState.InterruptingAct;
        CustomerState reaction = (mustRun ? FearRunShare : share) switch
        {
            < ScaredSitShare => CustomerState.Scared,
            < FearRunShare => CustomerState.ScaredSit,
            < 1 => CustomerState.FearRun,

            // This fright fills the meter, and the faint is its reaction.
            _ => CustomerState.Default,
        };
        if (reaction != CustomerState.Default)
        {
            InGameAreaState |= reaction;
            TaskUtils.UpdateValueAboutCustomerIsTerrified(
                reaction == CustomerState.ScaredSit
                    ? CustomerIsTerrifiedTask.ScareId.XiaDao : CustomerIsTerrifiedTask.ScareId.Xia);
        }
    }

    private void OnHPValueChanged()
    {
        bool canFaint = IsInGameArea && !IsBeFainted;
        if (canFaint && ProData.CurHP.Data >= ProData.MaxHP)
        {
            Faint();
        }
        else if (canFaint && ProData.CurHP.Data > TerrorShare * ProData.MaxHP)
        {
            InGameAreaState |= Terrified;
            IsCanInteractive = false;
        }
        else
        {
            InGameAreaState &= ~Terrified;
            IsCanInteractive = true;
            FollowingCustomer = null;
        }
    }

    private IEnumerable<Wait> FeelAtmosphere()
    {
        while (IsInGameArea)
        {
            if (!IsDown && !Is(CustomerState.UsingItem))
            {
                GameArea.GetCurRoomInfo(CurTeamId)?.atmosphereItems.ForEach(Feel);
            }

            yield return Wait.Seconds(Config.DOT_DAMAGE_TIME);
        }
    }

    private void Feel(PieceBehaviour prop)
    {
        prop.GetIdlePoint(isService: false, out PieceBehaviour.EventPointConfig? point, out _);
        if (point is not null
            && GameTools.InCircle(point.pointTrans.Position.OnGround(), point.range, Object.Position.OnGround()))
        {
            float scare = prop.GetProperty().GetValueOrDefault(PieceBehaviour.ItemPropertyType.Scare);
            GetScared(scare > 0 ? scare : 1, changeState: false, bFearRun: false);
        }
    }

    private void ListenToScarers()
    {
        EventManager.OnJingXiaStartCheck.Subscribe(OnJingXiaStartCheck);
        EventManager.OnJingXiaEndCheck.Subscribe(OnJingXiaEndCheck);
        EventManager.OnJingXia.Subscribe(OnJingXia);
        EventManager.OnOpenAutoScare.Subscribe(AutoRevive);
    }

    private void StopListeningToScarers()
    {
        EventManager.OnJingXiaStartCheck.RemoveEventHandler(OnJingXiaStartCheck);
        EventManager.OnJingXiaEndCheck.RemoveEventHandler(OnJingXiaEndCheck);
        EventManager.OnJingXia.RemoveEventHandler(OnJingXia);
        EventManager.OnOpenAutoScare.RemoveEventHandler(AutoRevive);

        // It will not hear the end of a press that is under way.
        EndHighlight();
    }

    private void EndHighlight()
    {
        _isJingXiaChecking = false;
        End(ref _jingXiaCheckHandler);
        material?.SetFloat(Rangeswitch, 0);
    }
}
