/*
 * Runs this assembly as a child process in one of two roles, kills it at work, and opens the same
 * folder again in the test's own process. The child tells how far it came in lines on its console,
 * and the test measures what it finds against them. The words of those lines and the order in
 * which the child saves are therefore a contract between the two sides. One role saves numbered
 * rounds of a game's data, the other leaves a server in the middle of a hand.
 */
using System.Globalization;
using Tavrolin.Client.Analytics;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Server.Login;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server;
using Tavrolin.Tests.Server.Tables;

namespace Tavrolin.Tests.Desktop;

/// <summary>A process that does little but save is killed, and the game and its server start again on what it left.</summary>
public sealed class KillTests
{
    public const string VictimRole = "save-until-killed";

    public const string DealerRole = "deal-until-killed";

    /// <summary>
    /// Serves both as the preference's key and as the start of each round's name, by which the test
    /// picks its own events out of the analytics records.
    /// </summary>
    private const string Key = "Round";
    private const string Friend = "7";
    private const int Rounds = 2000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task All_that_was_saved_is_there_after_a_kill(int seed)
    {
        using var folder = new TempFolder();
        // The seed settles which round to wait for, from 5 to 59, and how long to spin after it,
        // so the kills fall at different points of a round.
        var dice = new Random(seed);
        var saved = dice.Next(5, 60);
        using (var victim = new ChildProcess(
            "dotnet", [typeof(KillTests).Assembly.Location, VictimRole, folder.Path], display: null))
        {
            await victim.Says($"saved {saved}");
            Thread.SpinWait(dice.Next(200_000));
        }

        using var game = new Journey(folder: folder.Path);
        game.World.Clock.Advance(TimeSpan.FromMinutes(5));
        game.WaitForMenu();
        game.Wait(16);

        var last = game.Device.Preferences.GetInt(Key);
        // The victim prints a round after saving it, so the preference can't be behind the line
        // that was read, though it may be ahead.
        Assert.InRange(last, saved, Rounds);
        AssertRounds(game.Get<IPrivateChatService>().GetLocalHistory[Friend].messages.Select(line => line.message));
        game.WaitUntil(() => Reported().Count() >= last - 1, 600, "the stored records");
        AssertRounds(Reported());
        // The payment that the victim never got verified is completed after the restart, and the
        // exact sum shows that it was credited once.
        Assert.Equal(WebLogin.GuestMoney + 10_000, game.ServerAccount.Money);

        IEnumerable<string?> Reported() =>
            from record in game.Server.AnalyticsRecords
            let name = record.GetProperty("specialEventName").GetString()
            where name is not null && name.StartsWith(Key, StringComparison.Ordinal)
            select name;

        // The preferences are saved first, so the round under way may have reached only them.
        void AssertRounds(IEnumerable<string?> kept)
        {
            List<string?> all = [.. kept];
            // If round 30 was read and the preference says 31, then 30 or 31 names may be kept.
            // They must run from 1 without a gap, a repeat or a change of order.
            Assert.InRange(all.Count, Math.Max(saved, last - 1), last);
            Assert.Equal(Enumerable.Range(1, all.Count).Select(NameOf), all);
        }
    }

    [Fact]
    public async Task A_server_killed_amid_a_hand_gives_back_what_it_cost_those_who_stayed()
    {
        using var folder = new TempFolder();
        string[] said;
        var arguments = new[] { typeof(KillTests).Assembly.Location, DealerRole, folder.Path };
        using (var victim = new ChildProcess("dotnet", arguments, display: null))
        {
            // Other output may come before the line that counts, which reads "dealt", then an id
            // and a sum for each of the two players.
            do said = (await victim.ReadLine("the balances")).Split(' ');
            while (said is not ["dealt", ..]);
        }

        var balances = said[1..];

        using var server = new TestServer(folder: folder.Path);
        Assert.Equal(balances, Balances());
        // A second start must not pay the same hand back again.
        server.Restart();
        Assert.Equal(balances, Balances());

        // Keeps the ids that the child printed and puts the accounts' present money beside them,
        // so that the result compares with the printed list item by item.
        string[] Balances() => server.Controls.Run(context => balances.Chunk(2).SelectMany(
            pair => new[] { pair[0], context.Accounts.Find(pair[0])!.Money.ToString(CultureInfo.InvariantCulture) }).ToArray());
    }

    /// <summary>
    /// Plays a hand to its end, deals the next, and lets one of two players leave it. Then it prints what each should have
    /// if the hand came to nothing: the one who stayed, what the deal cost back; the leaver, nothing.
    /// </summary>
    internal static void DealUntilKilled(string folder)
    {
        var server = new TestServer(folder: folder);
        var (stayer, leaver) = (server.Player(), server.Player());
        server.Controls.Tables.RigNextDeal(Rigs.Finish());
        stayer.QuickPlay();
        leaver.QuickPlay();
        server.PassUntil(stayer, GameStatus.Playing);
        stayer.Finish(server.FinishOf(stayer)!);
        // Read after the finished hand is settled and before the next deal takes its price, so
        // this is the sum to which the stayer must return.
        var before = server.Controls.Run(_ => stayer.Account.Money);

        server.PassUntil(stayer, GameStatus.Playing);
        leaver.Tell(Command.LeftTable);
        var left = server.Controls.Run(_ => leaver.Account.Money);
        // If the deal cost nothing, there would be nothing to give back and the test would prove
        // nothing.
        Assert.True(before > server.Controls.Run(_ => stayer.Account.Money));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"dealt {stayer.Id} {before} {leaver.Id} {left}"));

        using var never = new ManualResetEventSlim();
        // Holds the process amid the hand until the kill, for two minutes at most.
        never.Wait(TimeSpan.FromMinutes(2));
    }

    /// <summary>Leaves a purchase unverified and the collector down, then saves numbered rounds of everything.</summary>
    internal static void SaveUntilKilled(string folder)
    {
        using var game = new Journey(folder: folder);
        // Both faults must be in place before the login and the purchase, or a record or the
        // payment could get through before the kill.
        game.Server.Disturb("/bulk", Fault.Drop);
        game.Server.Disturb("paymentVerify.php", Fault.Silence);
        game.LogInAsGuest();
        game.Get<IInAppPurchaseService>().PurchaseWithProductId("zt_1", new());
        game.Click("Ödemeyi Onayla");

        var chats = game.Get<IPrivateChatService>();
        for (var round = 1; round <= Rounds; round++)
        {
            // The test allows the chat and the events to be one round behind the preference.
            // Saving in another order would break that allowance.
            game.Device.Preferences.SetInt(Key, round);
            game.Device.Preferences.Save();
            chats.AddMessage(new() { sender = Friend, message = NameOf(round) }, "Ali");
            chats.SaveLocal();
            Track.Event(NameOf(round));
            game.Step(2);
            // Promises that the round is stored everywhere, so it must stay the last step of the
            // round.
            Console.WriteLine($"saved {round}");
        }

        using var never = new ManualResetEventSlim();
        never.Wait(TimeSpan.FromMinutes(2));
    }

    private static string NameOf(int round) => string.Create(CultureInfo.InvariantCulture, $"{Key} {round}");
}
