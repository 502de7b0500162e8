using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>Marks tiles by the hand's two okeys, if it has them.</summary>
internal abstract class OkeySystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    protected abstract void Mark(GameEntity[] okeys);

    protected sealed override void Start()
    {
        if (!Table.IsHasGameInformation || Game.TilesOf(Tiles.OkeyTileIds).ToArray() is not [_, ..] okeys)
            return;

        Info($"IsHasGameInformation: True OkeyTileIdsCount: {okeys.Length}");
        Mark(okeys);
    }
}
