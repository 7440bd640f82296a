namespace HauntedPark.Engine;

/// <summary>
/// Behaviour attached to a scene object. It wakes when its object is first active, is enabled whenever both are
/// switched on, starts before its first update, and dies with its object.
/// </summary>
public abstract class Component : IOwner
{
    private List<IDisposable>? _owned;
    private bool _enabled = true;
    private bool _isAwake;
    private bool _isDying;
    private bool _hasRoutines;

    public SceneObject Object { get; private set; } = null!;

    public string Name => Object.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => Object is { IsDestroyed: true };

    internal bool HasStarted { get; set; }

    internal bool IsScheduled { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now, and the rest frame by frame. It ends early when this
    /// component's object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        _hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            Routine.StopAll(this);
        }
    }

    public void Own(IDisposable subscription) => Owners.Keep(ref _owned, subscription, _isDying);

    public void Disown(IDisposable subscription) => _owned?.Remove(subscription);

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        Refresh();
    }

    /// <summary>Runs the callbacks that bring this component in line with its switch and its object's.</summary>
    internal void Refresh()
    {
        if (Object is null || _isDying || Lifecycle.HoldsBack(this))
        {
            return;
        }

        if (!Object.ActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!_isAwake)
        {
            _isAwake = true;
            Lifecycle.Wake(this, static component => component.OnWake());
        }

        SetRunning(_enabled && Object.ActiveInHierarchy && !_isDying);
    }

    internal void Die()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        SetRunning(false);
        if (_isAwake)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }

        StopRoutines();
        Owners.DisposeAll(ref _owned);
    }

    internal void CallStart() => OnStart();

    internal void CallUpdate() => OnUpdate();

    internal void CallLateUpdate() => OnLateUpdate();

    /// <summary>A direct child was added, removed, moved among its siblings or switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        if (running)
        {
            Lifecycle.Schedule(this);
            Lifecycle.Wake(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }
}
