using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Server.Okey;

namespace Tavrolin.Driver;

/// <summary>
/// A player at a real table who starts the hand. His rack is written as a picture: a letter for each dealt tile, '+' for a drawn
/// one, '?' for the pile tile, '.' for a gap and '|' between the rows.
/// </summary>
internal sealed class RackPlayer(Journey game) : IDisposable
{
    public const int Indicator = 24, Discard = 25, LeftDiscard = 26, Pile = 29;

    private static readonly DealRig Deal = Rigs.Finish();

    public RackPlayer(int seed = 1) : this(Journey.AtTable(Deal, seed: seed))
    {
    }

    public Journey Game => game;

    public GameEntity Match => Game.Entities.gameEntity!;

    public GameEntity PileTile => Game.Entities.middleTileAreaEntity!;

    public IEnumerable<GameEntity> Hand => Game.Entities.GetGroup(GameMatcher.TileInHand);

    public string Picture => string.Concat(Enumerable.Range(0, RackSlots.Count).Select(Letter)).Insert(RackSlots.PerRow, "|");

    public void Dispose() => Game.Dispose();

    public GameEntity Tile(char letter) => Game.Entities.GetEntityWithTile(Deal.Hands[0][letter - 'a'])!;

    public Vector2 At(int slot, float dx = 0, float dy = 0) => Game.Entities.SlotAt(slot)!.position.value + new Vector2(dx, dy);

    public void Lay(string picture)
    {
        foreach (var (slot, letter) in picture.Replace("|", "").Index().Where(place => place.Item != '.'))
            Tile(letter).ReplaceIndex(slot);
        Game.Entities.RefreshSlots();
        Game.Step(3);
    }

    /// <summary>Drags one tile, and gives the drop and a prompt answer time to be drawn.</summary>
    public void Move(int from, int to, float dx = 0, float dy = 0)
    {
        Game.Drag(At(from), At(to, dx, dy), seconds: 0.1);
        Game.Step(6);
    }

    /// <summary>Holds a tile until its run lifts, and moves the run so that this tile comes to the given place.</summary>
    public void MoveRun(int from, int to, float dx = 0, float dy = 0)
    {
        Game.Drag(At(from), At(from) + (At(to, dx, dy) - At(from)) / 1.4f, seconds: 0.1, hold: 0.5);
        Game.Step(6);
    }

    /// <summary>Drags a tile of the hand from wherever it lies.</summary>
    public void Move(string tileId, int to) => Move(Game.Entities.GetEntityWithTile(tileId)!.index.value, to);

    public void WaitForTurn()
    {
        Game.WaitUntil(() => Match.isUserCanPullTile, 60, "the turn");
        Game.Wait(0.6);
    }

    /// <summary>
    /// Every tile of the hand is drawn in a slot of its own, exactly those slots are full, and no drag has left a mark.
    /// </summary>
    public void AssertTidy()
    {
        var entities = Game.Entities;
        Assert.All(Hand, tile => Assert.True(
            Vector2.Distance(At(tile.index.value), tile.ViewNode!.WorldPosition) < 0.1f, $"{tile} is drawn away from its slot"));
        Assert.Equal(
            Hand.Select(tile => tile.index.value).Order(),
            Enumerable.Range(0, RackSlots.Count).Where(slot => entities.SlotAt(slot)!.isSlotFull));
        Assert.Empty(entities.GetGroup(GameMatcher.AnyOf(
            GameMatcher.Dragging, GameMatcher.DragMoveGrop, GameMatcher.DragMoveAvailable, GameMatcher.DraggingFirstPosition,
            GameMatcher.WillDrop, GameMatcher.WillDropMove, GameMatcher.DropSlotIndex, GameMatcher.ResetPosition,
            GameMatcher.ShiftTileMinimum, GameMatcher.ShiftTileMaximum, GameMatcher.ShiftToIndex)));
    }

    public void AssertHandIsTheServers() =>
        Assert.Equal(Game.Server.Tables.HandOf(Game.UserId).Order(), Hand.Select(tile => tile.tile.Id).Order());

    private char Letter(int slot) => Game.Entities.TilesAt(slot).SingleOrDefault() switch
    {
        null => '.',
        { isMiddleTileArea: true } => '?',
        var tile => Deal.Hands[0].ToList().IndexOf(tile.tile.Id) is >= 0 and var dealt ? (char)('a' + dealt) : '+',
    };
}
