/*
 * Answers a socket request for the profile of one account. Show looks for the id among the stored
 * accounts, then among the players now at the tables, and refuses when neither has it. Describe
 * gathers figures from the play records, friendships, careers and name changes into one object.
 * The viewer matters too: the permissions to change things are set only on one's own profile.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Friends;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Rankings;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Tournaments;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Profiles;

/// <summary>Describes any account, or a bot at one of the tables.</summary>
public sealed class ProfileDetails
{
    private readonly ServerContext _server;

    public ProfileDetails(ServerContext server)
    {
        _server = server;
        server.Commands.Map<Request>(Command.GetProfileDetails, Show);
    }

    private void Show(Session session, Request request)
    {
        var stored = _server.Accounts.Find(request.Id);
        // An account that is not stored can be found only while it sits at a table. Once it
        // leaves, its profile is refused.
        var account = stored ?? _server.Get<TableDirectory>().All
            .SelectMany(table => table.Players).FirstOrDefault(player => player.Account.Id == request.Id)?.Account;
        if (account is null)
        {
            session.Refuse(ErrorCode.GeneralError);
            return;
        }

        // Note writes both ids into a table that references accounts, so a passing bot must not
        // reach it.
        if (stored is not null) _server.Get<ProfileViews>().Note(session.Account, stored);
        session.Send(Command.GetProfileDetails, Describe(account, session.Account));
    }

    private object Describe(Account it, Account viewer)
    {
        var (records, friendships) = (_server.Get<PlayRecords>(), _server.Get<Friendships>());
        var (record, career) = (records.Of(it), _server.Get<Careers>().Of(it));
        // The split gives two parts at most: "Ali Veli" becomes "Ali" and "Veli", and a name
        // without a space leaves the last name empty.
        var (isOwn, words) = (it == viewer, it.Name.Split(' ', 2));
        // The days since joining start at 1. A bot gets one more for every 6 games, so 525 games
        // give 1 + 87 = 88.
        return new
        {
            it.Id,
            IsOnline = friendships.IsOnline(it) ? 1 : 0,
            GamesWon = record.Wins,
            GamesTotal = record.Games,
            GamesPot = record.Pots,
            PotMax = record.LargestPot,
            GamesLost = record.Games - record.Wins,
            it.Money,
            Vip = it.IsVip,
            Elite = it.IsElite,
            it.Name,
            FirstName = words[0],
            LastName = words.ElementAtOrDefault(1) ?? "",
            TournamentBadgeStr = career.Badge,
            FriendsCount = friendships.Of(it).Count,
            TournamentWon = it.IsBot ? records.ScoreOf(it, Measure.Tournaments, 8) : career.Won,
            record.FavoriteRoom,
            MaxMoney = record.MostMoney,
            JoinDateAsDays = 1 + (it.IsBot ? record.Games / 6 : (_server.Now - it.CreatedAt).Days),
            ChangeableAvatar = isOwn,
            it.AvatarId,
            it.Background,
            LeaderBoardAward = it.Award,
            NameChange = isOwn,
            NameChangePriceControl = isOwn && it.Money >= NameChanges.Price,
            FreeNameChange = isOwn && _server.Get<NameChanges>().IsFreeFor(it),
            NameChangePrice = NameChanges.Price,
            FriendStatus = friendships.AreFriends(viewer, it),
        };
    }

    private sealed record Request(string? Id);
}
