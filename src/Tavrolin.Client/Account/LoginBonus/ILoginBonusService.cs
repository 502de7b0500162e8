namespace Tavrolin.Client.Account.LoginBonus;

/// <summary>The ZT that each kind of login brings, as text; empty for a kind that this device has already used.</summary>
public interface ILoginBonusService : IService
{
    void SetLoginBonus(LoginBonusResponseModel reply);

    string? GetGuestBonus();

    string? GetFacebookBonus();

    string? GetAppleBonus();

    /// <summary>The signed-in user's money, or else what a new one starts with.</summary>
    string? GetZt();
}
