/*
 * Subscribes at initialisation to the response and error events of three calls and keeps a mark
 * per path, which decides whether a failure leads to a retry or to giving up.
 */
using Tavrolin.Client.App.Links;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Net.Web;

/// <summary>Has no operations: it listens from start-up on.</summary>
public interface IWsErrorService : IService;

/// <summary>Gives a few calls a second chance: a failure is retried, a second in a row is not.</summary>
[GameService]
public sealed class WsErrorService : BaseService, IWsErrorService
{
    /// <summary>
    /// Holds a path from its retry until the next success or failure.
    /// </summary>
    private readonly HashSet<string> _retriedPaths = [];

    protected override void Initialized()
    {
        Watch(
            ApiCallType.LOGIN,
            retry: () => Fire(EventNames.Login.SERVICE_ERROR_TRY_AGAIN_LOGIN),
            giveUp: () => Fire(EventNames.Login.RETRY_LOGIN_ERROR));
        Watch(
            ApiCallType.PRIVATE_CHAT_HISTORY,
            retry: () => GetService<INetworkService>().ApiCall(new PrivateChatHistoryCall(new())));
        Watch(
            ApiCallType.AWARD_CODE,
            retry: () => GetService<INetworkService>()
                .ApiCall(new AwardCodeCall(new() { wallPost = GetService<IDeepLinkService>().WallPost })));
    }

    private void Watch(ApiCallType call, Action retry, Action? giveUp = null)
    {
        var path = call.GetUri();
        Subscribe(call.GetResponseEventName(), () => _retriedPaths.Remove(path));
        Subscribe(call.GetErrorEventName(), () =>
        {
            // Add returns false for a path already marked. The mark is set before the retry, so
            // that a retry failing at once counts as the second failure. Three failures in a row
            // lead to retry, give-up and retry.
            if (_retriedPaths.Add(path))
            {
                retry();
                return;
            }

            _retriedPaths.Remove(path);
            giveUp?.Invoke();
        });
    }
}
