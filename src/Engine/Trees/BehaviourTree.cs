namespace HauntedPark.Engine.Trees;

/// <summary>
/// Ticks a tree of tasks once a frame, until its root finishes. Switched off, or with its object deactivated, it aborts
/// and ends its running tasks; switched on again, it starts from its root at its next tick.
/// </summary>
public sealed class BehaviourTree : Component
{
    private static readonly List<BehaviourTree> Ticking = [];

    private readonly Dictionary<string, object> _variables = [];
    private readonly Dictionary<string, Action?> _handlers = [];
    private bool _isListed;
    private bool _isInTick;
    private bool _hasFinished;

    static BehaviourTree() => World.On(Phase.Trees, TickAll);

    /// <param name="treeName">Tells one kind of tree from another.</param>
    /// <param name="build">Declares the tree's variables and returns its root.</param>
    public BehaviourTree(string treeName, Func<BehaviourTree, TreeTask> build)
    {
        TreeName = treeName;
        Root = build(this);
        Root.Join(this);
    }

    public string TreeName { get; }

    public TreeTask Root { get; }

    /// <summary>The innermost running task, for diagnosis.</summary>
    public TreeTask? RunningTask
    {
        get
        {
            TreeTask? task = Root.IsRunning ? Root : null;
            while (task?.Children.FirstOrDefault(child => child.IsRunning) is { } inner)
            {
                task = inner;
            }

            return task;
        }
    }

    /// <summary>A task has stopped its own tree: nothing more starts, and the rest is ended when the tick returns.</summary>
    internal bool IsStopping { get; private set; }

    public Shared<T> Declare<T>(string name, T value)
    {
        var variable = new Shared<T>(value);
        _variables.Add(name, variable);
        return variable;
    }

    public Shared<T>? FindVariable<T>(string name) => _variables.GetValueOrDefault(name) as Shared<T>;

    public Shared<T> Variable<T>(string name) =>
        FindVariable<T>(name) ?? throw new KeyNotFoundException($"The tree \"{TreeName}\" has no {typeof(T).Name} \"{name}\".");

    public void AddHandler(string eventName, Action handler) =>
        _handlers[eventName] = _handlers.GetValueOrDefault(eventName) + handler;

    public void RemoveHandler(string eventName, Action handler) =>
        _handlers[eventName] = _handlers.GetValueOrDefault(eventName) - handler;

    public void Send(string eventName) => _handlers.GetValueOrDefault(eventName)?.Invoke();

    /// <summary>Ends the running tasks now; the next tick starts from the root.</summary>
    public void Restart()
    {
        _hasFinished = false;
        IsStopping = _isInTick;
        if (!_isInTick)
        {
            Root.Interrupt();
        }
    }

    protected override void OnEnable()
    {
        if (!_isListed)
        {
            _isListed = true;
            Ticking.Add(this);
        }
    }

    protected override void OnDisable() => Restart();

    private static void TickAll()
    {
        Ticking.RemoveAll(static tree => !(tree._isListed = tree.IsActiveAndEnabled));
        for (int i = 0; i < Ticking.Count; i++)
        {
            if (Ticking[i] is { IsActiveAndEnabled: true, _hasFinished: false } tree)
            {
                Guard.Run(tree, static ticked => ticked.Tick());
            }
        }
    }

    private void Tick()
    {
        _isInTick = true;
        try
        {
            _hasFinished = Root.Run() != Outcome.Running;
        }
        finally
        {
            _isInTick = false;
            if (IsStopping)
            {
                Restart();
            }
        }
    }
}
