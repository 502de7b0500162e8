using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Account.Pushes;

public sealed class UserReceivedMoneyResponseModel : ICustomEventData
{
    public long money;
}

public sealed class UserReceivedMoneyResponseTableModel : ICustomEventData
{
    public long money;
    public string? userId;
}

public sealed class UserReceivedJetonResponseModel : ICustomEventData
{
    public long jeton;
    public string? reason;
}

/// <summary>A new balance of the local player. At a table it is only stored: there the seats show the money.</summary>
public abstract class BalancePushCommand<TModel> : SocketResponseCommand<TModel> where TModel : class
{
    protected IPlayerService Player => field ??= GetService<IPlayerService>();

    protected sealed override void Handle(TModel model)
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        if (GetService<ISingleScreenService>().GetActiveScreen()?.Name == nameof(ScreenName.Game))
            Store(model);
        else
            Announce(model);
    }

    protected abstract void Store(TModel model);

    protected abstract void Announce(TModel model);
}

[COResponseBindEvent(CommandType.USER_RECEIVED_MONEY)]
public sealed class UserReceivedMoneyResponseCommand : BalancePushCommand<UserReceivedMoneyResponseModel>
{
    protected override void Store(UserReceivedMoneyResponseModel push) => Player.SetPlayerMoney(push.money);

    protected override void Announce(UserReceivedMoneyResponseModel push) =>
        Player.SetPlayerMoney(push.money, show: push.money > Player.GetOldMoney(), MoneyAnim.Count);
}

[COResponseBindEvent(CommandType.USER_RECEIVED_JETON)]
public sealed class UserReceivedJetonResponseCommand : BalancePushCommand<UserReceivedJetonResponseModel>
{
    protected override void Store(UserReceivedJetonResponseModel push) => Player.SetPlayerJeton(push.jeton);

    protected override void Announce(UserReceivedJetonResponseModel push) =>
        Player.SetPlayerJeton(push.jeton, show: push.jeton > Player.GetPlayerJeton, JetonAnim.Count);
}

[COResponseBindEvent(CommandType.USER_RECEIVED_MONEY_TABLE)]
public sealed class UserReceivedMoneyTableResponseCommand : SocketResponseCommand<UserReceivedMoneyResponseTableModel>
{
    protected override void Handle(UserReceivedMoneyResponseTableModel push)
    {
        var userId = push.userId ?? throw new InvalidDataException("User id is NULL for update money");
        Contexts.sharedInstance.game.GetEntityWithPlayer(userId)?.ReplacePlayerMoney(push.money);
        if (userId == GetService<IWsLoginService>().GetUserId()) GetService<IPlayerService>().SetPlayerMoney(push.money);
    }
}
