using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>A false joker plays as the okey's colour and number, and keeps its own face.</summary>
internal sealed class CreateFakeOkeyTileSystem(GameContext game, IEventLayer events) : OkeySystem(game, events)
{
    protected override void Mark(GameEntity[] okeys)
    {
        foreach (var tile in Game.TilesOf(Tiles.GetTileModels.Where(model => model.isFakeOkey).Select(model => model.id)))
        {
            tile.ReplaceNumber(okeys[0].number.value);
            tile.ReplaceTileColorType(okeys[0].tileColorType.value);
            tile.isFakeOkey = true;
        }
    }
}
