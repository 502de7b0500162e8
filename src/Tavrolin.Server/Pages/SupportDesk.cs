/*
 * Serves a web page where a player writes to support or leaves a review, and stores what comes in.
 * GET and POST share one path, and both pass through Visitor to learn whose page it is. Receive
 * stores a message with the time from which it counts as answered. The login count, the page text
 * and the read mark all come from comparing that time with the clock, while the timer only sends a
 * notice.
 */
using System.Web;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Pages;

/// <summary>The support page and its review form. Every message is stored, and acknowledged a little later.</summary>
public sealed class SupportDesk
{
    public static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(20);

    private const string Path = "/mobile/complaintsUnity/";
    private const string Answer = "Mesajını aldık, teşekkürler! Bu yerel sunucuda mesajlar yalnızca saklanır.";
    private const int LongestMessage = 300;
    private const int SystemMessage = 4;

    private readonly ServerContext _server;

    public SupportDesk(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS support_messages (
                id INTEGER PRIMARY KEY, account_id INTEGER REFERENCES accounts ON DELETE CASCADE, is_review INTEGER, text TEXT,
                answered INTEGER, is_read INTEGER DEFAULT 0);
            """);
        server.Web.MapGet(Path, call => Form(call, Visitor(call)), Access.Public);
        server.Web.MapPost(Path, Receive, Access.Public);
        // An answer is unread from the moment its time has come until Form marks it. A login 5
        // seconds after sending counts 0, and one after 30 seconds counts 1.
        server.Get<WebLogin>().Replying += (account, reply) => reply.UnreadSupportMessages = (int)server.Database.Number(
            $"SELECT COUNT(*) FROM support_messages WHERE account_id = {account.Id} AND answered <= {Now} AND NOT is_read");
    }

    private long Now => _server.Now.ToUnixTimeMilliseconds();

    private static bool IsReview(WebCall call) => call.Query("type") == "review";

    // A web view sends none of the game's headers, so the signature is in the query. Any client can sign any id;
    // it is the device that vouches for the player.
    private Account Visitor(WebCall call)
    {
        // The search covers only the accounts of the given device, so an id from another device
        // gives null and is refused, whatever its signature.
        var account = _server.Accounts.OnDevice(call.Query("devID")).Find(known => known.Id == call.Query("fuid"));
        WebRefusal.Unless(
            account is not null && _server.Identity.IsSignature(call.Query("hash"), account.Id, call.Query("devID")),
            "Wrong signature.");
        return account;
    }

    private WebReply Receive(WebCall call)
    {
        var account = Visitor(call);
        // The cut counts runes, not chars, so it can't split a surrogate pair: 400 emoji of two
        // chars each are cut to 300, which is 600 chars. A missing field becomes an empty text,
        // which is turned down below.
        var text = string.Concat(
            (HttpUtility.ParseQueryString(call.Text())["message"] ?? "").Trim().EnumerateRunes().Take(LongestMessage));
        if (text.Length == 0) return Form(call, account, "Göndermeden önce mesajını yazmalısın.");

        var answered = (_server.Now + AnswerTime).ToUnixTimeMilliseconds();
        _server.Database.Execute(
            $"INSERT INTO support_messages (account_id, is_review, text, answered) "
                + $"VALUES ({account.Id}, {IsReview(call)}, {text}, {answered})");
        // The row already holds the answer time, so if this callback never runs, only the notice
        // is lost. The page and the count still change after 20 seconds.
        _server.Loop.After(AnswerTime, () =>
            _server.Sessions.Send(account, Command.Info, new { Code = SystemMessage, Message = "Destek mesajın yanıtlandı." }));
        return Html.Page(
            Html.CloseButton, $"""<meta http-equiv="refresh" content="0;url={Html.Message("sendComplaintResponse")}">""");
    }

    private WebReply Form(WebCall call, Account account, string? problem = null)
    {
        // Only answers that are due become read. A message still waiting keeps its unread state
        // for a later visit.
        _server.Database.Execute(
            $"UPDATE support_messages SET is_read = 1 WHERE account_id = {account.Id} AND answered <= {Now}");
        var last = _server.Database.Query(
            $"SELECT text, answered FROM support_messages WHERE account_id = {account.Id} ORDER BY id DESC LIMIT 1",
            row => $"""
                <section>
                  <small>Son mesajın: {Html.Text(row.Text("text"))}</small>
                  <p>{(row.Long("answered") <= Now ? Answer : "Yanıt bekleniyor.")}</p>
                </section>
                """);
        var (title, invitation) = IsReview(call)
            ? ("Görüşün Önemli", "Oyunu daha keyifli yapmak için neyi değiştirelim?")
            : ("Destek", "Sana nasıl yardımcı olabiliriz?");

        return Html.Page($"""
            {Html.CloseButton}
            <div class="row">
              <div width="36%"><img src="{Html.PicturePath}letter.svg" height="460" alt="">{string.Concat(last)}</div>
              <form method="post" width="54%">
                <h1>{title}</h1>
                <p>Merhaba {Html.Text(call.Query("userName"))}! {invitation}</p>
                <textarea name="message" maxlength="{LongestMessage}" placeholder="Mesajını buraya yaz"></textarea>
                <small>{problem ?? $"Oyuncu numaran: {account.Id}"}</small>
                <button>Gönder</button>
              </form>
            </div>
            """);
    }
}
