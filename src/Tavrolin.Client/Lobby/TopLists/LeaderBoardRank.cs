/*
 * Asks over the socket for the player's rank and shows the reply as a toast. The request and
 * response commands share one CommandType, and the mediator on the toast clears the award
 * service's conditions, which ends the asking.
 */
namespace Tavrolin.Client.Lobby.TopLists;

[CustomEventModel((int)CommandType.LEADER_BOARD_RANK)]
public sealed class LeaderBoardRequestModel : ICustomEventData
{
    public string? id;
}

public sealed class LeaderBoardResponseModel : ICustomEventData
{
    public int rank = -1;
    public string? message;

    /// <summary>-1 down, 0 unchanged, 1 up.</summary>
    public int rankUpDown;
}

[CORequestBindEvent(CommandType.LEADER_BOARD_RANK)]
internal sealed class LeaderBoardRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.LEADER_BOARD_RANK)]
internal sealed class LeaderBoardResponseCommand : SocketResponseCommand<LeaderBoardResponseModel>
{
    protected override void Handle(LeaderBoardResponseModel model)
    {
        // Without a text, or with a direction outside -1 to 1, no toast appears, and so none
        // resets the conditions.
        if (string.IsNullOrEmpty(model.message) || model.rankUpDown is < -1 or > 1) return;

        // An unchanged rank gets no icon.
        var arrow = model.rankUpDown == 0 ? null : Art.At(model.rankUpDown < 0 ? "Sprites/icon/down" : "Sprites/Shop/arrow");
        GetService<INotificationService>().ShowNotification(NotificationType.LEADERBOARD, model.message, icon: arrow);
    }
}

/// <summary>Sits on the rank toast: once the player has been told, there is nothing more to ask.</summary>
public sealed class LeaderBoardAwardNotificationMediator : BaseMediator
{
    public void ResetNotificationData() => GetService<ILeaderBoardAwardService>().ResetConditions();

    /// <summary>
    /// Runs on each activation, so a toast that is shown again resets again.
    /// </summary>
    protected override void OnActivated() => ResetNotificationData();
}
