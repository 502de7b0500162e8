namespace Tavrolin.Client.Account.Login;

/// <summary>How a player signs in. Servers and analytics know both the numbers and the names.</summary>
public enum LoginType
{
    None = -1,
    Fb = 1,
    Guest = 2,
    Google = 3,
    Apple = 4,

    /// <summary>One of several accounts used on this device.</summary>
    Multiple = 5,
}
