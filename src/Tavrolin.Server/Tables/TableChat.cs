/*
 * Sends a line of talk to everyone at the table, and lets a random seated bot answer set phrases
 * or congratulate a winning person. Both bot paths end in LetBotSay, which calls Say again after a
 * delay.
 */
using Tavrolin.Server.Chat;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tables;

/// <summary>Talk at a table. Bots never start it, but they return a courtesy and congratulate a winner.</summary>
public sealed class TableChat(Table table, ServerContext server)
{
    private const int LongestMessage = 100;

    public void Say(Member speaker, string? text)
    {
        // Counting runes keeps a surrogate pair whole, so 100 emoji of two chars each pass as 200
        // chars.
        var message = string.Concat((text ?? "").Trim().EnumerateRunes().Take(LongestMessage));
        if (message.Length == 0) return;

        var it = speaker.Account;
        table.Broadcast(Command.TableChat, listener => new ChatLine(
            it.Id, server.Sessions.Find(listener.Account.Id) is { FiltersProfanity: true } ? Profanity.Mask(message) : message,
            it.Name, server.Now.ToUnixTimeMilliseconds(), speaker.IsWatcher, it.IsVip, it.IsElite, it.AvatarId, it.Background,
            it.Award));

        // Without the IsBot test, a bot's "Tebrikler" would draw thanks from a bot.
        if (!speaker.IsBot && ReplyTo(message) is { } reply) LetBotSay(reply);
    }

    internal void Congratulate(Member winner)
    {
        if (!winner.IsBot) LetBotSay("Tebrikler");
    }

    private static string? ReplyTo(string phrase) => phrase switch
    {
        "Selamlar" or "İyi oyunlar" => phrase,
        "Bol şans" or "Tebrikler" => "Teşekkürler",
        "El nasıl?" => "Şansım yok",
        _ => null,
    };

    private void LetBotSay(string phrase) => server.Loop.After(Pace.BotReply, () =>
    {
        // Looked up when the delay is over, since the bots may have changed by then.
        var bots = table.Players.Where(player => player.IsBot).ToList();
        if (bots.Count > 0) Say(bots[server.Random.Next(bots.Count)], phrase);
    });
}
