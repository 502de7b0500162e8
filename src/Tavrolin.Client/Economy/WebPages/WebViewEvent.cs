using System.Net;

namespace Tavrolin.Client.Economy.WebPages;

public enum WebViewType { POSTER, SUPPORT, FORCE_UPDATE, INFO }

/// <summary>Names a web page that is to be shown or closed.</summary>
public sealed record WebViewEvent : IEvent
{
    /// <summary>The page's poster or campaign, if it has one.</summary>
    public int Id { get; init; } = -1;

    public WebViewType WebViewType { get; init; }

    /// <summary>The menu's queue opened the page, and must hear when it closes.</summary>
    public bool IsAutoOpen { get; init; }

    public string? Url { get; init; }

    public Rect Frame { get; init; }

    public bool IsCanClose { get; init; }

    /// <summary>What the web view loads.</summary>
    public string Address => WebUtility.UrlDecode(Url) ?? "";

    /// <summary>Without the query, which may hold the player's signature.</summary>
    public string AddressForLog => Address.Split('?')[0];

    /// <summary>Tells analytics that the page is shown.</summary>
    public void Report(string screen, string from) => Track.Screen(
        screen,
        from,
        new("Poster_Id", $"{Id}"),
        new("Webview_Type", $"{WebViewType}"),
        new("Open_Type", IsAutoOpen ? "Otomatik" : "Elle"));

    public override string ToString() => $"{WebViewType} {AddressForLog}";
}
