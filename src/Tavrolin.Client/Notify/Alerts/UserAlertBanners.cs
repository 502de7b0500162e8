namespace Tavrolin.Client.Notify.Alerts;

/// <summary>Good news of another player, under their short name.</summary>
public sealed class NewYesAlertUserMediator : NoticeBanner
{
    public required Label nameText;

    protected override void Fill(AlertEvent alert)
    {
        base.Fill(alert);
        nameText.Text = alert.userName.GetShortName();
    }
}

/// <summary>Bad news of another player, under the name as it is given.</summary>
public sealed class NewNoAlertUserMediator : NoticeBanner
{
    public required Label userNameText;

    protected override void Fill(AlertEvent alert)
    {
        base.Fill(alert);
        userNameText.Text = alert.userName ?? "";
    }
}
