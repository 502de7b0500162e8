/*
 * Builds the league's rows and serves them to a recycling list, which calls back through
 * GetCellCount and SetCell. Enter has to fill the rows before it binds the list, as the list reads
 * them by index. The player's row exists both in the list and as ownerItem, and SetCell decides
 * which is needed.
 */
namespace Tavrolin.Client.Lobby.League;

/// <summary>A row with the tier that its place wins.</summary>
public sealed record LeagueCellData(LeagueUserModel model, bool owner, LeagueAwards? awards);

/// <summary>The league's table. The player's own row is pinned under it until the list has been scrolled that far.</summary>
public abstract class LeagueState : BaseMediator, IRecyclingListProvider
{
    protected const string TimeIsUp = "SÜRE DOLDU";

    public required LeagueCountDownMediator countDown;
    public required LeagueUserItemMediator ownerItem;
    public required RecyclingList scrollList;

    private readonly List<LeagueCellData> _cells = [];
    private int ownerIndex;

    public virtual void Enter(LeagueResponseModel league)
    {
        Node.Active = true;
        foreach (var (index, user) in (league.users ?? []).Index())
        {
            user.rank = index;
            _cells.Add(new(user, owner: index == league.me, league.AwardOfRow(index)));
        }

        // A place that is outside the list marks no row as the player's, and ownerItem is then
        // left unfilled.
        if (_cells.Find(cell => cell.owner) is { } own)
        {
            (ownerIndex, ownerItem.Node.Active) = (league.me, true);
            ownerItem.Init(own);
        }

        scrollList.Bind(this);
    }

    public int GetCellCount() => _cells.Count;

    public void SetCell(Node cell, int index)
    {
        cell.Get<LeagueUserItemMediator>()!.Init(_cells[index]);
        // For a player at index 7 the pinned row shows while the last visible index is 6 or less,
        // and goes at 7.
        ownerItem.Node.Active = scrollList.GetMaxVisibleIndex() < ownerIndex;
    }
}

public sealed class LeagueContinueState : LeagueState
{
    public override void Enter(LeagueResponseModel league)
    {
        countDown.ShowTime(league.timer);
        base.Enter(league);
    }
}
