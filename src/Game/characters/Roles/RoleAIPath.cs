namespace Objects.Roles;

/// <summary>A role's path agent. It reports arrivals to the role and counts the time that it cannot get on.</summary>
public sealed class RoleAIPath : PathAgent
{
    private const float StandingSpeed = 0.001f;

    private Role? _role;

    /// <summary>Seconds spent standing since the last arrival, although it had somewhere to go and was free to move.</summary>
    public float MoveTime { get; set; }

    public float CurrentSpeed => Velocity.Length();

    public bool IsStanding => CurrentSpeed < StandingSpeed;

    protected override void OnWake()
    {
        base.OnWake();
        _role = Object.Get<Role>();
    }

    protected override void OnTargetReached()
    {
        MoveTime = 0;
        _role?.ReachedTargetPos();
    }

    protected override void Move(float seconds)
    {
        base.Move(seconds);
        if (IsUnderway && IsStanding)
        {
            MoveTime += seconds;
        }
    }
}
