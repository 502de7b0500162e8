using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>Reads who won what out of a hand-over message, in which any list may be missing.</summary>
internal sealed record FinishedHand(HandOverResponseModel Message)
{
    public IReadOnlyList<string> WinnerIds => Message.winnerIdList ?? [];

    public IReadOnlyList<TableUserShortModel> Users => Message.usersMoneyAndExperience ?? [];

    public IReadOnlyList<HandOverCardModel> Tiles => Message.finishedHand ?? [];

    public bool IsPaired => !string.IsNullOrEmpty(Message.partnerId);

    public long? BrokenPot => Message.potBreak ? Message.potValue : null;

    /// <summary>Those who share the money. A robot partner takes none.</summary>
    public string?[] PaidIds => IsPaired && !CheckUsersContainBot() ? [Message.winnerId, Message.partnerId] : [Message.winnerId];

    /// <summary>A pair listed with one winner has a robot partner.</summary>
    public bool CheckUsersContainBot() => WinnerIds.Count == 1;

    public bool IsWonBy(string? id) => WinnerIds.Contains(id);

    public TableUserShortModel? EntryOf(string? id) => Users.LastOrDefault(user => user.id == id);

    public string FindWinnerName(string? id) => EntryOf(id)?.name.GetShortName() ?? "";

    /// <summary>The message has the money after the hand, so the count starts that much lower.</summary>
    public Payout PayoutTo(string? id, EndGamePlayer panel)
    {
        var (stakes, pot) = (Message.winningMoney / PaidIds.Length, BrokenPot / PaidIds.Length);
        return new(panel, EntryOf(id)?.money - stakes - (pot ?? 0) ?? 0, stakes, pot);
    }
}
