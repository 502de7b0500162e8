using Tavrolin.Client.Account.Login;

namespace Tavrolin.Client.Account.LoginScreen;

/// <summary>Switches the login buttons between the ordinary choice and the list of the device's accounts.</summary>
public sealed class MultipleLoginMediator : BaseMediator
{
    public required PushButton guestButton;
    public required Node socialButtons;
    public required Node container;
    public required Node viewContainer;
    public required Label messageTxt;

    public void Show(bool asList)
    {
        var reply = GetService<IMultipleLoginService>().LoginMultipleResponse;
        var accounts = asList ? reply?.users ?? [] : [];

        container.Active = asList;
        socialButtons.Active = !asList;
        guestButton.Caption.Text = asList ? "Cihazdan Giriş" : "Misafir Girişi";
        guestButton.Interactable = accounts is [];
        messageTxt.Text = reply?.infoText ?? "";
        messageTxt.Active = !asList && messageTxt.Text.Length > 0;

        viewContainer.Clear();
        foreach (var account in accounts)
        {
            Stage.Resources.Instantiate(AppConstants.PrefabPath.MultipleLoginButton, viewContainer).Get<LoginButtonItem>()!
                .SetupUI(account.userName, account.money, account.userId, account.isFacebookUser);
        }
    }
}
