/*
 * Builds the web page's canvas with the page's group hidden, while the listener that opens it sits
 * on the canvas itself.
 */
namespace Tavrolin.Client.Economy.WebPages;

internal static class WebViewTemplate
{
    [Template(AppConstants.PrefabPath.WebView)]
    public static Node Build()
    {
        var page = new WebViewMediator { bgCloseBtn = Ui.Backdrop().As(out var backdrop) };
        return new Canvas(Layer.WebPages).Named("WebView")
            .With(Ui.Group(backdrop).Hidden().With(page))
            .With(new WebViewPopupMediator { WebViewMediator = page });
    }
}
