namespace Tavrolin.Client.Sdks;

/// <summary>The phone's web-view component. Any number of views can be alive at once.</summary>
public interface IWebViews
{
    /// <summary>A hidden view that lives as long as its owner, and vanishes while the owner is inactive.</summary>
    IWebView Create(Node owner);
}

public interface IWebView
{
    event Action<WebViewMessage>? MessageReceived;

    /// <summary>In screen pixels.</summary>
    Rect Frame { get; set; }

    /// <summary>A node whose rectangle the view follows, in place of its frame.</summary>
    Node? ReferenceRect { get; set; }

    /// <summary>Shows until the page has arrived.</summary>
    SKColor BackgroundColor { get; set; }

    void Load(string url);

    void Show();

    void Hide();
}

/// <summary>What a page tells the application, as named arguments.</summary>
public sealed record WebViewMessage(IReadOnlyDictionary<string, string> Args);
