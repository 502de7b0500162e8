using System.Globalization;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>Makes the 106 tiles for the table's first hand. Later hands reuse them and their views.</summary>
internal sealed class CreateTileEntitiesSystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    protected override void Start()
    {
        Info();
        foreach (var model in Tiles.GetTileModels)
        {
            if (Game.GetEntityWithTile(model.id) is { } tile)
                Reset(tile, model);
            else
                Create(model);
        }

        // No answer will come to what was asked before: the server's description replaces it.
        Game.UnlockMoves();
        if (Game.middleTileAreaEntity is { } pile && (pile.isGetTileFromMiddleArea || pile.isChangeParent))
        {
            pile.isGetCardError = pile.isGetTileFromMiddleArea && Game.gameEntity is { isUserCanPullTile: true };
            pile.ReturnToPile();
        }

        // A refusal shuts the pile without ending the turn, so no new permission would open it again.
        Game.middleTileAreaEntity?.isDraggable = Game.gameEntity is { isUserCanPullTile: true };
        Game.RefreshSlots();
    }

    private void Create(TileModel model)
    {
        var tile = Game.CreateEntity();
        tile.AddStringId(model.id);
        tile.AddPrefabPath(AppConstants.PrefabPath.tile);
        tile.AddDeck(model.deck);
        tile.AddTile(model.id);
        tile.AddScale(Vector2.One);
        if (model.isFakeOkey)
            return;

        tile.AddTileColorType(model.color);
        tile.AddText(model.number.ToString(CultureInfo.InvariantCulture));
        tile.AddNumber(model.number);
    }

    private static void Reset(GameEntity tile, TileModel model)
    {
        // A flight of the last hand must not land in this one.
        tile.ViewNode?.KillTweens();
        tile.EndDrag();
        tile.StopSpinners();
        tile.LeaveSlot();
        tile.isOkey = tile.isIndicator = tile.isWestTileArea = tile.isSouthTileArea = false;
        tile.isTileInHand = tile.isAddTileOnHand = tile.isRemoveTileOnHand = false;
        tile.isDraggable = tile.isThrowableTile = tile.isAutoplay = false;
        tile.isWillDropSouthArea = tile.isCheckFinishHand = tile.isGetTileFromWestArea = false;
        tile.isHasParent = tile.isChangeParent = tile.isUseLocalPosition = tile.isFirstSibling = tile.isLastSibling = false;
        tile.RestAt(Vector2.Zero);
        if (tile.hasRect)
            tile.RemoveRect();

        if (model.isFakeOkey)
            return;

        tile.ReplaceImagePath(model.color.GetImegePath());
        tile.isHideTileChildren = tile.isFlipCloseSide = false;
        tile.isFlipNumberSide = true;
    }
}
