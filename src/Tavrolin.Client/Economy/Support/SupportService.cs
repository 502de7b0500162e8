/*
 * Opens the support page in a full-screen web view, with the player, app and device described in
 * the query. Both public methods build the address anew and go through Open, which also clears the
 * unread count.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Economy.WebPages;

namespace Tavrolin.Client.Economy.Support;

[GameService(nonLazy: false)]
public sealed class SupportService : BaseService, ISupportService
{
    public int NotificationCount { get; set; }

    private string SupportURL
    {
        get
        {
            var app = GetService<IApplicationService>();
            (string Name, string? Value)[] query =
            [
                ("platform", app.GetPlatform()),
                ("fuid", GetService<IWsLoginService>().GetUserId()),
                ("appVersion", app.GetVersionNumber()),
                ("hash", app.GetSignature()),
                ("model", app.GetDeviceModel()),
                ("devID", app.GetDeviceId()),
                ("sysVersion", app.GetOperatingSystem()),
                ("appVersionCode", $"{app.GetBuildNumber()}"),
                ("userName", GetService<IPlayerService>().ShortUserName),
            ];

            // Escaped twice, because the page layer decodes the whole address once.
            var pairs = query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(Uri.EscapeDataString(pair.Value ?? ""))}");
            // A "&" in a user name becomes "%26" and then "%2526". The one decoding leaves "%26",
            // so it can't split the query.
            return $"{AppConstants.Network.BASE_DOMAIN}{AppConstants.Network.SUPPORT}?{string.Join('&', pairs)}";
        }
    }

    public void ShowSupportOnWebView() => Open(SupportURL);

    /// <summary>
    /// Can be appended with "&amp;" because SupportURL already has a query.
    /// </summary>
    public void ShowComplaintWithSupportOnWebView() => Open(SupportURL + "&type=review");

    private void Open(string address)
    {
        // Cleared before the event, so a listener that reads the property also finds 0. The event
        // makes SupportNotificationMediator hide its badge.
        NotificationCount = 0;
        Fire(EventNames.Menu.SUPPORT_NOTIFICATION, new SupportEvent(0));
        GetService<IWebViewService>().OpenUrlFullScreen(WebViewType.SUPPORT, address, isCanClose: true, isAuto: false, id: -1);
    }
}
