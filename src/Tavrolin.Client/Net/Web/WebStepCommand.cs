namespace Tavrolin.Client.Net.Web;

/// <summary>A chain step that sends a call and ends when it has been answered or has failed.</summary>
public abstract class WebStepCommand<TCall> : BaseCommand where TCall : CallWithEventHandle, new()
{
    private readonly TCall _call = new();

    public override void Execute(IEvent? e = null)
    {
        Subscribe(_call.EventName!, Finish);
        Subscribe(_call.OnErrorEvent!, Finish);
        GetService<INetworkService>().ApiCall(_call);
    }

    private void Finish()
    {
        Unsubscribe(_call.EventName!, Finish);
        Unsubscribe(_call.OnErrorEvent!, Finish);
        Completed();
    }
}
