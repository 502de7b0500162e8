/*
 * Shows and hides the small marks on a seat's view as their components come and go on the player's
 * entity. Each class subscribes itself to both the added and the removed event in RegisterEntity
 * and drops both in UnRegisterEntity, so the two methods must stay matched. The callbacks write
 * only to the node or image that was passed to the constructor.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

internal sealed class PlayerDealerListenerBehaviour(Node marker) : SeatListenerBehaviour, IDealerListener, IDealerRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddDealerListener(this);
        entity.AddDealerRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveDealerListener();
        entity.RemoveDealerRemovedListener();
    }

    /// <summary>
    /// The game type is checked at the moment the dealer is named. Outside a NORMAL game the
    /// assignment yields false, so the callback hides the marker instead of leaving it alone.
    /// </summary>
    public void OnDealer(GameEntity entity) => marker.Active = Table.GameType == GameType.NORMAL;

    public void OnDealerRemoved(GameEntity entity) => marker.Active = false;
}

internal sealed class PlayerTournamentBadgeListenerBehaviour(Image badge)
    : SeatListenerBehaviour, ITournamentBadgeListener, ITournamentBadgeRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddTournamentBadgeListener(this);
        entity.AddTournamentBadgeRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveTournamentBadgeListener();
        entity.RemoveTournamentBadgeRemovedListener();
    }

    public void OnTournamentBadge(GameEntity entity, string? value) => badge.ShowTournamentBadge(value);

    /// <summary>
    /// Showing is left to ShowTournamentBadge, while removal needs no value and just switches the
    /// image off.
    /// </summary>
    public void OnTournamentBadgeRemoved(GameEntity entity) => badge.Active = false;
}

internal sealed class PlayerGoingDoubleListenerBehaviour(Node marker)
    : SeatListenerBehaviour, IGoingDoubleListener, IGoingDoubleRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddGoingDoubleListener(this);
        entity.AddGoingDoubleRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveGoingDoubleListener();
        entity.RemoveGoingDoubleRemovedListener();
    }

    public void OnGoingDouble(GameEntity entity) => marker.Active = true;

    public void OnGoingDoubleRemoved(GameEntity entity) => marker.Active = false;
}
