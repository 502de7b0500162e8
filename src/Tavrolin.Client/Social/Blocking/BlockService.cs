/*
 * Stores the blocked users' ids as one list per signed-in user. Each call reads the stored list
 * afresh, and a change writes the whole list back through Save.
 */
using Newtonsoft.Json;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Social.Blocking;

/// <summary>Keeps nothing in memory, so a change of account needs no notice.</summary>
[GameService(nonLazy: false)]
public sealed class BlockService : BaseService, IBlockService
{
    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    /// <summary>
    /// Worked out at each use, so it follows the user id of the moment.
    /// </summary>
    private string Key => PersistenceKeys.ForUser(PersistenceKeys.Block.UserIds, GetService<IWsLoginService>().GetUserId());

    public void AddUser(string userId)
    {
        // A user already on the list is neither stored twice nor announced again.
        if (!IsBlockUser(userId)) Save([.. Read(), userId], userId);
    }

    public void RemoveUser(string userId)
    {
        var blocked = Read();
        if (blocked.Remove(userId)) Save(blocked, userId);
    }

    public bool IsBlockUser(string? userId) => userId is not null && Read().Contains(userId);

    private List<string> Read()
    {
        try
        {
            return Store.GetObject<List<string>>(Key) ?? [];
        }
        catch (JsonException)
        {
            // Stored text that cannot be read as a list counts as empty.
            return [];
        }
    }

    private void Save(List<string> blocked, string changedUserId)
    {
        // Saved before the event, so that a handler asking IsBlockUser gets the new answer.
        Store.SaveData(Key, blocked);
        Fire(EventNames.Player.BLOCK_GAMER, new PlayerIdEvent(changedUserId));
    }
}
