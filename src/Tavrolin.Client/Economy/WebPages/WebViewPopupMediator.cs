namespace Tavrolin.Client.Economy.WebPages;

/// <summary>Listens for the page, which is inactive while it is closed.</summary>
public sealed class WebViewPopupMediator : BaseMediator
{
    public required WebViewMediator WebViewMediator;

    protected override void OnCreated()
    {
        Subscribe(EventNames.WebView.OPEN_WEB_VIEW_POPUP, WebViewMediator.PrepareUI);
        Subscribe<WebViewEvent?>(EventNames.WebView.CLOSE_WEB_VIEW_POPUP, WebViewMediator.OnCloseClicked);
    }
}
