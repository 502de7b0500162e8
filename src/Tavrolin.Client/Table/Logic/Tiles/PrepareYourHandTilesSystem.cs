/*
 * Turns the tiles named by HandTileIds into the local rack when a hand starts, then creates one
 * request entity for the sort systems to act on. With no hand ids it does nothing.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>Lays the hand on the rack in the server's order, and asks for it to be arranged.</summary>
internal sealed class PrepareYourHandTilesSystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    protected override void Start()
    {
        var me = Game.myPlayerEntity;
        Info($"HandTileIdsCount: {Tiles.HandTileIds.Count} isAudience: {me?.isAudience}");
        if (Tiles.HandTileIds.Count == 0)
            return;

        foreach (var (index, tile) in Game.TilesOf(Tiles.HandTileIds).Index())
        {
            tile.ReplaceIndex(index);
            tile.isDraggable = tile.isTileInHand = true;
            tile.RestAt(Vector2.Zero);
            tile.isThrowableTile = Game.gameEntity is { isUserCanThrowTile: true };
        }

        // A watcher gets the tiles but no sort request. A missing player entity passes this test
        // and leads to the default sort.
        if (me is { isAudience: true })
            return;

        var request = Game.CreateEntity();
        request.isCleanup = true;
        request.isSortDouble = me is { isGoingDouble: true };
        // Derived from the flag above, so the request carries exactly one kind of sort.
        request.isSortDefault = !request.isSortDouble;
    }
}
