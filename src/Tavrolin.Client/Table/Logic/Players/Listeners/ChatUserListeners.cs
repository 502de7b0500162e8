/*
 * Ties chat rows to the marks on their entities. Two behaviours share Place and Remove from
 * ChatRowListenerBehaviour: a mark's arrival puts the row in the list for players or watchers, and
 * its removal ends the row. A third redraws the row as VIP status comes and goes.
 */
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Chat;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Keeps a chat user's row in the right list for as long as a mark lasts.</summary>
internal abstract class ChatRowListenerBehaviour : BaseEntityListenerBehaviour
{
    /// <summary>
    /// Reads isAudience at the time of the call, so that flag must be up to date before the mark is
    /// set.
    /// </summary>
    protected void Place(GameEntity entry) => ChatUserLists.Place(Node, entry.isAudience);

    /// <summary>
    /// Ends both halves together: the entity is marked for cleanup and its node is destroyed.
    /// </summary>
    protected void Remove(GameEntity entry)
    {
        entry.isCleanup = true;
        Node.Destroy();
    }
}

/// <summary>
/// CleanupChatPlayerSystem clears this mark when a person leaves, which brings the row to Remove.
/// </summary>
internal sealed class ChatUserPlayerListenerBehaviour : ChatRowListenerBehaviour, IChatUserListener, IChatUserRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddChatUserListener(this);
        entity.AddChatUserRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveChatUserListener();
        entity.RemoveChatUserRemovedListener();
    }

    public void OnChatUser(GameEntity entity) => Place(entity);

    public void OnChatUserRemoved(GameEntity entity) => Remove(entity);
}

/// <summary>
/// ListenJoinPlayerSystem raises this mark when a watcher sits down, and Place then moves the row
/// to the players' list.
/// </summary>
internal sealed class ChatUserUpdatePlayerListenerBehaviour
    : ChatRowListenerBehaviour, IChatUserUpdateListener, IChatUserUpdateRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddChatUserUpdateListener(this);
        entity.AddChatUserUpdateRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveChatUserUpdateListener();
        entity.RemoveChatUserUpdateRemovedListener();
    }

    public void OnChatUserUpdate(GameEntity entity) => Place(entity);

    /// <summary>
    /// Clearing the update mark removes the row altogether, just as clearing ChatUser does, so it
    /// cannot serve as a plain reset after a move.
    /// </summary>
    public void OnChatUserUpdateRemoved(GameEntity entity) => Remove(entity);
}

/// <summary>
/// Needs the row's controller rather than its node, because the row changes its look and stays in
/// its list.
/// </summary>
internal sealed class ChatUserVipListenerBehaviour(ChatUserPlayerViewController row)
    : BaseEntityListenerBehaviour, IVipComponentChatUserListener, IVipComponentChatUserRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddVipComponentChatUserListener(this);
        entity.AddVipComponentChatUserRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveVipComponentChatUserListener();
        entity.RemoveVipComponentChatUserRemovedListener();
    }

    public void OnVipComponentChatUser(GameEntity entity) => row.UpdateUserProfileView(entity);

    public void OnVipComponentChatUserRemoved(GameEntity entity) => row.ActivateDefaultView();
}
