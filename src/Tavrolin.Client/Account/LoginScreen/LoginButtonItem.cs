namespace Tavrolin.Client.Account.LoginScreen;

/// <summary>One of the device's accounts.</summary>
public sealed class LoginButtonItem(Node fbIcon, Label nameText, Label moneyText) : BaseMediator
{
    public string userId { get; private set; } = "";

    public void SetupUI(string name, long moneyData, string userID, bool isFbUser)
    {
        nameText.Text = name;
        moneyText.Text = $"{moneyData.FormatWithDot()}<size=25><sprite name=\"ZT\">";
        userId = userID;
        fbIcon.Active = isFbUser;
    }
}
