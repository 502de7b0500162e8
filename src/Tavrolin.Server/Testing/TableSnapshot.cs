using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Testing;

/// <summary>A copy of a table's state, hidden tiles included.</summary>
public sealed class TableSnapshot(Table table)
{
    public int Id { get; } = table.Id;

    public GameStatus Status { get; } = table.Game.Status;

    public long Stake { get; } = table.Setup.Stake;

    public long Pot { get; } = table.Bank.Pot;

    /// <summary>The stakes of the hand in play, together.</summary>
    public long Stakes { get; } = table.Bank.Stakes;

    /// <summary>The seat on turn; null between hands.</summary>
    public int? Turn { get; } = table.Game.Round?.Turn;

    public bool HasDrawn { get; } = table.Game.Round?.HasDrawn ?? false;

    public double SecondsLeftOfTurn { get; } = table.Game.SecondsLeftOfTurn;

    public int? Dealer { get; } = table.Game.Dealer;

    public string? Indicator { get; } = table.Game.Round?.Indicator.Tile.Id;

    /// <summary>From the top down.</summary>
    public IReadOnlyList<string> Pile { get; } = table.Game.Round?.Pile.Ids() ?? [];

    /// <summary>By side; null where a seat is free.</summary>
    public IReadOnlyList<SeatSnapshot?> Seats { get; } =
    [
        .. table.Seats.Select(player => player is null ? null : new SeatSnapshot(
            player.Account.Id, player.IsBot, player.Account.Money, table.HandOf(player),
            table.Game.Round?.DiscardsOf(player.Side).Ids() ?? [], table.Game.Round?.IsGoingDouble(player.Side) ?? false)),
    ];

    public IReadOnlyList<string> WatcherIds { get; } = [.. table.Watchers.Select(watcher => watcher.Account.Id)];
}

/// <summary>A seat, its discards oldest first.</summary>
public sealed record SeatSnapshot(
    string Id, bool IsBot, long Money, IReadOnlyList<string> Hand, IReadOnlyList<string> Discards, bool IsGoingDouble);
