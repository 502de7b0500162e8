using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic;

/// <summary>A system that hears one event while the table is open, between passes as well as inside them.</summary>
internal abstract class SubscriberSystem(IEventLayer events, string eventName) : IInitializeSystem, ITearDownSystem
{
    protected IEventLayer Events => events;

    public virtual void Initialize() => events.Subscribe(eventName, (Action<IEvent?>)Handle);

    public virtual void TearDown() => events.Unsubscribe(eventName, (Action<IEvent?>)Handle);

    protected T GetService<T>() where T : class => events.GetService<T>();

    protected abstract void Handle(IEvent? e);
}

/// <summary>A <see cref="SubscriberSystem"/> that ignores a firing without a payload of its type.</summary>
internal abstract class SubscriberSystem<TEvent>(IEventLayer events, string eventName) : SubscriberSystem(events, eventName)
    where TEvent : IEvent
{
    protected sealed override void Handle(IEvent? e)
    {
        if (e is TEvent payload)
            Handle(payload);
    }

    protected abstract void Handle(TEvent e);
}

/// <summary>A <see cref="SubscriberSystem"/> that reads one message of the game server.</summary>
internal abstract class SocketSubscriberSystem<TModel>(IEventLayer events, CommandType code)
    : SubscriberSystem(events, code.GetResponseEventName()) where TModel : class
{
    protected sealed override void Handle(IEvent? e)
    {
        if (e is SocketResponse response && response.Read<TModel>() is { } model)
            Handle(model, response);
        else
            Debug.LogError($"null cast at {GetType().Name}");
    }

    protected virtual void Handle(TModel model, SocketResponse response) => Handle(model);

    protected abstract void Handle(TModel model);
}
