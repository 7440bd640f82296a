/// <summary>The handlers of one event, in the order of their subscription.</summary>
public abstract class FEventRegisterBase
{
    // Delegates are immutable, so what a handler adds or removes during a broadcast counts from the next one.
    protected Delegate? _delegate;

    protected void _AddEventHandler(Delegate handler) => _delegate = Delegate.Combine(_delegate, handler);

    protected void _RemoveEventHandler(Delegate handler) => _delegate = Delegate.RemoveAll(_delegate, handler);

    protected IRelease _Subscribe(Delegate handler)
    {
        _AddEventHandler(handler);
        return new HandlerRemover(this, handler);
    }

    private sealed class HandlerRemover(FEventRegisterBase source, Delegate value) : IRelease
    {
        private readonly FEventRegisterBase _soruce = source;
        private readonly Delegate _value = value;

        public void Release() => _soruce._RemoveEventHandler(_value);
    }
}
