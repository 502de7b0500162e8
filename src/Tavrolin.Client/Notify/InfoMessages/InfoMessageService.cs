/*
 * Holds at most one pushed notice and opens its web page once the screen allows. Setting a notice
 * stores it and tries at once; CheckInfoMessage can be called again later for one held back.
 * Opening the page clears the notice, so it opens once.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Economy.WebPages;

namespace Tavrolin.Client.Notify.InfoMessages;

[GameService(nonLazy: false)]
public sealed class InfoMessageService : BaseService, IInfoMessageService
{
    /// <summary>
    /// A newer notice replaces one still waiting; null means that none waits.
    /// </summary>
    private InfoMessageResponseModel? infoMessage;

    private ISingleScreenService Screens => GetService<ISingleScreenService>();

    private bool IsAtTable => Screens.IsShowing(ScreenName.Game) || Screens.IsShowing(ScreenName.GameTournament);

    public void SetInfoMessageResponseModel(InfoMessageResponseModel model)
    {
        infoMessage = model;
        CheckInfoMessage();
    }

    public void CheckInfoMessage()
    {
        // A forced update stays stored while a table shows, so a call after leaving the table
        // opens it.
        if (infoMessage is { code: InfoMessageCode.FORCE_UPDATE, onTable: false } && !IsAtTable)
            OpenUrlSmallScreen(WebViewType.FORCE_UPDATE, infoMessage.url, isCanClose: false);
        else if (infoMessage is { code: InfoMessageCode.WEBVIEW })
            OpenUrlSmallScreen(WebViewType.INFO, infoMessage.url, isCanClose: true);
    }

    private void OpenUrlSmallScreen(WebViewType type, string? url, bool isCanClose)
    {
        // The parameters are appended with "&", so the url must already have a query.
        var address =
            $"{url}&platform={GetService<IApplicationService>().GetPlatform()}&fuid={GetService<IWsLoginService>().GetUserId()}";
        GetService<IWebViewService>().OpenUrlSmallScreen(type, address, isCanClose, isAuto: true, id: -1);
        infoMessage = null;
    }
}
