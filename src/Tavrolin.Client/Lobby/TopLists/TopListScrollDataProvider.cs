using System.Globalization;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Avatars;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>One column. The player's own row is pinned under it until the list has been scrolled that far.</summary>
public sealed class TopListScrollDataProvider : BaseMediator, IRecyclingListProvider
{
    public required RecyclingList scrollList;
    public required TopListUserView ownerView;
    public required Node noFriendsNotice;

    private List<TopListUser> _users = [];
    private TopListType _kind;
    private int _ownerIndex = -1;

    /// <summary>The pinned row stands in for a player whom this week's list lacks, and so it stays.</summary>
    private bool isInWeeklyList;

    private IWsLoginService Session => field ??= GetService<IWsLoginService>();

    /// <summary>Shows a list from its top. Without the player's figures no row is marked or pinned.</summary>
    public void SetDataProvider(List<TopListUser> users, TopListType kind, UserStatsModel? stats)
    {
        (_users, _kind) = (users, kind);
        _ownerIndex = stats is null ? -1 : users.FindIndex(user => user.id == Session.GetUserId());

        var owner = stats?.In(kind) is var (amount, rank) ? OwnRow(amount, rank) : users.ElementAtOrDefault(_ownerIndex);
        isInWeeklyList = owner is not null && _ownerIndex < 0;
        ownerView.Node.Active = owner is not null;
        if (owner is not null) ownerView.PrepareTopListUserCell(kind, owner, isOwner: true);
        noFriendsNotice.Active = users.Count == 1 && TopListType.FriendsZt.SortTopList().Contains(kind);
        scrollList.Bind(this);
    }

    public int GetCellCount() => _users.Count;

    public void SetCell(Node cell, int index)
    {
        cell.Get<TopListUserView>()!.PrepareTopListUserCell(_kind, _users[index], index == _ownerIndex);
        ownerView.Node.Active = isInWeeklyList || scrollList.GetMaxVisibleIndex() < _ownerIndex;
    }

    private TopListUser OwnRow(long amount, int rank)
    {
        var avatars = GetService<IAvatarService>();
        return new()
        {
            id = Session.GetUserId(),
            name = Session.GetUserName(),
            score = amount.ToString(CultureInfo.InvariantCulture),
            vip = Session.GetUserVip(),
            elite = Session.GetUserElite(),
            avatarId = avatars.currentAvatarID,
            background = avatars.currentAvatarColorHex,
            rank = rank,
            leaderBoardAward = Session.GetUserAward(),
        };
    }
}
