using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Account.Pushes;

public sealed class VipStatusUpdatedModel : ICustomEventData
{
    public bool status;
}

public sealed class VipStatusUpdatedTableModel : ICustomEventData
{
    public bool status;
    public string? userId;
}

[COResponseBindEvent(CommandType.VIP_STATUS_UPDATED)]
public sealed class VipStatusUpdateResponseCommand : SocketResponseCommand<VipStatusUpdatedModel>
{
    internal static void Apply(EventLayer layer, bool status)
    {
        layer.GetService<IWsLoginService>().SetUserVip(status ? "1" : "0");
        layer.Fire(EventNames.Player.VIP_UPDATED);
    }

    protected override void Handle(VipStatusUpdatedModel push) => Apply(this, push.status);
}

[COResponseBindEvent(CommandType.VIP_STATUS_UPDATED_TABLE)]
public sealed class VipStatusUpdateTableResponseCommand : SocketResponseCommand<VipStatusUpdatedTableModel>
{
    protected override void Handle(VipStatusUpdatedTableModel push)
    {
        if (push.userId is not null) Contexts.sharedInstance.game.GetEntityWithPlayer(push.userId)?.isVip = push.status;
        Fire(EventNames.Player.TABLE_VIP_UPDATED, push);
        if (push.userId == GetService<IWsLoginService>().GetUserId()) VipStatusUpdateResponseCommand.Apply(this, push.status);
    }
}
