/*
 * Compares the rack with the server's list in two passes, one over the tiles in hand and one over
 * the listed ids, and changes only flags.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Marks where the rack differs from the hand that the server holds.</summary>
internal sealed class ListenYourHandSystem(GameContext game, IEventLayer events)
    : SocketSubscriberSystem<YourHandResponseModel>(events, CommandType.YOUR_HAND)
{
    protected override void Handle(YourHandResponseModel model)
    {
        // With a and b on the rack and b and c listed, a is marked for removal, b is unmarked, and
        // the second loop marks c for adding.
        foreach (var tile in game.GetGroup(GameMatcher.TileInHand))
            tile.isRemoveTileOnHand = !(tile.hasTile && model.hand.Contains(tile.tile.Id));

        foreach (var id in model.hand)
        {
            // An id without a tile entity is passed over.
            if (game.GetEntityWithTile(id) is { } tile)
                tile.isAddTileOnHand = !tile.isTileInHand;
        }
    }
}
