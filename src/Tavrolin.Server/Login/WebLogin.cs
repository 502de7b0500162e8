/*
 * Handles the web calls that list a device's accounts and log a player in. Each login call first
 * checks the signature through SignedDevice, then finds or registers an account, and ends in
 * Welcome, which builds the reply. Welcome raises Welcoming before the reply is built and Replying
 * after, so other features can change first the account and then the reply. The reply hands out
 * the secrets that the socket login and later web calls are checked against.
 */
using System.Net;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Avatars;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Login;

/// <summary>
/// Finds or creates the account of a guest, a social player or a device's chosen one. These calls go by their query
/// alone: after a log-out the headers still name the old player.
/// </summary>
public sealed class WebLogin
{
    /// <summary>
    /// Tutorial also reads these two, and shows their difference, 5,000, as the extra bonus of a
    /// social login.
    /// </summary>
    public const long GuestMoney = 7_500;
    public const long SocialMoney = 12_500;

    private const long StartingJeton = 20;
    private const long StartingTickets = 5;
    /// <summary>
    /// The values of loginType in the query.
    /// </summary>
    private const int SocialLogin = 1;
    private const int GuestLogin = 2;
    /// <summary>
    /// Counted in Unicode characters (runes), not in UTF-16 units.
    /// </summary>
    private const int LongestName = 30;

    private readonly ServerContext _server;

    public WebLogin(ServerContext server)
    {
        _server = server;
        // The login calls are public because a player has no token yet; SignedDevice does the
        // check inside each handler.
        server.Web.MapPost("/gameservice/mobileFirstLoginTest.php", ListAccounts, Access.Public);
        server.Web.MapPost("/gameservice/mobileLogin.php", LogIn, Access.Public);
        server.Web.MapPost("/gameservice/mobileLoginTest.php", LogInChosen, Access.Public);
        server.Web.MapGet("/gameservice/onlineUsers.php", _ => new { Count = ActivePlayers }, Access.Signed);
    }

    /// <summary>A login has succeeded and its reply is not yet made: what changes the account now, the reply shows.</summary>
    public event Action<Account>? Welcoming;

    /// <summary>A login has succeeded and its reply is about to go out.</summary>
    public event Action<Account, LoginReply>? Replying;

    private int ActivePlayers => _server.Get<TableDirectory>().CountOnline(table => table.Setup.IsPublic);

    /// <summary>
    /// Only lists, and creates nothing, so a new device gets an empty list. The client is told to
    /// choose from two accounts upwards.
    /// </summary>
    private DeviceAccounts ListAccounts(WebCall call)
    {
        var accounts = _server.Accounts.OnDevice(SignedDevice(call));
        var mustChoose = accounts.Count > 1;
        return new DeviceAccounts(
            accounts.ConvertAll(account =>
                new DeviceAccount(account.Id, account.Name, account.Money, account.SocialId is not null)),
            MultipleLogin: mustChoose,
            ShowText: mustChoose,
            InfoText: mustChoose ? "Bu cihazda birden fazla hesap var. Oynamak istediğin hesabı seç." : "");
    }

    private LoginReply LogIn(WebCall call)
    {
        var device = SignedDevice(call);
        var account = call.QueryNumber("loginType") switch
        {
            GuestLogin => GuestOf(device),
            SocialLogin => SocialPlayer(call),
            _ => throw new WebRefusal(HttpStatusCode.BadRequest, "This kind of login is not offered."),
        };
        // Register does not tie an account to a device. Without this step the next guest login
        // would not find the account here and would register another.
        _server.Accounts.NoteDevice(account, device);
        return Welcome(account);
    }

    private LoginReply LogInChosen(WebCall call)
    {
        // Searches only the accounts noted on the signed device, so a valid signature with the id
        // of an account from elsewhere is refused.
        var account = _server.Accounts.OnDevice(SignedDevice(call)).Find(account => account.Id == call.Query("id"));
        WebRefusal.Unless(account is not null, "That account was never used on this device.");
        return Welcome(account);
    }

    /// <summary>
    /// Returns the device only once the signature over id and device holds. A missing devId becomes
    /// empty, which IsSignature refuses.
    /// </summary>
    private string SignedDevice(WebCall call)
    {
        var device = call.Query("devId") ?? "";
        WebRefusal.Unless(_server.Identity.IsSignature(call.Query("sig"), call.Query("id"), device), "Wrong signature.");
        return device;
    }

    /// <summary>
    /// Reuses the device's first account without a social id, so repeated guest logins return to
    /// the same player. A new name ends in a number from 1000 to 9999, as the upper bound is
    /// exclusive.
    /// </summary>
    private Account GuestOf(string device) =>
        _server.Accounts.OnDevice(device).Find(account => account.SocialId is null) ??
        Register($"Misafir{_server.Random.Next(1000, 10_000)}", socialId: null, GuestMoney);

    private Account SocialPlayer(WebCall call)
    {
        var token = SocialToken.Read(call.Query("faceToken"));
        // An unreadable token comes back as null and fails the pattern. The token's id must equal
        // the signed id, and a token that expires in the current second is already refused.
        WebRefusal.Unless(
            token is { Id: not null } && token.Id == call.Query("id") && token.Expires > _server.Now.ToUnixTimeSeconds(),
            "The social token is not valid.");

        var name = string.IsNullOrWhiteSpace(token.Name) ? "Oyuncu" : token.Name.Trim();
        // Found by social id on whatever device, so the player keeps one account. The token's name
        // counts only at registration, and cutting by runes cannot split a surrogate pair.
        return _server.Accounts.All.FirstOrDefault(account => account.SocialId == token.Id) ??
            Register(string.Concat(name.EnumerateRunes().Take(LongestName)), token.Id, SocialMoney);
    }

    /// <summary>
    /// The money depends on the kind of login; the jeton and tickets do not. The grants are not
    /// pushed, as the login reply carries the balances.
    /// </summary>
    private Account Register(string name, string? socialId, long money)
    {
        var avatar = AvatarCatalogue.Pick(_server.Random);
        var account = _server.Accounts.Create(name, avatar.Id, AvatarCatalogue.PickBackground(_server.Random), socialId);
        _server.Wallet.Grant(account, Currency.Money, money, Push.Never);
        _server.Wallet.Grant(account, Currency.Jeton, StartingJeton, Push.Never);
        _server.Wallet.Grant(account, Currency.Tickets, StartingTickets, Push.Never);
        return account;
    }

    private LoginReply Welcome(Account account)
    {
        Welcoming?.Invoke(account);
        // Tutorial, Banned and DeleteTimer are copied here, so a Replying handler that changes the
        // account does not alter them. A banned account still gets a full reply with its flag set;
        // SocketLogin is where it is refused.
        var reply = new LoginReply
        {
            UserInfo = new UserInfo(account, _server.Identity.UserTokenOf(account.Id), _server.Now),
            SecretKey = _server.Identity.SocketSecretOf(account.Id),
            Configurations = new ClientConfiguration(new Lobby("1", IPAddress.Loopback.ToString(), _server.GamePort.Number)),
            UserCount = ActivePlayers,
            Tutorial = !account.HasFinishedTutorial,
            Banned = account.IsBanned,
            DeleteTimer = account.SecondsUntilDeletion,
        };
        Replying?.Invoke(account, reply);
        return reply;
    }

    private sealed record DeviceAccounts(List<DeviceAccount> Users, bool MultipleLogin, bool ShowText, string InfoText);

    private sealed record DeviceAccount(string UserId, string UserName, long Money, bool IsFacebookUser);
}
