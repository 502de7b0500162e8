using Tavrolin.Client.Table.Logic.Moves;
using Tavrolin.Client.Table.Logic.Rack.Dropping;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack;

/// <summary>
/// Settles a released tile or group within one pass. The first step that places a tile takes its drop mark off, which makes the
/// later ones skip it; a tile that is still marked near the end goes back.
/// </summary>
internal sealed class DropAndShiftFeature(GameContext game, IEventLayer events) : Feature(
    // Aim, and leave the old slot.
    new WillDropSystem(game, events),
    new WillDropAllSystem(game, events),
    new CheckWillDropAllSystem(game, events),
    new EmptyingSlotSystem(game, events),
    new EmptyingSlotAllSystem(game, events),

    // A free slot.
    new DropToRackEmptySlotSystem(game, events),
    new DropAllToRackEmptySlotSystem(game, events),

    // An occupied one.
    new DropToFirstLineOfRackSystem(game, events),
    new DropToFirstLineOfRackAllSystem(game, events),
    new DropToSecondLineOfRackSystem(game, events),
    new DropToSecondLineOfRackAllSystem(game, events),
    new CheckShiftDirectionForPositionSystem(game, events),
    new CheckShiftRightForEmptySlotSystem(game),
    new CheckShiftLeftForEmptySlotSystem(game),
    new ShiftRightToIndexSystem(game),
    new ShiftLeftToIndexSystem(game),

    // A throw or a finish.
    new DropToSouthAreaSystem(game, events),
    new DropToIndicatorSlotSystem(game, events),

    // Nowhere: say why, and go back.
    new FillingSlotSystem(game, events),
    new FillingSlotAllSystem(game, events),
    new DropToSouthAreaNotYourTurnSystem(game, events),
    new DropToSouthAreaPullTileSystem(game, events),
    new DropToIndicatorSlotNotYourTurnSystem(game, events),
    new DropToIndicatorSlotPullTileSystem(game, events),
    new DropToInitialPositionSystem(game, events),
    new DropToInitialPositionAllSystem(game, events),
    new DropToInitialFillingSlotSystem(game, events),

    // A draw. These two need the return decided and the target still there.
    new DropFromWestAreaSystem(game, events),
    new DropFromMiddleAreaSystem(game, events),

    // Leave nothing behind.
    new RemoveDropSlotIndexSystem(game),
    new RemoveDropSlotIndexAllSystem(game),
    new RemoveShiftTileMinimumSystem(game),
    new RemoveShiftTileMinimumAllSystem(game),
    new RemoveShiftTileMaximumSystem(game),
    new RemoveShiftTileMaximumAllSystem(game));
