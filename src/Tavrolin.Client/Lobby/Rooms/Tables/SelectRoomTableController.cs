/*
 * Puts one table's data on a pooled card and takes it off again before the next.
 * RoomUpdateMediator first has all cards shown or hidden and reset by events, then calls OnSetData
 * on those that it spawns. The four seats look after their own clicks, while the button for
 * watchers is hooked up here for as long as the card holds a table. The notices swap places with
 * the normal face and leave the table's data alone.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>A table's card: its stakes, its four seats and the way in for a watcher, or a notice in their place.</summary>
public sealed class SelectRoomTableController : BaseMediator, ITablePoolObject
{
    /// <summary>A table without a pot is shown with the one that it would start with.</summary>
    private const int BetsInNewPot = 5;

    public required Label idTXT, pot, totalPot;
    public required Node paired, nonPaired;
    public required Button audienceButton;
    public required SelectRoomTableUserUiController bottomUser, topUser, rightUser, leftUser;
    public required Node normalFace, tableNotFound, tableLowBet, tableNotEnoughMoney;

    public int TableId { get; set; }

    private SelectRoomTableUserUiController[] Seats => field ??= [bottomUser, topUser, rightUser, leftUser];

    public void OnSetData(TableInfoModel table, long value)
    {
        // Takes off the last table's click handler; without this, a card filled twice would send
        // two requests for one click.
        ResetTableData();
        TableId = (int)value;
        idTXT.Text = $"{table.tableId}";
        pot.Text = $"Masa\n<size=45>{table.bet.FormatWithDot()}";
        // With a bet of 1000 and no pot, 5000 is shown.
        totalPot.Text = $"Kuvra\n<size=45>{(table.potValue != 0 ? table.potValue : table.bet * BetsInNewPot).FormatWithDot()}";
        (paired.Active, nonPaired.Active) = (table.paired, !table.paired);
        audienceButton.Clicked += OnAudienceClicked;
        // Find gives null when nobody sits on that side, which the seat shows as free.
        foreach (var seat in Seats) seat.Initialize(table.gamers.Find(gamer => gamer.side == seat.side), table.tableId);

        // The carousel shows its children in their order.
        Node.BringToFront();
    }

    public void OnActivate() => Node.Active = true;

    public void OnDeactivate() => Node.Active = false;

    public void ResetTableData()
    {
        foreach (var seat in Seats) seat.Reset();
        // Does nothing if the handler is not attached, so resetting twice in a row is fine.
        // TableId keeps its old value.
        audienceButton.Clicked -= OnAudienceClicked;
    }

    protected override void OnCreated()
    {
        // Not bound to the card being active, since a hidden card has to hear the call that shows
        // it again.
        Subscribe(EventNames.Table.TABLE_ON_ACTIVATE, OnActivate);
        Subscribe(EventNames.Table.TABLE_ON_DEACTIVATE, OnDeactivate);
        Subscribe(EventNames.Table.TABLE_RESET_DATA, ResetTableData);
        Notice(tableLowBet, EventNames.Notification.LOW_BET_ROOM_ACTIVATE, EventNames.Notification.LOW_BET_ROOM_DEACTIVATE);
        Notice(
            tableNotFound, EventNames.Notification.TABLE_NOT_FOUND_ACTIVATE, EventNames.Notification.TABLE_NOT_FOUND_DEACTIVATE);
        Notice(
            tableNotEnoughMoney,
            EventNames.Notification.NOT_ENOUGH_MONEY_TABLE_ACTIVATE,
            EventNames.Notification.NOT_ENOUGH_MONEY_TABLE_DEACTIVATE);
    }

    private void Notice(Node face, string shown, string hidden)
    {
        SubscribeWhileActive(shown, () =>
        {
            // Hidden first, because the face to show may be tableNotFound itself.
            tableNotFound.Active = normalFace.Active = false;
            face.Active = true;
        });
        SubscribeWhileActive(hidden, () => (face.Active, normalFace.Active) = (false, true));
    }

    private void OnAudienceClicked() => GetService<IGameTableService>().EnterTableRequest(PlayerSide.JOIN_AUDIENCE, TableId);
}
