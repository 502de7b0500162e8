namespace Tavrolin.Client.Framework.Events;

/// <summary>
/// The one bus. Listeners run inside <see cref="Fire"/>, in the order they subscribed. One that is removed during a delivery
/// still gets it, one that is added first hears the next, and an exception ends the delivery and reaches whoever fired.
/// </summary>
public interface IEventDispatcher : IService
{
    void Subscribe(string eventName, Listener listener);

    /// <summary>Removes every registration of the same method on the same object.</summary>
    void Unsubscribe(string eventName, Delegate listener);

    void Fire(string eventName, IEvent? e = null);
}
