using Tavrolin.Client.Net.KeepAlive;

namespace Tavrolin.Client.Net.Sockets;

/// <summary>Sends its event's payload as the message named in its <see cref="CORequestBindEventAttribute"/>.</summary>
public abstract class SocketRequestCommand : BaseCommand<ICustomEventData?>
{
    protected CommandType Code => COBindEventAttribute.SubjectOf<CommandType>(this);

    protected override void Run(ICustomEventData? payload) => GetService<ICoSocketService>().SendEvent(Code, payload);
}

/// <summary>A request whose round trip is timed.</summary>
public abstract class TimedSocketRequestCommand : SocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        GetService<ISocketLatencyService>().StartTimer(Code);
        base.Run(payload);
    }
}

/// <summary>Handles the payload of a message. One without data is ignored.</summary>
public abstract class SocketResponseCommand<TModel> : BaseCommand<SocketResponse?> where TModel : class
{
    protected SocketResponse Response { get; private set; } = null!;

    protected sealed override void Run(SocketResponse? response)
    {
        if (response?.Read<TModel>() is not { } model)
            return;

        Response = response;
        Handle(model);
    }

    protected abstract void Handle(TModel model);
}

/// <summary>Hands the payload of a message on under a feature's own event name.</summary>
public abstract class SocketForwardCommand<TModel>(string eventName) : SocketResponseCommand<TModel> where TModel : class, IEvent
{
    protected override void Handle(TModel model) => Fire(eventName, model);
}
