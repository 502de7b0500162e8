/*
 * Answers arrive in OnTables, which keeps the list and has TableDataSetup put up to five of its
 * tables on the pooled cards. The carousel calls TableScrollForward or TableScrollBack for each
 * card turned; _currentTableIndex counts those turns, below zero too, and a new page is laid when
 * the count reaches a multiple of five. _pageStart remembers the page on show, so that a refresh
 * fills the same one. Each fill restarts the timer that asks for the tables again.
 */
namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>Fills the pooled cards with one page of the room's tables, turns the pages, and keeps the list fresh.</summary>
public sealed class RoomUpdateMediator : BaseMediator
{
    public const string PoolTag = "Table";
    public const int PageSize = 5;

    private const float RefreshSeconds = 5;

    public required TableObjectPooler pooler;

    private List<TableInfoModel> _totalTableInfoList = [];
    private int _totalTableCount;
    private int _currentTableIndex;
    private int _pageStart;
    private bool _isReversed;
    private Routine? _refresh;

    public void TableScrollForward()
    {
        if (!Step(1, "")) return;

        // With 12 tables, index 5 needs 10 of them and opens the page from 5 on; index 10 would
        // need 15, so it wraps to the first page.
        TurnPage(wraps: _currentTableIndex + PageSize > _totalTableCount);
    }

    public void TableScrollBack()
    {
        if (!Step(-1, "Back ")) return;

        if (_currentTableIndex < 0)
        {
            // The list is turned in place and the flag with it, so that OnTables can give the next
            // answer the same order.
            _totalTableInfoList.Reverse();
            _isReversed = !_isReversed;
        }

        TurnPage(wraps: Math.Abs(_currentTableIndex) + PageSize > _totalTableCount);
    }

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Menu.TABLE_UPDATE_START, StartRefreshing);
        SubscribeWhileActive(EventNames.Menu.TABLE_UPDATE_STOP, StopRefreshing);
        SubscribeWhileActive<TablesInfoResponseModel>(EventNames.Table.TABLE_POOL_START, OnTables);
        SubscribeWhileActive<NotEnoughMoneyErrorModel>(
            EventNames.Table.TABLE_MONEY_ERROR, offer => TableDataSetup(offer.tables, 0));
        // Count, page and order belong to one room's list; carried over, they could open the next
        // room in its middle.
        SubscribeWhileActive(
            EventNames.Room.ROOM_ID_CHANGED, () => (_currentTableIndex, _pageStart, _isReversed) = (0, 0, false));
    }

    /// <summary>
    /// The timer must not go on asking once this node is inactive. The next TABLE_UPDATE_START
    /// makes a new one.
    /// </summary>
    protected override void OnDeactivated() => StopRefreshing();

    private static void HandlePoolCallback(Node? card, TableInfoModel table) =>
        card?.Get<ITablePoolObject>()?.OnSetData(table, table.tableId);

    private void StartRefreshing()
    {
        // Without this, a second start would leave two timers asking.
        _refresh?.Stop();
        _refresh = Every(RefreshSeconds, () =>
        {
            Debug.Log("UpdateTableInfos");
            GetService<IRoomService>().TablesInfo();
            Fire(EventNames.Animation.TABLE_SELECTED_ANIMATION_STOP);
        });
    }

    private void StopRefreshing()
    {
        _refresh?.Stop();
        Fire(EventNames.Animation.TABLE_SELECTED_ANIMATION_START);
    }

    // A refresh keeps the page and its order: the seat that the player is reaching for must not become another table's.
    private void OnTables(TablesInfoResponseModel model)
    {
        if (_isReversed) model.tables.Reverse();
        TableDataSetup(_totalTableInfoList = model.tables, _pageStart);
    }

    /// <summary>Counts a step and tells whether it ends a page.</summary>
    private bool Step(int step, string way)
    {
        _currentTableIndex += step;
        var remainder = Math.Abs(_currentTableIndex) % PageSize;
        // Goes into the log alone; TurnPage works out the page that is shown.
        var startIndex = (step > 0 ? _currentTableIndex : Math.Abs(_currentTableIndex)) + PageSize;
        Debug.Log($"[TableScrollForward]: {way}_currentTableIndex{_currentTableIndex}");
        Debug.Log($"[TableScrollForward]: {way}startIndex{startIndex}");
        Debug.Log($"[TableScrollForward]: TotalTable{_totalTableCount}");
        Debug.Log($"[TableScrollForward]: {way}ifCheck{remainder}");
        return remainder == 0;
    }

    private void TurnPage(bool wraps)
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        if (wraps) _currentTableIndex = 0;
        TableDataSetup(_totalTableInfoList, Math.Abs(_currentTableIndex));
    }

    private void TableDataSetup(List<TableInfoModel> tables, int startIndex)
    {
        _totalTableCount = tables.Count;
        Debug.Log($"[TableScrollForward]: TableDataSetup.{tables.Count}");
        Fire(EventNames.Notification.NOT_ENOUGH_MONEY_TABLE_DEACTIVATE);
        Fire(EventNames.Notification.LOW_BET_ROOM_DEACTIVATE);
        Fire(EventNames.Notification.TABLE_NOT_FOUND_DEACTIVATE);

        var isShort = tables.Count < PageSize;
        // A page that cannot be filled falls back to the first: start 5 with 7 tables gives 0.
        _pageStart = startIndex + PageSize > tables.Count ? 0 : startIndex;
        // Must come before the spawning, which shows again just the cards that get a table: with 3
        // tables, two of the five stay hidden.
        Fire(isShort ? EventNames.Table.TABLE_ON_DEACTIVATE : EventNames.Table.TABLE_ON_ACTIVATE);
        Fire(EventNames.Table.TABLE_RESET_DATA);
        foreach (var table in tables.Skip(_pageStart).Take(PageSize))
        {
            // The pool is made in the pooler's first frame. Before that the card is null and the
            // table is passed over.
            HandlePoolCallback(pooler.SpawnFromPool(PoolTag, Vector2.Zero), table);
            if (isShort) Fire(EventNames.Menu.START_AUTO_ARRANGING);
        }

        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(EventNames.Menu.TABLE_UPDATE_START);
        Fire(EventNames.Menu.CAROUSEL_START);
    }
}
