using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Web;

/// <summary>What a handler returns when its answer is not JSON.</summary>
public sealed record WebReply(byte[] Body, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static WebReply Html(string page) => new(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");

    /// <summary>
    /// A drawing among the <see cref="Assets"/>. Clients ask for "x.png" but decode by content, so "x.svg" answers.
    /// </summary>
    public static WebReply Picture(string asset) =>
        Assets.Find(Path.ChangeExtension(asset, ".svg")) is { } drawing
            ? new(drawing, "image/svg+xml")
            : Error(HttpStatusCode.NotFound, "No such picture.");

    internal static WebReply Error(HttpStatusCode status, string reason) =>
        new(Encoding.UTF8.GetBytes(reason), "text/plain; charset=utf-8", status);

    internal static WebReply From(object? answer) =>
        answer as WebReply ?? new(Encoding.UTF8.GetBytes(Json.Write(answer)), "application/json; charset=utf-8");
}

/// <summary>Thrown by a handler to answer with an HTTP error.</summary>
public sealed class WebRefusal(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new WebRefusal(HttpStatusCode.Forbidden, reason);
    }
}
