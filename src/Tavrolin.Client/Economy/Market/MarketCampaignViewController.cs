/*
 * Shows one campaign's web page and acts on the messages the page sends. PrepareUI comes first: it
 * loads the page while hidden and attaches the message handler, after which SetShown switches it
 * in and out of view. A message that names a product starts a purchase and then closes the popup.
 */
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Economy.WebPages;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Economy.Market;

/// <summary>One campaign's page, which can start a purchase.</summary>
public sealed class MarketCampaignViewController : BaseMediator
{
    /// <summary>
    /// Made on first use and then kept. It needs this mediator's Node, which is why the view is
    /// attached to a group before PrepareUI is called.
    /// </summary>
    private IWebView WebView => field ??= Stage.Device.Get<IWebViews>().Create(Node);

    public void PrepareUI(WebViewEvent page, Node rect, ShopParam? param)
    {
        WebView.Frame = page.Frame;
        WebView.BackgroundColor = Theme.Black;
        WebView.ReferenceRect = rect;
        WebView.Load(page.Address);
        WebView.Hide();
        WebView.MessageReceived += message => OnMessage(message, page, param);
        page.Report(nameof(PopupName.Market), GetService<IGameScreenService>().GetActiveScreenString());
    }

    public void SetShown(bool isShown)
    {
        if (isShown)
            WebView.Show();
        else
            WebView.Hide();
    }

    private void OnMessage(WebViewMessage received, WebViewEvent page, ShopParam? param)
    {
        // A message that cannot be read as a page message is dropped.
        if (PageMessage.Read(received) is not { } message) return;

        LogInfo($"MarketWebViewMediator action: {message.Action} webViewType: {page.WebViewType} URL: {page.AddressForLog}");
        if (message.ProductId is { } productId)
            Purchase(productId, param.ToSource(AnalyticsEvent.StartPurchaseSource.MARKET) with { PosterId = $"{page.Id}" });
        message.Report(page.WebViewType);
        if (message.ProductId is not null) GetService<ISingleScreenService>().ClosePopup();
    }

    private void Purchase(string productId, InAppSourceParam source)
    {
        // A failure to start the purchase is logged and goes no further, so OnMessage still
        // reports the message and closes the popup.
        try
        {
            GetService<IInAppPurchaseService>().PurchaseWithProductId(productId, source);
        }
        catch (Exception error)
        {
            LogError($"OnPurchase Market Webview {error}");
        }
    }
}
