namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A banner whose only button answers yes.</summary>
public abstract class NoticeBanner : AlertBanner
{
    public required Button closeButton;

    protected override void OnCreated() => closeButton.Clicked += ActionYesButton;
}

/// <summary>Good news.</summary>
public sealed class NewYesAlertMediator : NoticeBanner;

/// <summary>A failure.</summary>
public sealed class NewNoAlertMediator : NoticeBanner;
