using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Slots;

/// <summary>How the rack's slots are numbered: row by row, from the upper left.</summary>
internal static class RackSlots
{
    public const int PerRow = 12;
    public const int Count = 2 * PerRow;

    public static bool Contains(int index) => index is >= 0 and < Count;
}

/// <summary>Which tile lies in which slot.</summary>
internal static class SlotExtensions
{
    private static readonly Matcher<GameEntity> PlacedTiles = GameMatcher.AllOf(GameMatcher.Tile, GameMatcher.Index);

    extension(GameContext game)
    {
        public GameEntity? SlotAt(int index) => game.GetGroup(GameMatcher.Slot).FirstOrDefault(slot => slot.index.value == index);

        public GameEntity? SlotAt(SlotIndexType place) => game.SlotAt((int)place);

        /// <summary>The pile tile counts while it holds a slot for a draw.</summary>
        public IEnumerable<GameEntity> TilesAt(int index) => game.GetGroup(PlacedTiles).Where(tile => tile.index.value == index);

        /// <summary>Leaves exactly those slots of the rack full that hold a tile.</summary>
        public void RefreshSlots()
        {
            foreach (var slot in game.GetGroup(GameMatcher.Slot).Where(slot => RackSlots.Contains(slot.index.value)))
                slot.isSlotFull = game.TilesAt(slot.index.value).Any();
        }

        /// <summary>Lays a tile in the wanted slot if that is free, and otherwise in the lowest free one.</summary>
        public void PutOnRack(GameEntity tile, ITileService tiles, int wanted = -1)
        {
            tile.LeaveSlot();
            game.RefreshSlots();
            tile.isWestTileArea = tile.isSouthTileArea = tile.isUseLocalPosition = false;
            tile.isTileInHand = tile.isDraggable = true;
            tile.AddIndex(RackSlots.Contains(wanted) && !game.TilesAt(wanted).Any() ? wanted : tiles.GetEmptySlotIndex());
            game.RefreshSlots();
        }
    }
}
