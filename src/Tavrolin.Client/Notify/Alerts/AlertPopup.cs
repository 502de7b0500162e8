namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A view on a hidden node that shows one alert at a time and answers it once.</summary>
public abstract class AlertPopup : BaseMediator
{
    protected const float SlideTime = 0.5f;

    private AlertEvent? _unanswered;

    public void ShowAlert(AlertEvent alert)
    {
        _unanswered = alert;
        Node.Active = true;
        Fill(alert);
        Open(alert);
    }

    public void ActionYesButton() => Dismiss()?.OnYesAlert?.Invoke();

    public void ActionNoButton() => Dismiss()?.OnNoAlert?.Invoke();

    /// <summary>Closes without an answer, if this alert is the one shown.</summary>
    public void Withdraw(AlertEvent alert)
    {
        if (_unanswered == alert) Dismiss();
    }

    protected abstract void Fill(AlertEvent alert);

    protected abstract void Open(AlertEvent alert);

    protected abstract void Close();

    // Closing comes before answering, because the answer may show the next alert in this same popup.
    private AlertEvent? Dismiss()
    {
        if (_unanswered is not { } alert) return null;
        _unanswered = null;
        Close();
        return alert;
    }
}
