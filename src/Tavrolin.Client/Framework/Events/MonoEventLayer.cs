namespace Tavrolin.Client.Framework.Events;

/// <summary>A behaviour that fires and hears events. Its listeners, lambdas too, end when it is destroyed.</summary>
public abstract class MonoEventLayer : MonoServiceLayer, IEventLayer
{
    private IEventDispatcher Dispatcher => field ??= GetService<IEventDispatcher>();

    public void Subscribe(string eventName, Action listener) =>
        Dispatcher.Subscribe(eventName, Listener.Of(listener).OwnedBy(this));

    public void Subscribe(string eventName, Action<IEvent?> listener) => Subscribe<IEvent?>(eventName, listener);

    public void Subscribe<TEvent>(string eventName, Action<TEvent> listener) where TEvent : IEvent? =>
        Dispatcher.Subscribe(eventName, Listener.Of(listener).OwnedBy(this));

    /// <summary>Hears the next firing only.</summary>
    public void SubscribeOnce(string eventName, Action listener) =>
        Dispatcher.Subscribe(eventName, Listener.Of(listener).OwnedBy(this).Once());

    /// <summary>Hears the next firing only.</summary>
    public void SubscribeOnce<TEvent>(string eventName, Action<TEvent> listener) where TEvent : IEvent? =>
        Dispatcher.Subscribe(eventName, Listener.Of(listener).OwnedBy(this).Once());

    /// <summary>
    /// Hears the event only while this behaviour is active and enabled. Calling it again registers nothing twice.
    /// </summary>
    public void SubscribeWhileActive(string eventName, Action listener)
    {
        Unsubscribe(eventName, listener);
        Dispatcher.Subscribe(eventName, Listener.Of(listener).OwnedBy(this, whileActive: true));
    }

    /// <inheritdoc cref="SubscribeWhileActive(string, Action)"/>
    public void SubscribeWhileActive<TEvent>(string eventName, Action<TEvent> listener) where TEvent : IEvent?
    {
        Unsubscribe(eventName, listener);
        Dispatcher.Subscribe(eventName, Listener.Of(listener).OwnedBy(this, whileActive: true));
    }

    public void Unsubscribe(string eventName, Delegate listener) => Dispatcher.Unsubscribe(eventName, listener);

    public void Fire(string eventName, IEvent? e = null) => Dispatcher.Fire(eventName, e);
}
