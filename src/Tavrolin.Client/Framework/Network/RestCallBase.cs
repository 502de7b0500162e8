namespace Tavrolin.Client.Framework.Network;

/// <summary>How a call announces its success.</summary>
public enum ResponseHandleType { None, Event, MultipleEvent }

/// <summary>What the network service reads of any call.</summary>
public interface IRestCallBase
{
    ResponseHandleType HandleMethod { get; }
    Type ResponseType { get; set; }
    RequestBase Request { get; set; }
}

/// <summary>A web call: its request, the class of its reply and the event that announces its failure.</summary>
public class RestCallBase : IRestCallBase
{
    public RequestBase Request { get; set; } = null!;
    public virtual ResponseHandleType HandleMethod => ResponseHandleType.None;
    public Type ResponseType { get; set; } = typeof(object);

    /// <summary>Fired with a <see cref="NetworkError"/>; without it a failure is only logged.</summary>
    public string? OnErrorEvent { get; set; }

    /// <summary>Sent with this call alone, beside the default headers.</summary>
    public Dictionary<string, string>? Headers { get; set; }
}

/// <summary>A call whose reply is fired as one event, a frame after it arrives.</summary>
public class CallWithEventHandle : RestCallBase
{
    public override ResponseHandleType HandleMethod => ResponseHandleType.Event;
    public string? EventName { get; set; }

    /// <summary>An event class whose constructor takes the parsed reply.</summary>
    public Type? EventType { get; set; }

    /// <summary>Lets a call add to its event what only the request knows.</summary>
    public virtual IEvent Annotate(IEvent reply) => reply;
}

/// <summary>A call whose reply fires several events, at once and in order.</summary>
public class CallWithMultipleEventHandle : RestCallBase
{
    public override ResponseHandleType HandleMethod => ResponseHandleType.MultipleEvent;
    public List<EventHandleWrapper> EventTypes { get; set; } = [];
}

/// <summary>One event of a <see cref="CallWithMultipleEventHandle"/>, constructed with the reply or with nothing.</summary>
public sealed record EventHandleWrapper(string EventName, Type Type, bool WithArg);
