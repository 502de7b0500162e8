/*
 * Sends the list of complaint subjects with each login reply, and stores the reports that players
 * post. Take checks the message first and the reported id second, and the first failure ends the
 * call with nothing stored. A report that passes becomes a new row, so repeated reports are kept
 * side by side.
 */
using System.Text.Json.Serialization;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Profiles;

/// <summary>Offers the subjects of a complaint, and keeps what players report.</summary>
public sealed class Complaints
{
    private const int LongestMessage = 280;

    private static readonly ComplaintReason[] Reasons =
    [
        new(10, "Küfür veya hakaret"), new(20, "Hile veya anlaşmalı oyun"), new(30, "Uygunsuz isim veya resim"),
        new(40, "Taciz veya rahatsız etme"), new(50, "Reklam veya dolandırıcılık"), new(90, "Diğer"),
    ];

    private readonly ServerContext _server;

    public Complaints(ServerContext server)
    {
        _server = server;

        // The reported user may be a passing bot, who has no stored account.
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS complaints (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, about_id TEXT, subject_id INTEGER, message TEXT, chat TEXT,
                made_at INTEGER)
            """);
        server.Get<WebLogin>().Replying += (_, reply) => reply.Configurations.ComplaintReasons = Reasons;
        server.Web.MapPost("/gameservice/complaint.php", Take);
    }

    private Reply Take(WebCall call)
    {
        var it = call.Read<Request>();
        // The limit counts the chars as sent, spaces at the ends included: 280 pass and 281 are
        // refused.
        if (string.IsNullOrWhiteSpace(it.Message) || it.Message.Length > LongestMessage)
            return new Reply(false, "Lütfen şikayetini kısaca yaz.");
        if (string.IsNullOrEmpty(it.ComFuid) || it.ComFuid == call.Account.Id)
            return new Reply(false, "Bu oyuncu şikayet edilemez.");

        // The values follow the column order of the table, so a new column there needs its value
        // in the same place here.
        _server.Database.Execute(
            $"INSERT INTO complaints VALUES ({call.Account.Id}, {it.ComFuid}, {it.SubjectId}, {it.Message}, {it.ChatMessage}, "
                + $"{_server.Now})");
        return new Reply(true, "");
    }

    private sealed record Request(
        string? ComFuid, [property: JsonPropertyName("subject_id")] int SubjectId, string? Message, string? ChatMessage);

    private sealed record Reply(bool Success, string Reason);
}
