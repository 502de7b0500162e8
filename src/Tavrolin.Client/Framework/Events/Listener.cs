namespace Tavrolin.Client.Framework.Events;

/// <summary>One registration on the bus: a handler of any shape, and the behaviour whose end silences it.</summary>
public sealed class Listener
{
    private readonly Delegate _handler;
    private readonly Action<IEvent?> _deliver;
    private Behaviour? _owner;
    private bool _needsActiveOwner;
    private bool _once;
    private bool _spent;

    private Listener(Delegate handler, Action<IEvent?> deliver)
    {
        _handler = handler;
        _deliver = deliver;
        _owner = handler.Target as Behaviour;
    }

    internal bool IsGone => _spent || _owner is { IsDestroyed: true };

    public static Listener Of(Action handler) => new(handler, _ => handler());

    public static Listener Of<TEvent>(Action<TEvent> handler) where TEvent : IEvent? => new(handler, e => handler((TEvent)e!));

    internal Listener OwnedBy(Behaviour owner, bool whileActive = false)
    {
        _owner = owner;
        _needsActiveOwner = whileActive;
        return this;
    }

    internal Listener Once()
    {
        _once = true;
        return this;
    }

    // Not delegate equality: one method may have been subscribed and unsubscribed through different delegate types.
    internal bool Calls(Delegate handler) =>
        ReferenceEquals(_handler.Target, handler.Target) && _handler.Method == handler.Method;

    internal void Deliver(IEvent? e)
    {
        if (IsGone || (_needsActiveOwner && !_owner!.IsActive))
            return;

        _spent = _once;
        _deliver(e);
    }
}
