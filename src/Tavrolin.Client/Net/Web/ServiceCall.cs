namespace Tavrolin.Client.Net.Web;

/// <summary>The base of a call's reply event. An empty reply has no model.</summary>
public abstract record ReplyEvent<TReply>(TReply? Model) : IEvent where TReply : class;

/// <summary>A call to the web service whose reply and failure are fired under the event names of its type.</summary>
public abstract class ServiceCall<TReply, TEvent> : CallWithEventHandle
    where TReply : class
    where TEvent : ReplyEvent<TReply>
{
    protected ServiceCall(ApiCallType type, object? model = null, bool isQueryParam = false)
    {
        Request = new ApiCallRequest(type, model, isQueryParam);
        ResponseType = typeof(TReply);
        EventName = type.GetResponseEventName();
        EventType = typeof(TEvent);
        OnErrorEvent = type.GetErrorEventName();
    }
}
