/*
 * Ends the drop of a tile that no earlier step has placed: the mark comes off, which triggers the
 * draw and cleanup systems, and isResetPosition goes on, which DropToInitialFillingSlotSystem
 * reacts to.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>Sends every tile whose drop is still pending back to where it came from.</summary>
internal abstract class ReturnStep(GameContext game, IEventLayer events, DropMark mark) : DropStep(game, events, mark)
{
    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        foreach (var tile in tiles)
        {
            // A tile without an index can get here too, since the step accepts each one that is
            // still marked; the log shows it as -1.
            _logService.LogTrace($"{Name} index:{(tile.hasIndex ? tile.index.value : -1)}");
            Mark.Clear(tile);
            tile.isResetPosition = true;
        }
    }
}

internal sealed class DropToInitialPositionSystem(GameContext game, IEventLayer events)
    : ReturnStep(game, events, DropMark.Single);

internal sealed class DropToInitialPositionAllSystem(GameContext game, IEventLayer events)
    : ReturnStep(game, events, DropMark.Group);
