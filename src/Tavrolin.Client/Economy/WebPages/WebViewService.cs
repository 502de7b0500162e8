/*
 * Turns a request to show a URL into a WebViewEvent with its frame and flags, and fires it for the
 * view that Initialized keeps. The two public methods differ only in the frame and meet in Open.
 */
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Phone;

namespace Tavrolin.Client.Economy.WebPages;

[GameService(nonLazy: false, isSceneComponent: true)]
public sealed class WebViewService : MonoBaseService, IWebViewService
{
    private IApplicationService App => field ??= GetService<IApplicationService>();

    protected override void Initialized() => KeepView(AppConstants.PrefabPath.WebView);

    public void OpenUrlSmallScreen(WebViewType webViewType, string stringUrl, bool isCanClose, bool isAuto, int id)
    {
        var aspect = App.GetDeviceType() == EnumDeviceType.Tablet ? 1.6f : 1.8f;
        // The height is 0.8 of the screen's and the width follows from the aspect: a phone screen
        // 1080 high gives 864 by about 1555.
        var size = new Vector2(aspect, 1) * 0.8f * Stage.ScreenSize.Y;
        Open(Rect.Around(Stage.ScreenSize / 2, size), webViewType, stringUrl, isCanClose, isAuto, id);
    }

    public void OpenUrlFullScreen(WebViewType webViewType, string stringUrl, bool isCanClose, bool isAuto, int id) =>
        Open(new(Vector2.Zero, Stage.ScreenSize), webViewType, stringUrl, isCanClose, isAuto, id);

    /// <summary>
    /// The platform is appended with an ampersand, so the url passed in must already have a query.
    /// </summary>
    private void Open(Rect frame, WebViewType type, string url, bool isCanClose, bool isAuto, int id) => Fire(
        EventNames.WebView.OPEN_WEB_VIEW_POPUP,
        new WebViewEvent
        {
            Id = id,
            WebViewType = type,
            IsAutoOpen = isAuto,
            Url = $"{url}&platform={App.GetPlatform()}",
            Frame = frame,
            IsCanClose = isCanClose,
        });
}
