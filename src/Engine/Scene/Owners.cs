using System.Diagnostics.CodeAnalysis;

namespace HauntedPark.Engine;

/// <summary>What scene objects and components have in common.</summary>
public static class Owners
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IOwner? owner) => owner is { IsDestroyed: false };

    /// <summary>Ends a timer or subscription with its owner. Disposing the result ends it sooner.</summary>
    public static IDisposable BindTo(this IDisposable subscription, IOwner owner)
    {
        var binding = new Binding(subscription, owner);
        (subscription as GameTimer)?.WhenFinished(binding.Dispose);
        owner.Own(binding);
        return binding;
    }

    internal static void Keep(ref List<IDisposable>? owned, IDisposable subscription, bool isDestroyed)
    {
        if (isDestroyed)
        {
            subscription.Dispose();
        }
        else
        {
            (owned ??= []).Add(subscription);
        }
    }

    internal static void DisposeAll(ref List<IDisposable>? owned)
    {
        // Taken first: a binding asks its owner to forget it while we walk the list.
        List<IDisposable>? subscriptions = owned;
        owned = null;
        subscriptions?.ForEach(subscription => subscription.Dispose());
    }

    private sealed class Binding(IDisposable subscription, IOwner owner) : IDisposable
    {
        public void Dispose()
        {
            owner.Disown(this);
            subscription.Dispose();
        }
    }
}
