using Tavrolin.Client.Account.Login;

namespace Tavrolin.Client.Account.LoginScreen;

/// <summary>Switches the login buttons between the ordinary choice and the list of the device's accounts.</summary>
public sealed class MultipleLoginMediator : BaseMediator
{
    public required PushButton _questButton;
    public required Node facebookButton;
    public required Node container;
    public required Node viewContainer;
    public required Label messageTxt;

    private LoginMultipleResponseModel? Reply => GetService<IMultipleLoginService>().LoginMultipleResponse;

    /// <summary>Beside the list only the guest's button stays, and it serves only a device without accounts.</summary>
    public void ShowAction(bool asList)
    {
        facebookButton.Active = !asList;
        _questButton.Caption.Text = asList ? "Cihazdan Giriş" : "Misafir Girişi";
        _questButton.Interactable = !asList || Reply?.users is null or [];
    }

    /// <summary>Makes a button for each of the device's accounts.</summary>
    public void NeedCheckLogin()
    {
        viewContainer.Clear();
        foreach (var account in Reply?.users ?? [])
        {
            Stage.Resources.Instantiate(AppConstants.PrefabPath.MultipleLoginButton, viewContainer).Get<LoginButtonItem>()!
                .SetupUI(account.userName, account.money, account.userId, account.isFacebookUser);
        }
    }

    public void ShowContainer(bool active) => container.Active = active;

    public void ShowMessage(bool active)
    {
        messageTxt.Text = Reply?.infoText ?? "";
        messageTxt.Active = active && messageTxt.Text.Length > 0;
    }
}
