namespace Tavrolin.Client.Net.Sockets;

/// <summary>Fires each received message again under its command's own event name.</summary>
[BindEvent(EventNames.SocketNetwork.Connection.RESPONSE_EVENT)]
internal sealed class ResponseEventDistributorCommand : BaseCommand<SocketResponse?>
{
    protected override void Run(SocketResponse? response)
    {
        if (response is null)
            return;

        var code = response.cmd == CommandType.START_NEXT_ROUND ? CommandType.START_GAME : response.cmd;
        Fire(code.GetResponseEventName(), response);
    }
}
