/// <summary>The listeners' side of an event with no arguments.</summary>
public abstract class FEventRegister : FEventRegisterBase
{
    /// <summary>
    /// Appends to the end of the list without looking for duplicates: a handler added twice runs
    /// twice per broadcast.
    /// </summary>
    public void AddEventHandler(Action handler) => _AddEventHandler(handler);

    /// <summary>
    /// Delegates are compared by target and method, so passing the same method of the same object
    /// again is enough. A lambda written out a second time is not equal to the first and removes
    /// nothing. Removing an unknown handler has no effect.
    /// </summary>
    public void RemoveEventHandler(Action handler) => _RemoveEventHandler(handler);

    /// <summary>
    /// The returned handle remembers the handler, which makes this the convenient way to attach a
    /// lambda. Pass the handle to UIFEventAutoRelease.AutoRelease to end the subscription with a
    /// component.
    /// </summary>
    public IRelease Subscribe(Action handler) => _Subscribe(handler);

    /// <summary>
    /// The field is null while there are no handlers, and the broadcast then does nothing. The cast
    /// holds because the public methods above accept only this delegate type. An exception in a
    /// handler reaches the broadcaster, and the handlers after it are not called.
    /// </summary>
    protected void _BroadCastEvent() => ((Action?)_delegate)?.Invoke();
}

/// <summary>The listeners' side of an event with one argument.</summary>
public abstract class FEventRegister<T1> : FEventRegisterBase
{
    public void AddEventHandler(Action<T1> handler) => _AddEventHandler(handler);

    public void RemoveEventHandler(Action<T1> handler) => _RemoveEventHandler(handler);

    public IRelease Subscribe(Action<T1> handler) => _Subscribe(handler);

    /// <summary>
    /// Every handler gets the same argument, so if it is a mutable object, later handlers see what
    /// earlier ones changed in it.
    /// </summary>
    protected void _BroadCastEvent(T1 arg1) => ((Action<T1>?)_delegate)?.Invoke(arg1);
}

/// <summary>The listeners' side of an event with two arguments.</summary>
public abstract class FEventRegister<T1, T2> : FEventRegisterBase
{
    /// <summary>
    /// C# generics cannot vary their number of type parameters, so each count has its own class
    /// with the same four methods. Make a change of behaviour in all of them, or in
    /// FEventRegisterBase.
    /// </summary>
    public void AddEventHandler(Action<T1, T2> handler) => _AddEventHandler(handler);

    public void RemoveEventHandler(Action<T1, T2> handler) => _RemoveEventHandler(handler);

    public IRelease Subscribe(Action<T1, T2> handler) => _Subscribe(handler);

    protected void _BroadCastEvent(T1 arg1, T2 arg2) => ((Action<T1, T2>?)_delegate)?.Invoke(arg1, arg2);
}

/// <summary>The listeners' side of an event with three arguments.</summary>
public abstract class FEventRegister<T1, T2, T3> : FEventRegisterBase
{
    public void AddEventHandler(Action<T1, T2, T3> handler) => _AddEventHandler(handler);

    public void RemoveEventHandler(Action<T1, T2, T3> handler) => _RemoveEventHandler(handler);

    public IRelease Subscribe(Action<T1, T2, T3> handler) => _Subscribe(handler);

    /// <summary>
    /// The arguments are passed by position; where two have the same type, the compiler cannot
    /// notice a swap.
    /// </summary>
    protected void _BroadCastEvent(T1 arg1, T2 arg2, T3 arg3) =>
        ((Action<T1, T2, T3>?)_delegate)?.Invoke(arg1, arg2, arg3);
}

/// <summary>The listeners' side of an event with four arguments.</summary>
public abstract class FEventRegister<T1, T2, T3, T4> : FEventRegisterBase
{
    public void AddEventHandler(Action<T1, T2, T3, T4> handler) => _AddEventHandler(handler);

    public void RemoveEventHandler(Action<T1, T2, T3, T4> handler) => _RemoveEventHandler(handler);

    public IRelease Subscribe(Action<T1, T2, T3, T4> handler) => _Subscribe(handler);

    protected void _BroadCastEvent(T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        ((Action<T1, T2, T3, T4>?)_delegate)?.Invoke(arg1, arg2, arg3, arg4);
}

/// <summary>The listeners' side of an event with five arguments.</summary>
public abstract class FEventRegister<T1, T2, T3, T4, T5> : FEventRegisterBase
{
    public void AddEventHandler(Action<T1, T2, T3, T4, T5> handler) => _AddEventHandler(handler);

    public void RemoveEventHandler(Action<T1, T2, T3, T4, T5> handler) => _RemoveEventHandler(handler);

    public IRelease Subscribe(Action<T1, T2, T3, T4, T5> handler) => _Subscribe(handler);

    protected void _BroadCastEvent(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        ((Action<T1, T2, T3, T4, T5>?)_delegate)?.Invoke(arg1, arg2, arg3, arg4, arg5);
}

/// <summary>The listeners' side of an event with six arguments.</summary>
public abstract class FEventRegister<T1, T2, T3, T4, T5, T6> : FEventRegisterBase
{
    public void AddEventHandler(Action<T1, T2, T3, T4, T5, T6> handler) => _AddEventHandler(handler);

    public void RemoveEventHandler(Action<T1, T2, T3, T4, T5, T6> handler) => _RemoveEventHandler(handler);

    public IRelease Subscribe(Action<T1, T2, T3, T4, T5, T6> handler) => _Subscribe(handler);

    /// <summary>
    /// Returns only after the last handler has finished, so slow handlers hold up the broadcaster.
    /// </summary>
    protected void _BroadCastEvent(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6) =>
        ((Action<T1, T2, T3, T4, T5, T6>?)_delegate)?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6);
}
