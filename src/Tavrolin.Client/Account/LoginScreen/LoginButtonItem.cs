namespace Tavrolin.Client.Account.LoginScreen;

/// <summary>One of the device's accounts.</summary>
public sealed class LoginButtonItem(Node _fbIcon, Label _name, Label _money) : BaseMediator
{
    public string userId { get; private set; } = "";

    public void SetupUI(string name, long moneyData, string userID, bool isFbUser)
    {
        _name.Text = name;
        _money.Text = $"{moneyData.FormatWithDot()}<size=25><sprite name=\"ZT\">";
        userId = userID;
        _fbIcon.Active = isFbUser;
    }
}
