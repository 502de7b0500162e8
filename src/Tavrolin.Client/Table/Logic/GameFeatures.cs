using Tavrolin.Client.Table.Logic.Input;
using Tavrolin.Client.Table.Logic.Match;
using Tavrolin.Client.Table.Logic.Players;
using Tavrolin.Client.Table.Logic.Moves;
using Tavrolin.Client.Table.Logic.Rack;
using Tavrolin.Client.Table.Logic.Rack.Drawing;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic;

/// <summary>
/// Every system of the table, in the order of a pass. A system sees the changes of those before it in the same frame, and the
/// changes of those after it in the next.
/// </summary>
internal sealed class GameFeatures(Contexts contexts, IEventLayer events, Node scene) : Feature(Members(contexts, events, scene))
{
    private static ISystem[] Members(Contexts contexts, IEventLayer events, Node scene)
    {
        var game = contexts.game;
        var touches = new InputService(contexts.input, events.GetService<IInputService>().Gestures);
        return
        [
            // The match and its players: turn and permissions are set before a hand's tiles are built.
            new InitialTableChatSystem(events),
            new CreateGameEntitySystem(game, events),
            new ListenGameStatusSystem(game, events),
            new InitialGamerPlayerSystem(game, events),
            new PlayerFeatures(game, events),
            new PrepareGameEntityForStartGameSystem(game, events),
            new ListenSocketFeature(game, events),
            new UpdatePlayerVipTableChatSystem(game, events),
            new UpdatePlayerEliteTableChatSystem(game, events),
            new AddGiftToPlayerSystem(game, events),
            new GameSerializableDataFeature(game),
            new TimeFeature(game, events),

            // The tiles.
            new SlotFeature(game, scene),
            new TileFeature(game, events),

            // The player's hand on them.
            new DropAndShiftFeature(game, events),
            new InputFeature(game, contexts.input, touches, events),

            // Throwing, finishing, and what the turn allows.
            new WillDropSouthAreaSystem(game, events),
            new CheckFinishHandSystem(game, events),
            new AddTileDraggablePropertySystem(game, events),
            new RemoveTileDraggablePropertySystem(game, events),
            new AddThrowableTileSystem(game, events),
            new RemoveThrowableTileSystem(game, events),
            new ThrowTileToSouthAreaSystem(game, events),

            // Drawing.
            new WestTileStartToDraggingSystem(game, events),
            new PickUpTileWestAreaSystem(game, events),
            new MiddleAreaFeature(game, events),

            // The screen: views exist before it is refreshed, and hear the whole frame's changes last.
            new ViewFeature(game, new SceneViewService(scene)),
            new CreateThrownTileSystem(game, events),
            new PositionFeature(game, events),
            new UpdateGameUISystem(game, events),
            new DestroyRestartGameComponentSystem(game, events),
            new GameEventSystems(contexts),
            new CleanupFeature(contexts),
            new TearDownFeature(),
        ];
    }
}
