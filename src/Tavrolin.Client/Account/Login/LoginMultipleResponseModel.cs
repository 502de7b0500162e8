namespace Tavrolin.Client.Account.Login;

/// <summary>The accounts that have used this device.</summary>
public sealed class LoginMultipleResponseModel : ICustomEventData, IParam
{
    public List<LoginUserModel>? users;

    /// <summary>There are several, and the player must choose one.</summary>
    public bool multipleLogin;

    public bool showText;

    /// <summary>A notice for the Login screen.</summary>
    public string? infoText;
}

public sealed class LoginUserModel
{
    public string userId = "";
    public string userName = "";
    public long money;
    public bool isFacebookUser;
}
