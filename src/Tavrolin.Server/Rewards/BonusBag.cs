using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;

namespace Tavrolin.Server.Rewards;

/// <summary>
/// A bag of ZT that fills in an hour from when the client starts it. Every watched video takes a third of that off.
/// </summary>
public sealed class BonusBag
{
    private static readonly Prize Content = new(Zt: 2_500);
    private static readonly TimeSpan FillingTime = TimeSpan.FromHours(1);
    private static readonly TimeSpan VideoSaving = TimeSpan.FromMinutes(20);

    /// <summary>The desktop's stand-in for an advertisement, the shortest video that a client plays.</summary>
    private static readonly TimeSpan ShortestVideo = TimeSpan.FromSeconds(5);

    private readonly ServerContext _server;

    /// <summary>
    /// Since when each player may have been watching the video that the next "ads" call reports. No call says that a video
    /// has begun, but the bag's popup asks for the offer as it opens, and only then can the first one be started.
    /// </summary>
    private readonly Dictionary<Account, DateTimeOffset> _watchingSince = [];

    public BonusBag(ServerContext server)
    {
        _server = server;
        server.Database.Define(
            "CREATE TABLE IF NOT EXISTS bonus_bags (account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, "
                + "ready_at INTEGER)");

        server.Get<WebLogin>().Replying += (_, reply) => reply.AdAwards = true;
        server.Web.MapPost("/gameservice/adAward.php", call => call.Read<Request>().Action switch
        {
            "start" => Start(call.Account, TimeSpan.Zero),
            "ads" => Watched(call.Account),
            "claim" => new { Success = Claim(call.Account) },
            _ => Show(call.Account),
        });
    }

    /// <summary>Starts the timer unless it runs, and takes some time off it.</summary>
    internal object Start(Account account, TimeSpan saving)
    {
        var readyAt = (ReadyAt(account) ?? _server.Now + FillingTime) - saving;
        _server.Database.Execute($"INSERT OR REPLACE INTO bonus_bags VALUES ({account.Id}, {readyAt})");
        return Offer(readyAt);
    }

    private object Show(Account account)
    {
        _watchingSince.TryAdd(account, _server.Now);
        return Offer(ReadyAt(account));
    }

    /// <summary>Takes a video's time off, unless no video could have played to its end since the popup or the last one.</summary>
    private object Watched(Account account)
    {
        if (!_watchingSince.TryGetValue(account, out var since) || _server.Now - since < ShortestVideo)
            return Offer(ReadyAt(account));

        _watchingSince[account] = _server.Now;
        return Start(account, VideoSaving);
    }

    private bool Claim(Account account)
    {
        if (ReadyAt(account) is not { } readyAt || readyAt > _server.Now) return false;

        _server.Database.Execute($"DELETE FROM bonus_bags WHERE account_id = {account.Id}");
        Content.PayTo(account, _server.Wallet);
        return true;
    }

    private object Offer(DateTimeOffset? readyAt) => new
    {
        Timer = _server.Now.SecondsUntil(readyAt ?? _server.Now + FillingTime),
        TimerStarted = readyAt is not null,
        ZtAward = Content.Zt,
        Name = "Bonus Kesesi",
    };

    private DateTimeOffset? ReadyAt(Account account) => _server.Database
        .Query($"SELECT ready_at FROM bonus_bags WHERE account_id = {account.Id}", row => (DateTimeOffset?)row.Time("ready_at"))
        .SingleOrDefault();

    private sealed record Request(string? Action);
}
