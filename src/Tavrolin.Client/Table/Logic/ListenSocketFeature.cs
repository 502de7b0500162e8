using Tavrolin.Client.Table.Logic.Match;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic;

/// <summary>The systems that turn the server's messages into changes of entities.</summary>
internal sealed class ListenSocketFeature(GameContext game, IEventLayer events) : Feature(
[
    // ListenUserActionSystem
    // ListenGetCardFromDeckSystem
    // ListenGetCardFromDeckErrorSystem
    new ListenHandOverSystem(game, events),
    new ListenYourHandSystem(game, events),
    new ListenRestartGameSystem(game, events),
    // ListenLeftPlayerSystem
    // ListenJoinPlayerSystem
    // ListenForNotifyAudienceSystem
    // ListenForChatSystem
    // ListenGiftSendSystem
]);
