namespace Tavrolin.Client.Economy.WebPages;

/// <summary>Shows one of the server's pages over the game. An address must have a query, and is URL-decoded once.</summary>
public interface IWebViewService : IService
{
    void OpenUrlSmallScreen(WebViewType webViewType, string stringUrl, bool isCanClose, bool isAuto, int id);

    void OpenUrlFullScreen(WebViewType webViewType, string stringUrl, bool isCanClose, bool isAuto, int id);
}
