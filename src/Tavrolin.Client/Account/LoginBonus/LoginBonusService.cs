using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Account.LoginBonus;

[GameService(nonLazy: false)]
public sealed class LoginBonusService : BaseService, ILoginBonusService
{
    private const string DefaultBonus = "5000";

    private LoginBonusResponseModel _reply = new();

    public void SetLoginBonus(LoginBonusResponseModel reply) => _reply = reply;

    public string? GetGuestBonus() => _reply.guestBonus;

    public string? GetFacebookBonus() => BonusFor(LoginType.Fb, _reply.facebookBonus);

    public string? GetAppleBonus() => BonusFor(LoginType.Apple, _reply.appleBonus);

    public string? GetZt() => GetService<IWsLoginService>().UserZt ?? _reply.zt;

    private string? BonusFor(LoginType type, string? offered) =>
        GetService<IPersistenceService>().GetBool(type.GetPersistenceKey()) ? ""
        : _reply.success ? offered
        : DefaultBonus;
}
