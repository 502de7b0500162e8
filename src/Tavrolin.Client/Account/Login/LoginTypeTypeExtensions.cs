namespace Tavrolin.Client.Account.Login;

public static class LoginTypeTypeExtensions
{
    /// <summary>The key of the flag that says this device has logged in with the type; empty for a type without one.</summary>
    public static string GetPersistenceKey(this LoginType type) => type switch
    {
        LoginType.Fb => PersistenceKeys.Login.IS_FACEBOOK,
        LoginType.Guest => PersistenceKeys.Login.IS_GUEST,
        LoginType.Google => PersistenceKeys.Login.IS_GOOGLE,
        LoginType.Apple => PersistenceKeys.Login.IS_APPLE,
        LoginType.Multiple => PersistenceKeys.Login.IS_MULTIPLE,
        _ => "",
    };
}
