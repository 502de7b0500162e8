using System.Globalization;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.Coins;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Account.Player;

[GameService(nonLazy: false)]
public sealed partial class PlayerService : BaseService, IPlayerService
{
    private UserInfoModel? _user;
    private long _oldMoney;
    private long _oldJeton;

    public string? ShortUserName => UserName?.GetShortName();

    public string? UserName { get; set; }

    public long GetPlayerMoney => long.TryParse(_user?.money, CultureInfo.InvariantCulture, out var money) ? money : 0;

    public long GetPlayerJeton => _user?.jeton ?? 0;

    private static IEnumerable<GameEntity> Gamers =>
        Contexts.sharedInstance.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.Gamer, GameMatcher.PlayerSide));

    public void SetUserInfoModel(UserInfoModel model)
    {
        _user = model;
        UserName = model.name;
    }

    public UserInfoModel? GetUserInfoModel() => _user;

    public void SetPlayerMoney(long money, bool show, MoneyAnim anim)
    {
        _oldMoney = GetPlayerMoney;
        SetPlayerMoney(money);
        if (show)
            Fire(EventNames.Animation.COIN_ANIMATION_INIT, new CoinEvent(money, _oldMoney));
        else
            Fire(EventNames.Player.MONEY_UPDATED, new MoneyUpdatedEvent(_oldMoney, money, anim));
    }

    public void SetPlayerJeton(long jeton, bool show, JetonAnim anim)
    {
        _oldJeton = GetPlayerJeton;
        _user?.jeton = jeton;
        if (show)
            Fire(EventNames.Animation.JETON_ANIMATION_INIT, new JetonEvent(jeton, _oldJeton));
        else
            Fire(EventNames.Player.JETON_UPDATED, new JetonUpdatedEvent(_oldJeton, jeton, anim));
    }

    public void SetPlayerMoney(long money) => _user?.money = money.ToString(CultureInfo.InvariantCulture);

    public void SetPlayerJeton(long jeton)
    {
        _user?.jeton = jeton;
        _oldJeton = jeton;
    }

    public long GetOldMoney() => _oldMoney;

    public long GetOldJeton() => _oldJeton;

    public GameEntity? GetGamerPlayerEntityWithSide(PlayerSide side) =>
        Gamers.FirstOrDefault(gamer => gamer.playerSide.value == side);

    public GameEntity? GetGamerPlayerEntityWithId(string? userId) => Gamers.FirstOrDefault(gamer => gamer.player.Id == userId);
}
