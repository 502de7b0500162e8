namespace Tavrolin.Client.Framework.Events;

/// <summary>A plain object that fires and hears events. Its listeners stay until they are unsubscribed.</summary>
public abstract class EventLayer : ServiceLayer, IEventLayer
{
    private readonly IEventDispatcher _eventDispatcher;

    protected EventLayer() => _eventDispatcher = GetService<IEventDispatcher>();

    public void Subscribe(string eventName, Action listener) => _eventDispatcher.Subscribe(eventName, Listener.Of(listener));

    public void Subscribe(string eventName, Action<IEvent?> listener) => Subscribe<IEvent?>(eventName, listener);

    public void Subscribe<TEvent>(string eventName, Action<TEvent> listener) where TEvent : IEvent? =>
        _eventDispatcher.Subscribe(eventName, Listener.Of(listener));

    /// <summary>Hears the next firing only.</summary>
    public void SubscribeOnce(string eventName, Action listener) =>
        _eventDispatcher.Subscribe(eventName, Listener.Of(listener).Once());

    /// <summary>Hears the next firing only.</summary>
    public void SubscribeOnce<TEvent>(string eventName, Action<TEvent> listener) where TEvent : IEvent? =>
        _eventDispatcher.Subscribe(eventName, Listener.Of(listener).Once());

    public void Unsubscribe(string eventName, Delegate listener) => _eventDispatcher.Unsubscribe(eventName, listener);

    public void Fire(string eventName, IEvent? e = null) => _eventDispatcher.Fire(eventName, e);
}
