/*
 * Switches highlights on the local player's tile places as the permissions to pull and to throw
 * come and go. In both listeners the added and removed callbacks lead to Light, which asks OwnArea
 * for the seating area before it touches a view. An entity on another side gets null there, so its
 * permissions light nothing.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Lights the places that the local player may use now.</summary>
internal abstract class TileAreaListenerBehaviour : SeatListenerBehaviour
{
    /// <summary>
    /// The entity must still have its side when this is called, for switching a highlight off as
    /// much as for switching it on. Null means no side, a side other than MySide, or no seating
    /// area for it.
    /// </summary>
    protected PlayerSeatingAreaView? OwnArea(GameEntity player) =>
        player.hasPlayerSide && player.playerSide.value == Table.MySide ? Table.GetPlayerSeatingArea(Table.MySide) : null;
}

internal sealed class PlayerCanPullTileListenerBehaviour
    : TileAreaListenerBehaviour, IUserCanPullTileListener, IUserCanPullTileRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddUserCanPullTileListener(this);
        entity.AddUserCanPullTileRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveUserCanPullTileListener();
        entity.RemoveUserCanPullTileRemovedListener();
    }

    public void OnUserCanPullTile(GameEntity entity) => Light(entity, true);

    public void OnUserCanPullTileRemoved(GameEntity entity) => Light(entity, false);

    private void Light(GameEntity player, bool isOn)
    {
        // A tile can be pulled from two places, so both change together. Each view is looked up
        // and null-checked by itself, and one that is missing does not hold back the other.
        var area = OwnArea(player);
        area?.pickUpTileArea.Get<SlotView>()?.SetActiveTileHighlight(isOn);
        area?.middleTileArea.Get<MiddleTileAreaView>()?.SetActiveTileHighlight(isOn);
    }
}

internal sealed class PlayerCanThrowTileListenerBehaviour
    : TileAreaListenerBehaviour, IUserCanThrowTileListener, IUserCanThrowTileRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddUserCanThrowTileListener(this);
        entity.AddUserCanThrowTileRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveUserCanThrowTileListener();
        entity.RemoveUserCanThrowTileRemovedListener();
    }

    public void OnUserCanThrowTile(GameEntity entity) => Light(entity, true);

    public void OnUserCanThrowTileRemoved(GameEntity entity) => Light(entity, false);

    /// <summary>
    /// A throw has a single target, so only the slot of the thrown tile area changes.
    /// </summary>
    private void Light(GameEntity player, bool isOn) =>
        OwnArea(player)?.thrownTileArea.Get<SlotView>()?.SetActiveTileHighlight(isOn);
}
