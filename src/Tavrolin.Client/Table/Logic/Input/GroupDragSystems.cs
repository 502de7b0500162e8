/*
 * Turns a long press on a dragged tile into a drag of the whole run around it.
 * TouchLongPressSystem sets isDragMoveAvailable on the dragged tile; TouchDraggingAllSystem reacts
 * to that flag, finds both ends of the run and marks its tiles as dragged.
 */
using Tavrolin.Client.Table.Logic.Rack;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>A finger held still on the dragged tile asks for its neighbours too.</summary>
internal sealed class TouchLongPressSystem(GameContext game, InputContext input)
    : ReactiveSystem<InputEntity>(input, InputMatcher.FingerLongPress)
{
    private readonly Group<GameEntity> draggingGroup = game.GetGroup(GameMatcher.Dragging);
    private readonly Group<GameEntity> draggingMoveGroup = game.GetGroup(GameMatcher.DragMoveGrop);

    protected override bool Filter(InputEntity press) => press.isFingerLongPress;

    protected override void Execute(IReadOnlyList<InputEntity> presses)
    {
        // A held finger yields a press on every update, so without this check a lifted group would
        // be asked for again and again.
        if (draggingMoveGroup.Count > 0)
            return;

        foreach (var tile in draggingGroup)
            tile.isDragMoveAvailable = true;
    }
}

/// <summary>Lifts the unbroken run of tiles around the pressed one, as far as a gap or the end of its row.</summary>
internal sealed class TouchDraggingAllSystem(GameContext game)
    : PerEntitySystem<GameEntity>(game, GameMatcher.AllOf(GameMatcher.DragMoveAvailable, GameMatcher.TileInHand))
{
    private readonly GameContext _game = game;

    protected override bool Filter(GameEntity pressed) => pressed.isDragMoveAvailable && pressed.isTileInHand && pressed.hasIndex;

    protected override void Execute(GameEntity pressed)
    {
        var index = pressed.index.value;
        Debug.Log($"_index{index}");
        if (RackRow.Of(index) is not { } row)
            return;

        var (last, first) = (FindHighIndexSlot(index, row), FindLowerIndexSlot(index, row));
        // Equal ends mean a tile without neighbours, which is dragged already. If the pressed slot
        // itself is not full, the ends cross: from 5 the search gives last 4 and first 6.
        if (first >= last)
            return;

        // OrderBy reads the whole source before it yields the first tile, so the flags set in the
        // loop cannot change the selection.
        var run = _game.TilesOnRack
            .Where(tile => tile.isTileInHand && tile.isDraggable && tile.index.value >= first && tile.index.value <= last)
            .OrderBy(tile => tile.index.value);
        foreach (var tile in run)
            tile.isDragMoveGrop = tile.isDragging = tile.isLastSibling = true;
    }

    private int FindHighIndexSlot(int from, RackRow row) =>
        EndOfRun(
            from, row, step: +1, onTile: "FindHighIndexSlot--->>>>slotFull", onGap: "FindHighIndexSlot--->>>>slotFull break");

    private int FindLowerIndexSlot(int from, RackRow row) =>
        EndOfRun(from, row, step: -1, onTile: "FindLowerIndexSlot--->>>>slotFull", onGap: "FindLowerIndexSlot -break");

    /// <summary>
    /// Walks from the pressed slot until a slot is not full or the row ends, then steps back once
    /// to the last full one. With slots 4 to 6 full and 5 pressed, going up stops at 7 and returns
    /// 6; going down stops at 3 and returns 4.
    /// </summary>
    private int EndOfRun(int index, RackRow row, int step, string onTile, string onGap)
    {
        var log = Stage.Current.Device.Log;
        for (; row.Contains(index); index += step)
        {
            if (_game.SlotAt(index) is not { isSlotFull: true })
            {
                log.Info(onGap);
                break;
            }

            log.Info($"{onTile}{index}");
        }

        return index - step;
    }
}
