/*
 * Binds the session's outgoing messages to their request events and obeys the server's order to
 * disconnect. The classes without a body take all their behaviour from SocketRequestCommand, so
 * firing the request event is enough to use them. Only the login adds a step of its own.
 */
using Tavrolin.Client.Net.KeepAlive;
using Tavrolin.Client.Net.Reachability;

namespace Tavrolin.Client.Account.SocketLogin;

[CORequestBindEvent(CommandType.LOGIN)]
public sealed class SocketLoginRequestCommand : TimedSocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        base.Run(payload);
        // Comes after base.Run, so that the login request is handled before the keep-alive starts.
        // A login after a reconnect calls it again.
        GetService<IPingService>().StartKeepAliveHandler();
        Completed();
    }
}

[CORequestBindEvent(CommandType.SUSPEND_AWAKE)]
public sealed class SuspendAwakeRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.CHANGE_USER_SERVER_TYPE)]
public sealed class ChangeUserServerTypeRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.SET_PROFANITY_FILTER)]
public sealed class ProfanityFilterRequestCommand : SocketRequestCommand;

/// <summary>The server's order to leave. Only the panel's button connects again.</summary>
[COResponseBindEvent(CommandType.DISCONNECTED)]
public sealed class SocketWillDisconnectedCommand : InstantCommand
{
    protected override void Run()
    {
        GetService<ICoSocketService>().Disconnect();
        GetService<INetworkReachabilityService>().Show(isReconnect: false);
    }
}
