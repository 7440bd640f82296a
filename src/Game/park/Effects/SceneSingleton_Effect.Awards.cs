using R3;

public sealed partial class SceneSingleton_Effect
{
    private const float FlightDepth = 10;

    private static readonly Vector2 ScreenCentre = new(0.5f, 0.5f);
    private static readonly Vector2 UsualMoneyCounter = new(0.1f, 0.92f);
    private static readonly Vector2 UsualDiamondCounter = new(0.4f, 0.92f);

    /// <summary>The callbacks of the effects that have not landed. Most of them pay the player.</summary>
    private readonly LinkedList<Action> _pendingCallbacks = [];

    /// <summary>Flies coins to the top bar and credits them when they land. Nothing at all happens for none.</summary>
    public void AddMoneyByUIEffect(float num, Action? callback = null) =>
        FlyAward(ParticleName.UIMoney, num, amount => FrequentSaveData.instance.AddMoney(amount), callback);

    public void AddDiamondByUIEffect(float num, Action? callback = null) =>
        FlyAward(ParticleName.UIDiamond, num, amount => FrequentSaveData.instance.AddDiamond(amount), callback);

    /// <summary>Lands all that is in flight now, so that nothing earned is lost to a pause, an exit or a change of map.</summary>
    public void SettlePendingAwards()
    {
        while (_pendingCallbacks.First is { } pending)
        {
            Settle(pending);
        }
    }

    /// <summary>Lets an effect's particles fly from the middle of the screen to their currency's counter.</summary>
    public void PlayUIEffect(ParticleName particleName, SceneObject target, Action? delayAction)
    {
        bool isDiamond = particleName == ParticleName.UIDiamond;
        MasterCanvas canvas = MasterCanvas.Current!;
        Vector2 goal = isDiamond ? UsualDiamondCounter : UsualMoneyCounter;
        if (UIManager.GetInstance().GetUIBase(UIConst.View_Top) is TopView topView)
        {
            Vector3 counter = canvas.Camera.WorldToViewport(topView.GetTopUIPos(isDiamond ? CurrencyType.Diamond : CurrencyType.Money));
            goal = new Vector2(counter.X, counter.Y);
        }

        float depth = canvas.Object.Position.Z + FlightDepth;
        target.Position = canvas.Camera.ViewportToWorld(goal, 0) with { Z = depth };
        Restart(target).Object.Position = canvas.Camera.ViewportToWorld(ScreenCentre, 0) with { Z = depth };
        ParticleEmitter landing = target.Find("Glow")!.Require<ParticleEmitter>();
        StartRoutine(collectParticle(particleName, target, landing.StartDelay, landing.Duration, delayAction));
    }

    protected override void Init()
    {
        base.Init();
        World.PauseChanged.Where(isPaused => isPaused).Subscribe(_ => SettlePendingAwards()).BindTo(this);
    }

    private void FlyAward(ParticleName particleName, float num, Action<float> credit, Action? callback)
    {
        if (num == 0)
        {
            return;
        }

        // Between two maps, and in a pause, a flight might never land.
        if (LoadingManager.instance.IsLoading || World.IsPaused)
        {
            Land();
        }
        else
        {
            PlayParticle(particleName, Vector3.Zero, delayAction: Land);
        }

        void Land()
        {
            credit(num);
            callback?.Invoke();
        }
    }

    private void Settle(LinkedListNode<Action>? pending)
    {
        if (pending?.List is not null)
        {
            _pendingCallbacks.Remove(pending);
            Guard.Run(pending.Value, static callback => callback());
        }
    }
}
