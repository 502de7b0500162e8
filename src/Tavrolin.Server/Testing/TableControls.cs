using Tavrolin.Server.Hosting;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Testing;

/// <summary>Lets a test in the same process rig deals, steer bots and look at every tile. Safe on any thread.</summary>
public sealed class TableControls(ServerContext server)
{
    /// <summary>When false, bots hold off and play on with a finished hand.</summary>
    public bool BotsFinish { set => Rig(rigging => rigging.BotsFinish = value); }

    /// <summary>When false, bots draw only from the pile, which makes a rigged pile come out as counted.</summary>
    public bool BotsTakeDiscards { set => Rig(rigging => rigging.BotsTakeDiscards = value); }

    /// <summary>While true, a bot on turn does not move.</summary>
    public bool BotsStandStill { set => Rig(rigging => rigging.BotsStandStill = value); }

    /// <summary>Fixes the next deal at any table. Several calls fix as many deals, in order.</summary>
    public void RigNextDeal(DealRig rig)
    {
        // Throws here, in the test that made the mistake, and not later in a timer.
        rig.NamedTiles();
        Rig(rigging => rigging.Deals.Enqueue(rig));
    }

    /// <summary>The table where a person sits or watches, as it stands; null without one.</summary>
    public TableSnapshot? Of(string userId) =>
        server.Loop.Peek(() => TableOf(userId) is { } table ? new TableSnapshot(table) : null);

    /// <summary>A seated person's tiles; empty between hands.</summary>
    public IReadOnlyList<string> HandOf(string userId) =>
        Of(userId)?.Seats.FirstOrDefault(seat => seat?.Id == userId)?.Hand ?? [];

    /// <summary>
    /// Has a bot at a person's table finish on its next throw, with runs or with the pairs that break the pot. Its tiles
    /// come from the bots and the pile, so nothing that a person can see changes.
    /// </summary>
    public void MakeBotFinish(string userId, int seat, bool withPairs = false) => Rig(rigging =>
    {
        if (TableOf(userId) is not { Game.Round: { } round } table || table.Seats[seat] is not { IsBot: true })
            throw new InvalidOperationException($"No bot is playing on seat {seat}.");

        var hidden = table.Players.Where(player => player.IsBot).SelectMany(bot => round.HandOf(bot.Side))
            .Concat(round.Pile.Reverse());
        List<Tile> stock = [.. hidden.Where(tile => !tile.IsFalseJoker && !round.Indicator.IsOkey(tile))];
        var winning = withPairs ? SevenPairs(stock) : FourRuns(stock);
        if (winning.Count < Deal.HandSize) throw new InvalidOperationException("Too few tiles are hidden to make a finish.");

        for (var i = 0; i < winning.Count; i++) round.Swap(round.HandOf(seat)[i], winning[i]);
        if (withPairs) table.Game.GoDouble(table.Seats[seat]!);
        rigging.ChosenWinner = (round, seat);
    });

    private static List<Tile> SevenPairs(List<Tile> stock) =>
        [.. stock.GroupBy(tile => (tile.Color, tile.Number)).Where(same => same.Count() == 2).Take(7).SelectMany(pair => pair)];

    private static List<Tile> FourRuns(List<Tile> stock)
    {
        var hand = new List<Tile>();
        foreach (var length in (int[])[4, 4, 3, 3])
        {
            var free = stock.Except(hand).DistinctBy(tile => (tile.Color, tile.Number)).ToList();
            hand.AddRange(free
                .Select(first => free.FindAll(tile => tile.Color == first.Color && (uint)(tile.Number - first.Number) < length))
                .FirstOrDefault(run => run.Count == length, []));
        }

        return hand;
    }

    private Table? TableOf(string userId) =>
        server.Accounts.Find(userId) is { } account ? server.Get<TableDirectory>().TableOf(account) : null;

    private void Rig(Action<Rigging> change) => server.Loop.Run(() => change(server.Get<TableDirectory>().Rigging));
}
