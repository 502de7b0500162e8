using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Economy.WebPages;

/// <summary>What a page asks for: "purchaseOpen;zt_1" is an action with one value.</summary>
public sealed record PageMessage(string Action, IReadOnlyList<string> Values)
{
    /// <summary>The product that the message wants bought, if it does.</summary>
    public string? ProductId => this is ("purchaseOpen", [{ Length: > 0 } id, ..]) ? id : null;

    public static PageMessage? Read(WebViewMessage message) =>
        message.Args.GetValueOrDefault("key")?.Split(';') is [var action, .. var values] ? new(action, values) : null;

    public void Report(WebViewType page) =>
        Track.Screen("WebViewClicked", "", new("Webview_Type", $"{page}"), new("Action_Name", Action));
}
