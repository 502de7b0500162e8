/*
 * When a hand starts, marks the okeys that the base class has found and turns them face down
 * through TurnOkey.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

internal sealed class CreateOkeyTileSystem(GameContext game, IEventLayer events) : OkeySystem(game, events)
{
    protected override void Mark(GameEntity[] okeys)
    {
        foreach (var tile in okeys)
        {
            tile.isOkey = true;
            tile.TurnOkey(faceUp: false);
        }
    }
}
