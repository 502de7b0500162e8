using System.Text.Json.Serialization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Chat;

/// <summary>The private messages. Each of the two has a copy of their own, and can delete only that.</summary>
public sealed class ChatArchive
{
    // The previous app kept every message, and the client sends them all in one call until one is taken. So this is what a
    // web service has long taken by default, 30,000,000 bytes: at a few hundred bytes a message, some hundred thousand.
    internal const int LargestUpload = 30_000_000;

    private readonly ServerContext _server;

    public ChatArchive(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS private_messages (
                owner_id INTEGER REFERENCES accounts ON DELETE CASCADE, peer_id INTEGER REFERENCES accounts ON DELETE CASCADE,
                is_own INTEGER, message_id TEXT, message TEXT, sent_at INTEGER, imported INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX IF NOT EXISTS private_messages_by_owner ON private_messages (owner_id, peer_id);
            """);
        if (server.Database.Number($"SELECT count(*) FROM pragma_table_info('private_messages') WHERE name = 'imported'") == 0)
            server.Database.Execute($"ALTER TABLE private_messages ADD COLUMN imported INTEGER NOT NULL DEFAULT 0");
        server.Web.MapPost("/gameservice/getChatHistory.php", call => new { History = HistoryOf(call.Account) });
        server.Web.MapPost("/gameservice/deleteMessage.php", Delete);
        server.Web.MapPost("/gameservice/setChatHistory.php", Import, bodyLimit: LargestUpload);
    }

    /// <summary>Whether the two have written through this server. Imported lines are the uploader's word alone.</summary>
    public bool HasConversation(Account owner, Account peer) => _server.Database.Number(
        $"SELECT 1 FROM private_messages WHERE owner_id = {owner.Id} AND peer_id = {peer.Id} AND NOT imported") != 0;

    /// <summary>Adds a message to the owner's copy. Bots keep none.</summary>
    public void Keep(Account owner, Account peer, bool isOwn, string messageId, string text) =>
        Store(owner, peer, isOwn, messageId, text, _server.Now.ToUnixTimeMilliseconds(), imported: false);

    private void Store(Account owner, Account peer, bool isOwn, string messageId, string text, long sentAt, bool imported)
    {
        if (!owner.IsBot)
            _server.Database.Execute($"""
                INSERT INTO private_messages (owner_id, peer_id, is_own, message_id, message, sent_at, imported)
                VALUES ({owner.Id}, {peer.Id}, {isOwn}, {messageId}, {text}, {sentAt}, {imported})
                """);
    }

    private Dictionary<string, Conversation> HistoryOf(Account owner) => _server.Database
        .Query($"SELECT * FROM private_messages WHERE owner_id = {owner.Id} ORDER BY sent_at, rowid", row =>
        {
            var peer = _server.Accounts.Find(row.Text("peer_id"))!;
            var (sender, receiver) = row.Flag("is_own") ? (owner, peer) : (peer, owner);
            return (Peer: peer, Line: new Line(
                peer.AvatarId, peer.Background, peer.Award, Status: 1, sender.Id, receiver.Id, row.Long("sent_at"),
                row.Text("message"), row.Text("message_id"), peer.Name));
        })
        .GroupBy(entry => entry.Peer, entry => entry.Line)
        .ToDictionary(lines => lines.Key.Id, lines => new Conversation([.. lines], lines.Key.Name, lines.Key.Id));

    // The request's date is read off the player's local clock, so it cannot bound what goes.
    private object Delete(WebCall call)
    {
        var peerId = call.Read<DeleteRequest>().DeletedId;
        _server.Database.Execute($"DELETE FROM private_messages WHERE owner_id = {call.Account.Id} AND peer_id = {peerId}");
        return new { Success = peerId is not null };
    }

    // The previous app's chats go into the caller's own copy alone, so that nobody can put words into another's history,
    // and they let nobody write to a stranger, because nothing vouches for them.
    private object Import(WebCall call)
    {
        var (owner, upload) = (call.Account, call.Read<Upload>());
        if (upload.UserId != owner.Id) return new { Success = false };

        var known = _server.Database
            .Query($"SELECT message_id FROM private_messages WHERE owner_id = {owner.Id}", row => row.Text("message_id"))
            .ToHashSet();
        foreach (var old in upload.Messages ?? [])
        {
            if (old is not { MessageId: { } id } || known.Contains(id)) continue;

            var isOwn = old.Sender == owner.Id;
            if (_server.Accounts.Find(isOwn ? old.Receiver : old.Sender) is { } peer)
                Store(owner, peer, isOwn, id, old.Message ?? "", old.Date, imported: true);
        }

        return new { Success = true };
    }

    private sealed record Upload(string? UserId, OldMessage?[]? Messages);

    private sealed record OldMessage(
        string? Sender, string? Receiver, long Date, string? Message,
        [property: JsonPropertyName("message_id")] string? MessageId);

    private sealed record DeleteRequest(string? DeletedId);

    private sealed record Conversation(Line[] Messages, string Name, string Id);

    private sealed record Line(
        int AvatarId, string Background, TopListAward LeaderBoardAward, int Status, string Sender, string Receiver, long Date,
        string Message,
        [property: JsonPropertyName("message_id")] string MessageId,
        [property: JsonPropertyName("message_name")] string PeerName);
}
