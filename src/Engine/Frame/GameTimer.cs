using R3;

namespace HauntedPark.Engine;

/// <summary>A running timer. It says when it has finished, so that a long-lived owner does not collect spent ones.</summary>
internal sealed class GameTimer : IDisposable
{
    private readonly IDisposable _subscription;
    private Action? _finished;

    public GameTimer(Observable<Unit> ticks, Action action) =>
        _subscription = ticks.Subscribe(_ => action(), Guard.Caught, _ => _finished?.Invoke());

    public void WhenFinished(Action finished) => _finished += finished;

    public void Dispose() => _subscription.Dispose();
}
