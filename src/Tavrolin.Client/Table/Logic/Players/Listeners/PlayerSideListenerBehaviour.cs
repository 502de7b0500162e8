using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Takes a seat's view to its place on screen, and ends it with the seat.</summary>
/// <param name="arrange">Lays the view out for a side of the screen.</param>
internal sealed class PlayerSideListenerBehaviour(Action<PlayerSide> arrange)
    : SeatListenerBehaviour, IPlayerSideListener, IPlayerSideRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddPlayerSideListener(this);
        entity.AddPlayerSideRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemovePlayerSideListener();
        entity.RemovePlayerSideRemovedListener();
    }

    public void OnPlayerSide(GameEntity entity, PlayerSide value)
    {
        if (Table.GetPlayerSeatingArea(value) is not { } area)
            return;

        area.Node.Add(Node);

        // The predecessor's view is there until the frame ends.
        Node.SiblingIndex = 0;
        arrange(area.playerSide);
    }

    public void OnPlayerSideRemoved(GameEntity entity)
    {
        entity.isCleanup = true;
        Node.Active = false;
        Node.Destroy();
    }
}
