/*
 * Prepares the table's tiles when a hand starts: indicator, okeys, false jokers, the local
 * player's rack and the pile tile. Each system does its work in Start and sets marks and
 * components on entities; face systems and view listeners turn these into images, parents and
 * positions. All but the pile tile are looked up by id, so the tile entities must have been made
 * before these systems run. The two okey systems share one lookup in their base class and differ
 * only in Mark.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Tiles;

internal sealed class CreateIndicatorTileSystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    protected override void Start()
    {
        Info($"indicatorTileId: {Tiles.IndicatorTileId}");
        // The pattern fails for a missing tile and also for one already marked, so a tile that is
        // the indicator already is not placed a second time.
        if (Game.GetEntityWithTile(Tiles.IndicatorTileId ?? "") is not { isIndicator: false } tile)
            return;

        tile.isIndicator = tile.isUseLocalPosition = true;
        // With isUseLocalPosition on, zero means the origin of the parent area and not a point on
        // the screen.
        tile.RestAt(Vector2.Zero);
    }
}

/// <summary>Marks tiles by the hand's two okeys, if it has them.</summary>
internal abstract class OkeySystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    protected abstract void Mark(GameEntity[] okeys);

    protected sealed override void Start()
    {
        // The list pattern demands at least one tile, so Mark can rely on okeys[0] being there.
        if (!Table.IsHasGameInformation || Game.TilesOf(Tiles.OkeyTileIds).ToArray() is not [_, ..] okeys)
            return;

        Info($"IsHasGameInformation: True OkeyTileIdsCount: {okeys.Length}");
        Mark(okeys);
    }
}

internal sealed class CreateOkeyTileSystem(GameContext game, IEventLayer events) : OkeySystem(game, events)
{
    protected override void Mark(GameEntity[] okeys)
    {
        foreach (var tile in okeys)
        {
            // The flip systems skip tiles without this mark, so TurnOkey alone would not change
            // the picture.
            tile.isOkey = true;
            tile.TurnOkey(faceUp: false);
        }
    }
}

/// <summary>A false joker plays as the okey's colour and number, and keeps its own face.</summary>
internal sealed class CreateFakeOkeyTileSystem(GameContext game, IEventLayer events) : OkeySystem(game, events)
{
    protected override void Mark(GameEntity[] okeys)
    {
        foreach (var tile in Game.TilesOf(Tiles.GetTileModels.Where(model => model.isFakeOkey).Select(model => model.id)))
        {
            // The two okeys share colour and number, so the first serves for both jokers: if the
            // okeys are 5s, each false joker gets the number 5.
            tile.ReplaceNumber(okeys[0].number.value);
            tile.ReplaceTileColorType(okeys[0].tileColorType.value);
            // Without this mark the new colour would make TileNumberImageSystem draw the okey's
            // face on the joker.
            tile.isFakeOkey = true;
        }
    }
}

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
            // The place in the list becomes the rack slot: the third tile gets index 2, and
            // IndexListenerBehaviour lays it there.
            tile.ReplaceIndex(index);
            tile.isDraggable = tile.isTileInHand = true;
            tile.RestAt(Vector2.Zero);
            tile.isThrowableTile = Game.gameEntity is { isUserCanThrowTile: true };
        }

        // A watcher gets no sort request. A missing player entity does not match this pattern, so
        // it goes on and asks for the default sort.
        if (me is { isAudience: true })
            return;

        var request = Game.CreateEntity();
        request.isCleanup = true;
        request.isSortDouble = me is { isGoingDouble: true };
        // Exactly one of the two sort marks is set on a request.
        request.isSortDefault = !request.isSortDouble;
    }
}

/// <summary>Makes the one tile that stands for the top of the pile.</summary>
internal sealed class CreateMiddleTileSystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    public const string TileId = "middleTile";

    protected override void Start()
    {
        Info($"isMiddleTileArea: {Game.isMiddleTileArea}");
        // The pile tile outlives the hand, so a later start finds the mark and leaves without
        // making a second one.
        if (Game.isMiddleTileArea)
            return;

        var tile = Game.CreateEntity();
        // Marked as okey only for the closed look: the tile has no colour component from which a
        // face could be drawn.
        tile.isOkey = tile.isMiddleTileArea = true;
        tile.AddIndex((int)SlotIndexType.MIDDLEPLAYER);
        tile.AddStringId(TileId);
        tile.AddTile(TileId);
        tile.AddPrefabPath(AppConstants.PrefabPath.tile);
        tile.AddScale(Vector2.One);
    }
}
