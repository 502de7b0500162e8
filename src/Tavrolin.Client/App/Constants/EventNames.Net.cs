/*
 * Names the connectivity events: login and user state retries, domain changes and the socket's
 * life cycle, with the socket names one level deeper, as in
 * EventNames.SocketNetwork.Connection.START.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class EventNames
{
    public static class Network
    {
        public const string NETWORK_LOOSE_TRY_AGAIN_LOGIN = "NetworkErrorTryLogin";
        public const string NETWORK_LOOSE_TRY_AGAIN_USER_STATE = "NetworkErrorTryUserState";
        public const string MIGRATION = "NetworkMigration";
        public const string BASE_DOMAIN_CHANGED = "BaseDomainChanged";
    }

    public static class SocketNetwork
    {
        public static class Connection
        {
            public const string START = "SocketStartConnection";
            /// <summary>
            /// The text is "SocketInitizalized", with no mention of Service; use the constant,
            /// since a retyped word is unlikely to match it.
            /// </summary>
            public const string SERVICE_INITIALIZED = "SocketInitizalized";
            public const string CONNECTED = "SocketConnected";
            public const string WILL_DISCONNECT = "SocketWillDisconnect";
            public const string DISCONNECT = "SocketDisconnect";
            public const string REQUEST_EVENT = "SocketRequestEvent";
            public const string RESPONSE_EVENT = "SocketResponseEvent";
            public const string RESPONSE_QUEUE_EVENT = "SocketResponseQueueEvent";
            /// <summary>
            /// The two reachability texts have no Socket prefix, so a log filter on "Socket" shows
            /// the rest of this class but drops these.
            /// </summary>
            public const string NETWORK_REACHABLE = "NetworkReachable";
            public const string NETWORK_NOT_REACHABLE = "NetworkNotReachable";
            public const string ERROR_ON_CONNECT = "SocketErrorOnConnect";
            public const string SOCKET_SEND_DETECT = "SocketSendDetect";
        }
    }
}
