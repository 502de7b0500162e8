namespace Tavrolin.Client.Framework.Events;

/// <inheritdoc cref="IEventDispatcher"/>
[GameService]
public sealed class EventDispatcher : IEventDispatcher
{
    private readonly Dictionary<string, GameEvent> _eventDictionary = [];

    /// <summary>Every registration still held, silenced ones included.</summary>
    internal int ListenerCount => _eventDictionary.Values.Sum(gameEvent => gameEvent.Count);

    public void Initialize() { }

    public void Subscribe(string eventName, Listener listener)
    {
        if (!_eventDictionary.TryGetValue(eventName, out var gameEvent))
            _eventDictionary[eventName] = gameEvent = new GameEvent();

        gameEvent.Add(listener);
    }

    public void Unsubscribe(string eventName, Delegate listener) =>
        _eventDictionary.GetValueOrDefault(eventName)?.Remove(registration => registration.Calls(listener));

    public void Fire(string eventName, IEvent? e = null) => _eventDictionary.GetValueOrDefault(eventName)?.Deliver(e);

    private sealed class GameEvent
    {
        private readonly List<Listener> _registrations = [];
        private List<Listener> _snapshot = [];
        private bool _stale;
        private int _deliveries;

        public int Count => _registrations.Count;

        public void Add(Listener listener)
        {
            // A delivery under way walks the snapshot by index, and a nested firing refills it from the registrations; a
            // sweep then would shift every later listener under that index, so it waits until no delivery is running.
            if (_deliveries == 0)
                _registrations.RemoveAll(registration => registration.IsGone);
            _registrations.Add(listener);
            _stale = true;
        }

        public void Remove(Predicate<Listener> match)
        {
            if (_registrations.RemoveAll(match) == 0)
                return;

            // A new list, so that a delivery under way keeps the one it started with.
            _snapshot = [.. _registrations];
            _stale = false;
        }

        public void Deliver(IEvent? e)
        {
            var snapshot = _snapshot;
            if (_stale)
            {
                snapshot.Clear();
                snapshot.AddRange(_registrations);
                _stale = false;
            }

            // By index: a listener that fires the same name again may lengthen the list under us.
            _deliveries++;
            try
            {
                for (var i = 0; i < snapshot.Count; i++)
                    snapshot[i].Deliver(e);
            }
            finally
            {
                _deliveries--;
            }
        }
    }
}
