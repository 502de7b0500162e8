/*
 * Ties outgoing command types to request classes, whose base decides what happens besides the
 * sending. Requests for a move or a finish use the timed base, entering a table uses the loading
 * base, and the others use the plain one. Drawing a tile has a class elsewhere, because it also
 * handles an expired timer.
 */
namespace Tavrolin.Client.Table.Logic.Commands;

[CORequestBindEvent(CommandType.SEND_USER_ACTION)]
internal sealed class UserActionRequestCommand : TimedSocketRequestCommand;

[CORequestBindEvent(CommandType.SEND_HAND_OVER)]
internal sealed class HandOverRequestCommand : TimedSocketRequestCommand;

[CORequestBindEvent(CommandType.SEND_GO_DOUBLE)]
internal sealed class SendGoDoubleRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.GET_THROWN_CARDS)]
internal sealed class ThrownCardsRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.GET_GAME_STATUS)]
internal sealed class GameStatusRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.SEND_GIFT)]
internal sealed class SendGiftRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.TABLE_CHAT)]
internal sealed class TableChatRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.SIT_TABLE_REQUEST)]
internal sealed class SitTableRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.UPDATE_TABLE)]
internal sealed class UpdateTableRequestCommand : SocketRequestCommand;

/// <summary>
/// The next screen is chosen by LeftTableResponseCommand, when the server answers under the same
/// command type.
/// </summary>
[CORequestBindEvent(CommandType.LEFT_TABLE)]
internal sealed class LeftTableRequestCommand : SocketRequestCommand;

[CORequestBindEvent(CommandType.ENTER_TABLE)]
internal sealed class EnterTableRequestCommand : LoadingRequestCommand;

/// <summary>Follows an invitation link; it is answered as ENTER_TABLE.</summary>
[CORequestBindEvent(CommandType.PROXY_ENTER_TABLE)]
internal sealed class ProxyEnterTableRequestCommand : LoadingRequestCommand;

/// <summary>A request that covers the screen with the loading overlay until it is answered.</summary>
internal abstract class LoadingRequestCommand : SocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        // Shown before the request is sent, so that an answer cannot come before the overlay.
        // EnterTableResponseCommand hides it again, even when the answer holds no readable model.
        Fire(EventNames.Loading.SHOW_LOADING);
        base.Run(payload);
    }
}
