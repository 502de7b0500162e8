using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>Makes the one tile that stands for the top of the pile.</summary>
internal sealed class CreateMiddleTileSystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    public const string TileId = "middleTile";

    protected override void Start()
    {
        Info($"isMiddleTileArea: {Game.isMiddleTileArea}");
        if (Game.isMiddleTileArea)
            return;

        var tile = Game.CreateEntity();
        // The okey mark gives this tile its closed look: TileOkeyImageSystem and
        // TileOkeyHideChildrenSystem react to it, and no colour or number is added here.
        tile.isOkey = tile.isMiddleTileArea = true;
        tile.AddIndex((int)SlotIndexType.MIDDLEPLAYER);
        tile.AddStringId(TileId);
        tile.AddTile(TileId);
        tile.AddPrefabPath(AppConstants.PrefabPath.tile);
        tile.AddScale(Vector2.One);
    }
}
