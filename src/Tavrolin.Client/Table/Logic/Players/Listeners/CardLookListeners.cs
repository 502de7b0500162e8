/*
 * Lets a seat's card follow the state of its entity. Each behaviour registers itself for
 * particular components and, when called, switches the card to the robot, invite or sit view or
 * loads the picture. They share one SeatCard, so the latest call decides what is shown.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Shows who, if anybody, has the seat.</summary>
internal sealed class PlayerImageUrlListenerBehaviour(SeatCard card) : SeatListenerBehaviour, IImagePathListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddImagePathListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveImagePathListener();

    public void OnImagePath(GameEntity entity, string value)
    {
        // The order is a ranking: a robot wins over an invitation, an invitation over a free place
        // to sit, and a picture is loaded when none of them applies.
        if (entity.isBot)
            card.Controller.ActivateBotView(Table.Audience);
        else if (entity.isInvitePlayer)
            card.Controller.ActivateInviteView();
        else if (entity.isPlayerSitOnTable)
            card.Controller.ActivateSitView();
        else
            LoadPicture(entity, card);
    }
}

/// <summary>
/// Listens for both the setting and the lifting of a block, and reloads the picture either way.
/// </summary>
internal sealed class BlockPlayerListenerBehaviour(SeatCard card) : SeatListenerBehaviour, IBlockListener, IBlockRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddBlockListener(this);
        entity.AddBlockRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveBlockListener();
        entity.RemoveBlockRemovedListener();
    }

    public void OnBlock(GameEntity entity) => LoadPicture(entity, card);

    public void OnBlockRemoved(GameEntity entity) => LoadPicture(entity, card);
}

/// <summary>
/// An invitation raised after the picture was chosen would not reach OnImagePath, so it has its own
/// listener.
/// </summary>
internal sealed class PlayerInviteListenerBehaviour(SeatCard card) : SeatListenerBehaviour, IInvitePlayerListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddInvitePlayerListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveInvitePlayerListener();

    public void OnInvitePlayer(GameEntity entity) => card.Controller.ActivateInviteView();
}

/// <summary>
/// Does the same for the sit view. There is no listener for the mark's removal, so taking it away
/// does not by itself change the card.
/// </summary>
internal sealed class PlayerSitOnTableListenerBehaviour(SeatCard card) : SeatListenerBehaviour, IPlayerSitOnTableListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddPlayerSitOnTableListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemovePlayerSitOnTableListener();

    public void OnPlayerSitOnTable(GameEntity entity) => card.Controller.ActivateSitView();
}
