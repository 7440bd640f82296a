namespace Objects;

/// <summary>
/// A developer's walker: takes a model round its <see cref="PathPoints"/> in order, staying, playing and turning at each as
/// the point says. It needs a path agent on its object and a model with an animator as its first child.
/// </summary>
public sealed class TestRole : Component
{
    private const float LevelTolerance = 0.01f;
    private const float TiltDegrees = 20;
    private const float TiltSeconds = 0.5f;

    public float InitSpeed;

    public string InitAnimationName = "";

    /// <summary>
    /// Seconds to stand, with the animation at <see cref="AnimationSpeed"/>, before the first walk; on the round, the wait at
    /// the point where the walker stands.
    /// </summary>
    public float WaitTime;

    public float AnimationSpeed = 1;

    public List<PathPoint> PathPoints = [];

    private PathAgent _ai = null!;
    private Animator _animator = null!;
    private bool _prevTargetReached;
    private int _curPathPointIdx;
    private int _nextPathPointIdx;
    private float _timer;

    private bool IsInsideRound => _curPathPointIdx < PathPoints.Count;

    private PathPoint CurrentPoint => PathPoints[_curPathPointIdx];

    private bool HasReachedDestination => _ai.HasDestination && !_ai.IsUnderway;

    public void StopMove() => _ai.CanMove = false;

    protected override void OnWake()
    {
        _ai = Object.Require<PathAgent>();
        _animator = Object.GetInChildren<Animator>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Name} has no animator among its children.");
        _curPathPointIdx = 0;
        _nextPathPointIdx = 0;
        _timer = 0;
    }

    protected override void OnStart()
    {
        _ai.MaxSpeed = InitSpeed;
        Play(InitAnimationName, 1);
        if (WaitTime <= 0 && IsInsideRound)
        {
            Move();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsInsideRound)
        {
            return;
        }

        if (_curPathPointIdx == _nextPathPointIdx)
        {
            if (HasReachedDestination && !_prevTargetReached)
            {
                Arrive();
            }
            else if (WaitTime > 0)
            {
                _timer += Time.Delta;
                _animator.Speed = AnimationSpeed;
                StopMove();
                if (_timer >= WaitTime)
                {
                    _animator.Speed = 1;
                    Move();
                }
            }

            return;
        }

        WaitTime = CurrentPoint.WaitTime;
        if (WaitTime == 0)
        {
            if (_animator.Current.Loops || _animator.Progress >= 1)
            {
                SwitchPoint();
            }

            return;
        }

        _timer += Time.Delta;
        StopMove();
        if (_timer >= WaitTime)
        {
            SwitchPoint();
            _timer = 0;
            WaitTime = 0;
        }
    }

    private void Move()
    {
        _ai.CanMove = true;
        _prevTargetReached = false;
        _ai.Destination = CurrentPoint.Object.Position;
        _ai.SearchPath();
        _timer = 0;
        WaitTime = 0;
    }

    private void Arrive()
    {
        _prevTargetReached = true;
        _nextPathPointIdx++;
        PathPoint point = CurrentPoint;
        if (point.StartAnimationName.Length > 0)
        {
            Play(point.StartAnimationName, point.AnimationStartSpeed);
        }

        if (point.IsRotate)
        {
            Object.Forward = point.Object.Forward;
        }

        Tilt(Object.Position.Y - point.Object.Position.Y);
        if (point.EmojiName.Length > 0 && Object.Children[0].Find(point.EmojiName) is { } emoji)
        {
            if (emoji.ActiveSelf)
            {
                emoji.Get<ParticleEmitter>()?.Restart();
            }
            else
            {
                emoji.SetActive(true);
            }
        }
    }

    /// <summary>Leans the model forwards while it stands above its point, and straightens it while it stands below.</summary>
    private void Tilt(float rise)
    {
        if (MathF.Abs(rise) <= LevelTolerance)
        {
            return;
        }

        SceneObject model = Object.Children[0];
        model.KillTweens();
        if (rise > 0)
        {
            Quaternion leaning = Rotations.Euler(TiltDegrees, 0, 0);
            Tween.To(() => model.LocalRotation, turn => model.LocalRotation = turn, leaning, TiltSeconds, Quaternion.Slerp)
                .BindTo(model);
        }
        else
        {
            model.LocalRotation = Quaternion.Identity;
        }
    }

    private void SwitchPoint()
    {
        PathPoint point = CurrentPoint;
        _ai.MaxSpeed = point.Speed;
        Play(point.AfterAnimationName, point.AnimationAfterSpeed);
        if (_nextPathPointIdx < PathPoints.Count)
        {
            _curPathPointIdx = _nextPathPointIdx;
            Move();
        }
    }

    // The last point is left again every frame, so a clip that is asked for while it shows plays on rather than restarting.
    private void Play(string name, float speed)
    {
        if (name.Length == 0)
        {
            return;
        }

        if (name != _animator.Current.Name)
        {
            _animator.Play(name);
        }

        _animator.Speed = speed;
    }
}
