namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A notice with one button.</summary>
public class YesAlertMediator : AlertDialog;

/// <summary>A question with two buttons.</summary>
public class YesNoAlertMediator : AlertDialog
{
    public required PushButton noButton;

    protected override void OnCreated()
    {
        base.OnCreated();
        noButton.Clicked += ActionNoButton;
    }

    protected override void Fill(AlertEvent alert)
    {
        base.Fill(alert);
        noButton.Caption.Text = alert.noButtonTitle ?? "";
    }
}

/// <summary>An offer of elite membership under a heading. Its no button keeps its own caption.</summary>
public sealed class EliteYesNoAlertMediator : AlertDialog
{
    public required Label title;
    public required Button noButton;

    protected override void OnCreated()
    {
        base.OnCreated();
        noButton.Clicked += ActionNoButton;
    }

    protected override void Fill(AlertEvent alert)
    {
        base.Fill(alert);
        title.Text = alert.title ?? "";
    }
}
