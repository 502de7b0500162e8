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
}
