using Tavrolin.Client.Account.Login;

namespace Tavrolin.Client.App.Settings;

/// <summary>The rows of a settings page. Analytics know their names.</summary>
public enum SettingType
{
    SOUND,
    VIBRATION,
    PUSH_NOTIFICATION,
    TABLE_INVITATION,
    PRIVATE_CHAT,
    PROFANITY_FILTER,
    TRAINING,
    GUEST_LOGIN,
    FACEBOOK_LOGIN,
    APPLE_LOGIN,
    ACCOUNT_MANAGE,
    MULTIPLE_LOGIN,
}

public static class SettingTypeExtensions
{
    public static bool IsToggle(this SettingType type) => type <= SettingType.PROFANITY_FILTER;

    public static bool IsExit(this SettingType type) => type.GetLoginType() != LoginType.None;

    /// <summary>A switch that only shows a state: a click on it asks the system instead.</summary>
    public static bool IsHiddenButton(this SettingType type) => type == SettingType.PUSH_NOTIFICATION;

    public static bool IsOnByDefault(this SettingType type) => type != SettingType.PUSH_NOTIFICATION;

    /// <summary>The kind of login that an exit row ends.</summary>
    public static LoginType GetLoginType(this SettingType type) => type switch
    {
        SettingType.GUEST_LOGIN => LoginType.Guest,
        SettingType.FACEBOOK_LOGIN => LoginType.Fb,
        SettingType.APPLE_LOGIN => LoginType.Apple,
        SettingType.MULTIPLE_LOGIN => LoginType.Multiple,
        _ => LoginType.None,
    };

    /// <summary>Where a switch is stored. Only the profanity filter is each user's own.</summary>
    public static string GetPersistenceKeys(this SettingType type, string userId) => type switch
    {
        SettingType.SOUND => PersistenceKeys.App.AUDIO,
        SettingType.VIBRATION => PersistenceKeys.App.VIBRATION,
        SettingType.PUSH_NOTIFICATION => PersistenceKeys.App.PUSH_NOTIFICATION,
        SettingType.TABLE_INVITATION => PersistenceKeys.App.INVITE_TABLE,
        SettingType.PRIVATE_CHAT => PersistenceKeys.App.PRIVATE_CHAT,
        SettingType.PROFANITY_FILTER => PersistenceKeys.ForUser(PersistenceKeys.App.PROFANITY_FILTER, userId),
        _ => "",
    };
}
