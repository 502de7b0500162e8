/*
 * Drives one web view: PrepareUI loads a page into it, the page's messages come back through
 * OnMessage, and Act turns them into a purchase, a game, an alert or another service call.
 * _webViewEvent is the shared state: PrepareUI sets it, OnCloseClicked clears it, and while it is
 * null messages and closes are ignored. Close, for the button and for pages that are done, first
 * loads a blank page and then goes through OnCloseClicked, which the close event reaches directly.
 */
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Client.Notify.Push;
using Tavrolin.Client.Sdks;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Economy.WebPages;

/// <summary>Shows one page at a time and does what it asks.</summary>
public sealed class WebViewMediator : BaseMediator
{
    private const string BlankPage = "/gameservice/webactions/cross/sorvanel/index.php";

    public required Button bgCloseBtn;

    private IWebView _webView = null!;

    /// <summary>The page on show; none once it has been closed.</summary>
    private WebViewEvent? _webViewEvent;

    private string ActiveScreen => GetService<IGameScreenService>().GetActiveScreenString();

    public void PrepareUI(IEvent? p)
    {
        // Prints through WebViewEvent.ToString, which cuts the query off the address; a new log of
        // the page must not print Url or Address.
        LogInfo($"WebViewMediator p {p}");
        if (p is not WebViewEvent page) return;

        Node.Active = true;
        _webViewEvent = page;
        _webView.Frame = page.Frame;
        _webView.Load(page.Address);
        _webView.Show();
        page.Report("WebView", ActiveScreen);
    }

    /// <summary>Closes the page if it is of the given one's type, or whatever its type when none is given.</summary>
    public void OnCloseClicked(WebViewEvent? p)
    {
        // A page with IsCanClose false stays, whoever asks. A close event for INFO leaves a POSTER
        // page open, so a late close can't take away a page of another type.
        if (_webViewEvent is not { IsCanClose: true } page || (p is not null && p.WebViewType != page.WebViewType)) return;

        // Cleared before the queue is told, as that may open its next page at once: PrepareUI
        // would then set a new event, which clearing afterwards would wipe.
        _webViewEvent = null;
        Node.Active = false;
        if (page.IsAutoOpen) GetService<IAutoMainPopupService>().OnCloseAutoMainPopup();
    }

    protected override void OnCreated()
    {
        _webView = Stage.Device.Get<IWebViews>().Create(Node);
        _webView.BackgroundColor = Theme.Black;
        _webView.MessageReceived += OnMessage;
        bgCloseBtn.Clicked += Close;
    }

    private void Close()
    {
        if (_webViewEvent is not { IsCanClose: true }) return;

        // A hidden page would go on running.
        _webView.Load(AppConstants.Network.BASE_DOMAIN + BlankPage);
        OnCloseClicked(null);
    }

    private void OnMessage(WebViewMessage received)
    {
        // Drops messages that arrive after the close, and those that PageMessage can't read.
        if (_webViewEvent is not { } page || PageMessage.Read(received) is not { } message) return;

        LogInfo(
            $"WebViewMediator action: {message.Action} isCanClose: {page.IsCanClose} isAutoOpen: {page.IsAutoOpen} "
            + $"webViewType: {page.WebViewType} URL: {page.AddressForLog}");
        var closes = Act(message, page);
        if (message.Action is not ("onClose" or "sendComplaintResponse")) message.Report(page.WebViewType);
        if (closes) Close();
    }

    /// <returns>Whether the page has done its job.</returns>
    private bool Act(PageMessage message, WebViewEvent page)
    {
        switch (message.Action)
        {
            // Without a product id this falls to the default, and the page stays open with nothing
            // bought.
            case "purchaseOpen" when message.ProductId is { } productId:
                GetService<IInAppPurchaseService>().PurchaseWithProductId(productId, new()
                {
                    Step1 = AnalyticsEvent.StartPurchaseSource.POSTER_WEB_VIEW,
                    Step2 = ActiveScreen,
                    PosterId = $"{page.Id}",
                    IsAutoOpen = $"{page.IsAutoOpen}",
                });
                return true;
            case "onClose":
                return true;
            case "quickPlay":
                GetService<IGameTableService>().QuickGame("WebView");
                return true;
            case "sendComplaintResponse":
                GetService<IAlertService>().ShowAlert(message.Values is [.., var text] ? text : "Mesajınız gönderildi");
                return true;
            case "onUpdateApplication":
                GetService<IApplicationService>().GoToAppStore();
                // False keeps the page open while the player is sent to the store.
                return false;
            case "notificationPermission":
                GetService<IPushNotificationService>().WillGiveNotificationPermission(isSettingsPage: false);
                return true;
            default:
                return false;
        }
    }
}
