/*
 * Keeps a fixed cast of 60 bot accounts. The first read of the list creates its table, loads the
 * bots already stored and creates those still missing; later reads get the same list from memory.
 * Each new bot is made from its number alone, which settles its name, looks, money and
 * memberships.
 */
using Tavrolin.Server.Avatars;
using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Accounts;

/// <summary>The bots that fill out lists and tournaments. Their accounts are stored, so a player meets them again.</summary>
public sealed class Regulars(ServerContext server)
{
    private const int Count = 60;

    private static readonly string[] Women =
    [
        "Aylin", "Burcu", "Ceren", "Dilek", "Esra", "Figen", "Gönül", "Hande", "Işıl", "Meltem", "Nazlı", "Özge",
        "Pınar", "Sevgi", "Tuğba",
    ];

    private static readonly string[] Men =
    [
        "Ahmet", "Bülent", "Cengiz", "Doğan", "Erkan", "Fikret", "Gökhan", "Haluk", "İsmail", "Levent", "Murat",
        "Nuri", "Okan", "Sinan", "Uğur",
    ];

    private static readonly string[] Surnames =
        ["Aydın", "Bulut", "Çelik", "Demir", "Erdem", "Güneş", "Kaya", "Özkan", "Şahin", "Toprak", "Yıldız"];

    /// <summary>Oldest first. They are created when they are first needed.</summary>
    public IReadOnlyList<Account> All => field ??= Gather();

    private List<Account> Gather()
    {
        server.Database.Define(
            "CREATE TABLE IF NOT EXISTS regulars (account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE)");
        // Numbering goes on from the count already stored, so a run that stopped after 20 bots
        // goes on with number 20.
        var regulars = server.Database.Query(
            $"SELECT account_id FROM regulars ORDER BY account_id", row => server.Accounts.Find(row.Text("account_id"))!);
        while (regulars.Count < Count) regulars.Add(Create(regulars.Count));
        return regulars;
    }

    private Account Create(int number)
    {
        // The number is the seed, so the order of the draws below (portrait, background, money) is
        // part of the result.
        var (random, isWoman) = (new Random(number), number % 2 == 0);
        var names = isWoman ? Women : Men;
        // Number 30 gives Women[15 % 15] and Surnames[30 % 11], "Aylin Şahin", while number 0 is
        // "Aylin Aydın". First names repeat every 30 numbers and surnames every 11, so all 60
        // names differ.
        var bot = server.Accounts.Create(
            $"{names[number / 2 % names.Length]} {Surnames[number % Surnames.Length]}",
            AvatarCatalogue.Pick(random, isWoman).Id, AvatarCatalogue.PickBackground(random), isBot: true);
        server.Database.Execute($"INSERT INTO regulars VALUES ({bot.Id})");

        var decade = TimeSpan.FromDays(3650);
        // From 10,000 to 999,750, in steps of 250.
        server.Wallet.Grant(bot, Currency.Money, 250 * random.Next(40, 4000), Push.Never);
        if (number % 5 == 0) server.Wallet.Extend(bot, Membership.Vip, decade, Push.Never);
        if (number % 13 == 0) server.Wallet.Extend(bot, Membership.Elite, decade, Push.Never);
        return bot;
    }
}
