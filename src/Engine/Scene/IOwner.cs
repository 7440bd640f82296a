namespace HauntedPark.Engine;

/// <summary>A scene object or a component: something that can be destroyed, and that timers and tweens can end with.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }

    /// <summary>Disposes <paramref name="subscription"/> when this is destroyed.</summary>
    void Own(IDisposable subscription);

    /// <summary>Forgets a subscription that has ended by itself.</summary>
    void Disown(IDisposable subscription);
}
