using System.Net;
using Tavrolin.Client.Net.Web;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Web;

namespace Tavrolin.Tests.Journeys.WebFaults;

/// <summary>
/// Every web call in turn meets one kind of fault. Once the server is sound again, the player must get to the menu by what
/// is on the screen. Each kind is a class, so that they run side by side.
/// </summary>
public abstract class WebFaultJourneys
{
    public static TheoryData<ApiCallType> Calls { get; } = [.. Enum.GetValues<ApiCallType>().Except([ApiCallType.NONE])];

    protected abstract Fault Fault { get; }

    [Theory]
    [MemberData(nameof(Calls))]
    public void The_player_gets_back_to_the_menu(ApiCallType call)
    {
        using var game = new Journey();
        var route = WebRoute.Of(call);
        route.Approach(game);

        var (file, isStruck) = (Path.GetFileName(call.GetUri()), false);
        using (game.Server.Disturb<WebCall>(Strikes, Fault))
        {
            route.Cause(game);
            game.WaitUntil(() => isStruck, 30, "the call");
            game.WaitUntil(() => game.Server.HeldWebCalls == 0, 30, "the client to give up");
            game.Wait(0.5);
        }

        game.FindTheMenu();

        bool Strikes(WebCall sent)
        {
            var strikes = Path.GetFileName(sent.Path) == file && route.Concerns(sent);
            isStruck |= strikes;
            return strikes;
        }
    }

    /// <summary>No fault: the local server answers every call.</summary>
    public sealed class Sound : WebFaultJourneys, IDisposable
    {
        private readonly List<HttpStatusCode> _statuses = [];

        protected override Fault Fault => Fault.Rewrite(reply =>
        {
            _statuses.Add(reply.Status);
            return reply;
        });

        public void Dispose() => Assert.Equal([HttpStatusCode.OK], _statuses.Distinct());
    }

    public sealed class Refused : WebFaultJourneys
    {
        protected override Fault Fault => Fault.Refuse();
    }

    public sealed class TimedOut : WebFaultJourneys
    {
        protected override Fault Fault => Fault.Silence;
    }

    public sealed class Empty : WebFaultJourneys
    {
        protected override Fault Fault => Fault.Answer("");
    }

    public sealed class Bare : WebFaultJourneys
    {
        protected override Fault Fault => Fault.Answer("{}");
    }

    /// <summary>The server has done its part, but the client cannot read that.</summary>
    public sealed class Malformed : WebFaultJourneys
    {
        protected override Fault Fault => Fault.Rewrite(reply => reply with { Body = reply.Body[..(reply.Body.Length / 2)] });
    }

    public sealed class WronglyTyped : WebFaultJourneys
    {
        protected override Fault Fault => SpoiltReplies.WronglyTyped(seed: 1);
    }

    public sealed class Holed : WebFaultJourneys
    {
        protected override Fault Fault => SpoiltReplies.Holed(seed: 2, oneIn: 3);
    }
}
