using System.Net;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Testing;

/// <summary>A way of mistreating a request.</summary>
public abstract record Fault
{
    /// <summary>A socket request is ignored. A web call waits until the fault is lifted, and is then served.</summary>
    public static Fault Silence { get; } = new Silent();

    /// <summary>The connection is cut.</summary>
    public static Fault Drop { get; } = new Dropped();

    public static Fault Refuse(HttpStatusCode status = HttpStatusCode.InternalServerError) =>
        new Refused(status, ErrorCode.GeneralError, "");

    public static Fault Refuse(ErrorCode code, string message = "") => new Refused(HttpStatusCode.Forbidden, code, message);

    /// <summary>The request is served that much later on the server's clock.</summary>
    public static Fault Delay(TimeSpan time) => new Delayed(time);

    /// <summary>The handler is skipped and this is the reply: a record, JSON text, or null for an empty body.</summary>
    public static Fault Answer(object? body) => new Answered(body);

    /// <summary>A web call is served, and its reply is changed on the way out.</summary>
    public static Fault Rewrite(Func<WebReply, WebReply> change) => new Rewritten(change);

    internal sealed record Silent : Fault;

    internal sealed record Dropped : Fault;

    internal sealed record Refused(HttpStatusCode Status, ErrorCode Code, string Message) : Fault;

    internal sealed record Delayed(TimeSpan Time) : Fault;

    internal sealed record Answered(object? Body) : Fault;

    internal sealed record Rewritten(Func<WebReply, WebReply> Change) : Fault;
}
