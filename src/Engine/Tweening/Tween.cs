namespace HauntedPark.Engine;

/// <summary>A change over time. It plays from the frame in which it is made until it completes, is killed or loses its owner.</summary>
public class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private static readonly List<Tween> Playing = [];

    private readonly Action<float>? _apply;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private IOwner? _owner;
    private Ease _ease = Ease.OutQuad;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _isReal;
    private float _delay;
    private double _elapsed;
    private bool _hasStarted;
    private int _loop;

    /// <param name="seconds">The length of one loop.</param>
    /// <param name="apply">Takes the eased progress, from 0 to 1.</param>
    public Tween(float seconds, Action<float>? apply)
    {
        Duration = Math.Max(0, seconds);
        _apply = apply;
        Playing.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length with the delay and all loops.</summary>
    internal float TotalDuration => _delay + (Duration * Math.Max(1, _loops));

    private protected float Duration { get; set; }

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Moves a property to a value, from wherever it is when the tween begins.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    {
        T from = default!;
        return new Tween(seconds, t => set(blend(from, to, t))).OnStart(() => from = get());
    }

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) => To(get, set, to, seconds, float.Lerp);

    /// <summary>Kills every tween that is bound to <paramref name="owner"/>.</summary>
    public static void KillAll(IOwner owner)
    {
        foreach (Tween tween in Playing)
        {
            tween.IsPlaying &= tween._owner != owner;
        }
    }

    public Tween WithEase(Ease ease) => Set(ref _ease, ease);

    /// <param name="count">How often it plays, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Every second loop plays backwards.</param>
    public Tween WithLoops(int count, bool yoyo = false) => Set(ref _loops, count).Set(ref _isYoyo, yoyo);

    public Tween WithDelay(float seconds) => Set(ref _delay, seconds);

    public Tween InRealTime() => Set(ref _isReal, true);

    public Tween BindTo(IOwner owner) => Set(ref _owner, owner);

    public Tween OnStart(Action callback) => Set(ref _onStart, _onStart + callback);

    public Tween OnUpdate(Action callback) => Set(ref _onUpdate, _onUpdate + callback);

    public Tween OnComplete(Action callback) => Set(ref _onComplete, _onComplete + callback);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion callback.</summary>
    public void Complete()
    {
        if (_loops != Forever)
        {
            Seek(float.MaxValue);
        }

        Kill();
    }

    internal static void AdvanceAll()
    {
        Playing.RemoveAll(static tween => !tween.IsPlaying);
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Tween tween = Playing[i];
            try
            {
                tween._elapsed += tween._isReal ? Time.RealDelta : Time.Delta;
                tween.Seek(tween._elapsed);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Guard.Caught(exception);
            }
        }
    }

    /// <summary>Hands the playing over to a sequence.</summary>
    internal void LeaveToSequence()
    {
        // Made in this very call, so it lies beyond the part of the list that a running frame walks.
        Playing.RemoveAt(Playing.LastIndexOf(this));
    }

    internal void Rewind()
    {
        IsPlaying = true;
        _loop = 0;
        BeginLoop();
    }

    internal void Seek(double elapsed)
    {
        IsPlaying &= _owner is not { IsDestroyed: true };
        double time = elapsed - _delay;
        if (!IsPlaying || time < 0)
        {
            return;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            _onStart?.Invoke();
        }

        bool isOver = _loops != Forever && time >= Duration * _loops;
        int loop = isOver ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        if (loop != _loop)
        {
            ShowLoop(1);
            _loop = loop;
            BeginLoop();
        }

        ShowLoop(isOver || Duration == 0 ? 1 : (float)((time / Duration) - loop));
        _onUpdate?.Invoke();
        if (isOver && IsPlaying)
        {
            Kill();
            _onComplete?.Invoke();
        }
    }

    private protected virtual void BeginLoop()
    {
    }

    private protected virtual void Show(float progress) => _apply?.Invoke(_ease.At(progress));

    private void ShowLoop(float progress) => Show(_isYoyo && _loop % 2 == 1 ? 1 - progress : progress);

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
