using System.Net;
using System.Text;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Web;

/// <summary>What a handler returns when its answer is not JSON.</summary>
public sealed record WebReply(byte[] Body, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static WebReply Html(string page) => new(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");

    /// <summary>A PNG among the <see cref="Assets"/>, or "not found".</summary>
    public static WebReply Picture(string asset) =>
        Assets.Find(asset) is { } png ? new(png, "image/png") : Error(HttpStatusCode.NotFound, "No such picture.");

    internal static WebReply Error(HttpStatusCode status, string reason) =>
        new(Encoding.UTF8.GetBytes(reason), "text/plain; charset=utf-8", status);

    internal static WebReply From(object? answer) =>
        answer as WebReply ?? new(Encoding.UTF8.GetBytes(Json.Write(answer)), "application/json; charset=utf-8");
}

/// <summary>Thrown by a handler to answer with an HTTP error.</summary>
public sealed class WebRefusal(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static void Unless([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new WebRefusal(HttpStatusCode.Forbidden, reason);
    }
}
