using Tavrolin.Client.Table.Logic.Sorting;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>Builds a hand's tiles, gives them their faces and keeps the rack as the server and the player want it.</summary>
internal sealed class TileFeature(GameContext game, IEventLayer events) : Feature(
    new CreateTileEntitiesSystem(game, events),
    new CreateIndicatorTileSystem(game, events),
    new CreateOkeyTileSystem(game, events),
    new CreateFakeOkeyTileSystem(game, events),
    new PrepareYourHandTilesSystem(game, events),
    new CreateMiddleTileSystem(game, events),
    new TileNumberImageSystem(game),
    new TileColorSystem(game),
    new TileOkeyImageSystem(game),
    new TileOkeyHideChildrenSystem(game),
    new TileOkeyFlipCloseSideSystem(game),
    new TileOkeyFlipNumberSideSystem(game),
    new TileFakeOkeyImageSystem(game),
    new TileFakeOkeyHideChildrenSystem(game),
    new SortSeriesSystem(game, events),
    new SortDoubleSystem(game, events),
    new SortDefaultSystem(game, events),
    new AddTileOnHandSystem(game, events),
    new RemoveTileOnHandSystem(game, events));
