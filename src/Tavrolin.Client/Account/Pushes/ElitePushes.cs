using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Account.Pushes;

public sealed class EliteStatusUpdateModel : ICustomEventData
{
    public bool status;
}

public sealed class EliteStatusUpdatedTableModel : ICustomEventData
{
    public bool status;
    public string? userId;
}

[COResponseBindEvent(CommandType.ELITE_STATUS_UPDATED)]
public sealed class EliteStatusUpdateResponseCommand : SocketResponseCommand<EliteStatusUpdateModel>
{
    internal static void Apply(EventLayer layer, bool status)
    {
        layer.GetService<IWsLoginService>().SetUserElite(status);
        layer.Fire(EventNames.Player.ELITE_UPDATED);
    }

    protected override void Handle(EliteStatusUpdateModel push) => Apply(this, push.status);
}

[COResponseBindEvent(CommandType.ELITE_STATUS_UPDATED_TABLE)]
public sealed class EliteStatusUpdateTableResponseCommand : SocketResponseCommand<EliteStatusUpdatedTableModel>
{
    protected override void Handle(EliteStatusUpdatedTableModel push)
    {
        if (push.userId is not null) Contexts.sharedInstance.game.GetEntityWithPlayer(push.userId)?.isElite = push.status;
        Fire(EventNames.Player.TABLE_ELITE_UPDATED, push);
        if (push.userId == GetService<IWsLoginService>().GetUserId()) EliteStatusUpdateResponseCommand.Apply(this, push.status);
    }
}
