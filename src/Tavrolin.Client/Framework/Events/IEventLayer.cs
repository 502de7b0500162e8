namespace Tavrolin.Client.Framework.Events;

/// <summary>Services and events, for objects that cannot derive from a layer themselves.</summary>
public interface IEventLayer : IServiceLayer
{
    void Subscribe(string eventName, Action listener);

    void Subscribe(string eventName, Action<IEvent?> listener);

    /// <summary>Listens for a payload of a known type; make the type nullable where the event may come without one.</summary>
    void Subscribe<TEvent>(string eventName, Action<TEvent> listener) where TEvent : IEvent?;

    /// <inheritdoc cref="IEventDispatcher.Unsubscribe"/>
    void Unsubscribe(string eventName, Delegate listener);

    void Fire(string eventName, IEvent? e = null);
}
