/*
 * Lists the seat and player systems in the order in which they run, and publishes the scene's
 * seats as an entity at the start. The systems that create players stand before those that choose
 * a seat's button. Among the button systems a later one replaces the choice of an earlier one, so
 * moving a line here can change what a tap does.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Makes the seats, players and watchers, decides what a tap on each does, and lists them in the chat.</summary>
internal sealed class PlayerFeatures(GameContext game, IEventLayer events) : Feature(
    new CreatePlayersSeatSystem(game),
    new CreatePlayerSystem(game, events),
    new CreateDefaultPlayersSystem(game, events),
    new CreateGamerPlayersSystem(game, events),
    new CreateAudiencePlayersSystem(game, events),
    new BlockGamerSystem(game, events),
    new DealerGamerSystem(game, events),
    new CheckPlayerRemainingTimeSystem(game, events),
    new PlayerGameTypeSystem(game, events),
    new PlayerBotSystem(game, events),
    new PlayerSitOnTableSystem(game, events),
    new ShowPlayerProfileSystem(game, events),
    new ChangedGamePlayerTypeSystem(game, events),
    new CreateChatPlayerSystem(game, events),
    new UpdateChatPlayerSystem(game, events),
    new CleanupChatPlayerSystem(game));

internal sealed class CreatePlayersSeatSystem(GameContext game) : IInitializeSystem
{
    public void Initialize()
    {
        // Without a tagged node in the scenes, no PlayersSeat entity is created.
        if (Stage.Current.Scenes.FindByTag(PlayerSeatsListener.Tag) is { } seats)
            game.CreateEntity().AddPlayersSeat(seats);
    }
}
