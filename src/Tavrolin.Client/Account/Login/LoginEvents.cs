namespace Tavrolin.Client.Account.Login;

/// <summary>The payload of the login chain and the parameter of the Login screen.</summary>
public sealed class LoginParam : IParam, IEvent
{
    /// <summary>The scene or screen from which the login was started.</summary>
    public string? FromOpen { get; set; }

    /// <summary><see cref="LoginType.Multiple"/> asks for the list of the device's accounts.</summary>
    public LoginType LoginType { get; set; } = LoginType.None;

    public bool IsAfterError { get; set; }
}

/// <summary>The account that was chosen from the device's list.</summary>
public sealed record MultipleLoginEvent(string userId) : IEvent;

/// <summary>Who failed: the web service, or the social network's or the platform's sign-in.</summary>
public enum LoginErrorType { SERVICE, SDK }

/// <summary>What the login error panel shows.</summary>
public sealed record LoginErrorEvent : IEvent
{
    public LoginErrorType LoginErrorType { get; init; }
    public LoginType LoginType { get; init; } = LoginType.None;
    public string ErrorText { get; init; } = "Bir hata oluştu, lütfen sonra tekrar deneyiniz.";
    public long timer { get; init; }
}
