namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Stands still for a time, or until it is interrupted when that time is negative.</summary>
public sealed class IdleWait : RoleActionBase
{
    public float IdleTime;
    public bool IsRandom;
    public float RandomMinTime;
    public float RandomMaxTime;

    /// <summary>After an abort, the seconds that it had waited.</summary>
    public Shared<float> AlreadyWaitTime = new(0);

    private double _startTime;
    private float _waitTime;

    private float Waited => (float)(Time.Now - _startTime);

    protected override void Begin()
    {
        roleBCtrl.PlayAction(ActionRows.StandingIdle());
        _waitTime = IsRandom ? Rng.Range(RandomMinTime, RandomMaxTime) : IdleTime;
        _startTime = Time.Now;
        roleBCtrl.SetRoleCanMove(false);
    }

    protected override Outcome Tick() => RunUntil(IdleTime >= 0 && Waited >= _waitTime);

    protected override void Abort() => AlreadyWaitTime = new Shared<float>(Waited);
}
