using Tavrolin.Client.Table.Logic.Answers;
using Tavrolin.Client.Table.Logic.Match;
using Tavrolin.Client.Table.Logic.Players;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic;

/// <summary>The systems that turn the server's messages into changes of entities.</summary>
internal sealed class ListenSocketFeature(GameContext game, IEventLayer events) : Feature(
[
    new ListenUserActionSystem(game, events),
    new ListenGetCardFromDeckSystem(game, events),
    new ListenGetCardFromDeckErrorSystem(game, events),
    new ListenHandOverSystem(game, events),
    new ListenYourHandSystem(game, events),
    new ListenRestartGameSystem(game, events),
    new ListenLeftPlayerSystem(game, events),
    new ListenJoinPlayerSystem(game, events),
    new ListenForNotifyAudienceSystem(game, events),
    new ListenForChatSystem(game, events),
    new ListenGiftSendSystem(game, events),
]);
