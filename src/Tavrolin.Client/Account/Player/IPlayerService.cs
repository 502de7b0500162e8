using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Account.Player;

/// <summary>The local player's name and balances, and the way to other players' seats and pictures.</summary>
public interface IPlayerService : IService
{
    string? ShortUserName { get; }

    string? UserName { get; set; }

    long GetPlayerMoney { get; }

    long GetPlayerJeton { get; }

    void SetUserInfoModel(UserInfoModel model);

    UserInfoModel? GetUserInfoModel();

    /// <summary>
    /// Stores the amount and announces it: with <paramref name="show"/> by flying coins, otherwise to the headers.
    /// </summary>
    void SetPlayerMoney(long money, bool show, MoneyAnim anim);

    /// <inheritdoc cref="SetPlayerMoney(long, bool, MoneyAnim)"/>
    void SetPlayerJeton(long jeton, bool show, JetonAnim anim);

    /// <summary>Stores the amount silently.</summary>
    void SetPlayerMoney(long money);

    /// <summary>Stores the amount silently, also as the old one.</summary>
    void SetPlayerJeton(long jeton);

    long GetOldJeton();

    /// <summary>The money before the last announced change.</summary>
    long GetOldMoney();

    GameEntity? GetGamerPlayerEntityWithSide(PlayerSide side);

    GameEntity? GetGamerPlayerEntityWithId(string? userId);

    /// <summary>Shows the user's social picture, or the second sprite if the user is blocked.</summary>
    void LoadPlayerAvatar(string? userId, ProfileImageView view, Sprite? defaultProfileSprite, Sprite? defaultBlockProfileSprite);

    /// <summary>Shows the user's avatar, or below id 0 the social picture; for a blocked user a default and the mark.</summary>
    void LoadPlayerAvatar(
        string? userId, ProfileImageView view, Sprite? defaultProfileSprite, Node? blockedMark,
        int avatarID, string? avatarColor);
}
