namespace Tavrolin.Client.Net.Web;

/// <summary>Sends a call that has no request model.</summary>
public abstract class WebRequestCommand<TCall> : BaseCommand where TCall : RestCallBase, new()
{
    public override void Execute(IEvent? e = null) => GetService<INetworkService>().ApiCall(new TCall());
}

/// <summary>Sends the call made from its event's payload; without one it does nothing.</summary>
public abstract class WebModelRequestCommand<TModel>(Func<TModel, RestCallBase> callFor) : BaseCommand<TModel?>
    where TModel : class, IEvent
{
    protected override void Run(TModel? model)
    {
        if (model is not null)
            GetService<INetworkService>().ApiCall(callFor(model));
    }
}

/// <summary>Handles a call's reply. An empty one is ignored unless <see cref="HandleEmpty"/> says otherwise.</summary>
public abstract class WebResponseCommand<TReply> : BaseCommand<ReplyEvent<TReply>?> where TReply : class
{
    protected sealed override void Run(ReplyEvent<TReply>? reply)
    {
        if (reply?.Model is { } model)
            Handle(model);
        else
            HandleEmpty();
    }

    protected abstract void Handle(TReply model);

    protected virtual void HandleEmpty() { }
}

/// <summary>Hands a call's reply on under a feature's own event name.</summary>
public abstract class WebForwardCommand<TReply>(string eventName) : WebResponseCommand<TReply> where TReply : class, IEvent
{
    protected override void Handle(TReply model) => Fire(eventName, model);
}
