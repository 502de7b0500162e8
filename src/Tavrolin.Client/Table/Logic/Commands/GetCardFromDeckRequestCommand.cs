using Tavrolin.Client.Net.KeepAlive;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>Asks for a tile, and lets the player try again if no answer comes.</summary>
[CORequestBindEvent(CommandType.GET_CARD_FROM_DECK)]
internal sealed class GetCardFromDeckRequestCommand : TimedSocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        base.Run(payload);

        // Each draw has a command of its own; a static handler lets this one replace the last one's.
        var latency = GetService<ISocketLatencyService>();
        latency.ExpireGameAction -= OnExpired;
        latency.ExpireGameAction += OnExpired;
    }

    private static void OnExpired(CommandType code)
    {
        if (code != CommandType.GET_CARD_FROM_DECK)
            return;

        var events = ServiceLocator.Instance.GetService<IEventDispatcher>();
        events.Fire(EventNames.Game.HANDLE_GET_CARD_ERROR, new GetCardErrorEvent(IsCanDraggable: true));
        events.Fire(
            EventNames.Game.GAME_ERROR,
            new ErrorResponseModel { message = "Network hatasından dolayı lütfen tekrar bir taş çekiniz." });
    }
}
