using System.Net;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Pages;

/// <summary>The pieces of the in-app pages. A page speaks to the game through addresses of the scheme "game".</summary>
internal static class Html
{
    public const string PicturePath = "/img/pages/";

    public static string CloseButton => $"""<a class="close" href="{Message("onClose")}">Kapat</a>""";

    public static string Text(string? text) => WebUtility.HtmlEncode(text ?? "");

    public static string Message(string key) => $"game://message?key={Uri.EscapeDataString(key)}";

    public static string Button(string caption, string key) => $"""<a href="{Message(key)}">{Text(caption)}</a>""";

    /// <summary>A picture beside a heading, a text and what follows them.</summary>
    public static string Feature(string picture, string title, string text, string rest) => $"""
        <div class="row">
          <img src="{PicturePath}{picture}.svg" width="38%" alt="">
          <div><h1>{Text(title)}</h1><p>{Text(text)}</p>{rest}</div>
        </div>
        """;

    public static WebReply Page(string body, string head = "") => WebReply.Html($"""
        <!doctype html>
        <html lang="tr">
        <head><meta charset="utf-8"><title>Tavrolin</title>{head}</head>
        <body background="{PicturePath}backdrop.svg">
        {body}
        </body>
        </html>
        """);
}
