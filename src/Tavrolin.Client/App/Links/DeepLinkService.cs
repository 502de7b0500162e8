/*
 * Sorts links into invitations and award codes and acts on them. The launch link, links opened
 * later and push notifications all pass through CheckAwardCodeNotification. An invitation becomes
 * a request to enter the table, and an award code becomes an AwardCodeCall, whose reply
 * DeepLinkMediator handles. A link that yields neither is only logged.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.App.Links;

/// <inheritdoc cref="IDeepLinkService"/>
[GameService]
public sealed class DeepLinkService : BaseService, IDeepLinkService
{
    private bool isFirstOpen = true;

    public string? WallPost { get; set; }

    public void PrepareDeepLink()
    {
        // A second call would subscribe the handler again and follow the launch link once more, so
        // each later link would be handled twice.
        if (!isFirstOpen) return;
        isFirstOpen = false;

        Stage.Current.LinkOpened += CheckAwardCodeNotification;
        if (Stage.Current.Device.LaunchLink is { Length: > 0 } link) CheckAwardCodeNotification(link);
    }

    public void HandlePushNotification(string url) => CheckAwardCodeNotification(url);

    // As an exception, because nothing else reaches the log once the game has started.
    private static void LogIgnored(string url) =>
        Debug.LogException(new FormatException("The link names no table and no award: " + url));

    private void CheckAwardCodeNotification(string url)
    {
        if (DeepLink.IsInvitation(url))
            CheckInviteCode(url);
        else
            CheckAwardCodeWeb(url);
    }

    private void CheckInviteCode(string url)
    {
        // The pattern fails just when ReadInvitation gives null; otherwise it unpacks the node and
        // the table.
        if (DeepLink.ReadInvitation(url) is not var (node, table))
        {
            LogIgnored(url);
            return;
        }

        Track.Event(AnalyticsEvent.DEEPLINK_INVITE_CLICK, $"{node}", $"{table}");
        // The player asks to join as audience, so the link itself claims no seat.
        Fire(
            CommandType.PROXY_ENTER_TABLE.GetRequestEventName(),
            new EnterTableRequestModel
            {
                side = PlayerSide.JOIN_AUDIENCE,
                invite = true,
                tableId = table,
                gameNodeId = node,
                deepLink = true,
            });
    }

    private void CheckAwardCodeWeb(string url)
    {
        Debug.Log("DeepLinkMediator url:" + url);
        var platform = Stage.Current.Device.Platform;
        if (DeepLink.ReadAwardCode(url, platform) is not { Length: > 0 } code)
        {
            LogIgnored(url);
            return;
        }

        Debug.Log($"deeplinkURL-->{(platform == DevicePlatform.Ios ? "IOS" : "ANDROID")}{code}");
        CollectAward(code);
    }

    private void CollectAward(string code)
    {
        // Only the last code is remembered: A, A is sent once, but A, B, A is sent three times. It
        // is stored before the call, so a repeat that comes while the reply is pending is dropped
        // too.
        if (code == WallPost) return;
        WallPost = code;
        GetService<INetworkService>().ApiCall(new AwardCodeCall(new() { wallPost = code }));
    }
}
