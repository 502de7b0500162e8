/*
 * Keeps the lists of players and watchers current between the responses that replace both lists
 * whole. A player who leaves is found by side, a watcher by id, because watchers are added without
 * a side.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Logic.Session;

public sealed partial class GameTableService
{
    private List<TableUserModel> _gamers = [];
    private List<TableUserModel> _audiences = [];

    public IReadOnlyList<TableUserModel> Gamers => _gamers;

    public IReadOnlyList<TableUserModel> Audiences => _audiences;

    public void AddGamer(TableUserModel gamer) => _gamers.Add(gamer);

    public void RemoveGamer(LeftUserResponseModel left) => RemoveFirst(_gamers, gamer => gamer.side == left.side);

    public void AddAudience(NotifyForAudienceResponseModel watcher) => _audiences.Add(new TableUserModel
    {
        name = watcher.name,
        id = watcher.id,
        avatarId = watcher.avatarId,
        background = watcher.background,
        leaderBoardAward = watcher.leaderBoardAward,
        vip = watcher.isVip,
        elite = watcher.isElite,
    });

    public void RemoveAudience(LeftUserResponseModel left) => RemoveFirst(_audiences, watcher => watcher.id == left.id);

    /// <summary>
    /// The answer is text, not a truth value: the id itself when a player has it, and an empty
    /// string otherwise. Watchers are not searched.
    /// </summary>
    public string isGamerOnTable(string id) => _gamers.Exists(gamer => gamer.id == id) ? id : "";

    public string GetMyPlayerId() => GetService<IWsLoginService>().GetUserId();

    /// <summary>
    /// Takes out one entry at most, the first that matches. When none does the list stays as it is,
    /// so a message about somebody unknown changes nothing.
    /// </summary>
    private static void RemoveFirst(List<TableUserModel> users, Predicate<TableUserModel> match)
    {
        if (users.Find(match) is { } user)
            users.Remove(user);
    }
}
