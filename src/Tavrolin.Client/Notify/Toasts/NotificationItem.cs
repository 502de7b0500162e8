using Tavrolin.Client.Framework.Displays;

namespace Tavrolin.Client.Notify.Toasts;

/// <summary>The root of one toast. A display behaviour beside it does the moving and a data view the filling.</summary>
public sealed class NotificationItem : Behaviour, IDisplayable
{
    public event Action<bool>? OnShow;
    public event Action<bool>? OnHide;
    public event Action<NotificationData>? OnDataAssign;
    public event Action<NotificationItem>? OnHidingFinished;

    event Action<bool>? IDisplayable.OnShowEvent { add => OnShow += value; remove => OnShow -= value; }
    event Action<bool>? IDisplayable.OnHideEvent { add => OnHide += value; remove => OnHide -= value; }

    public List<Node?> DataProcessorGameobjects { get; init; } = [];

    public NotificationStatus? Status { get; private set; }

    /// <summary>The template that it was made from, and so the pool that it returns to.</summary>
    public int StyleVariationID { get; internal set; }

    private List<INotificationDataProcessor> Processors =>
        field ??= DataProcessors.On(
            DataProcessorGameobjects, $" Notification Display: {Node.Name} ", $" Notification Manager: {Node.Name} ");

    public void Show(NotificationStatus status, bool instant)
    {
        Status = status;
        status.NotificationData = Processors.Process(status.NotificationData!);
        OnDataAssign?.Invoke(status.NotificationData);
        Show(instant);
    }

    public void Show(bool instant) => OnShow?.Invoke(instant);

    public void Hide(bool instant) => OnHide?.Invoke(instant);

    public void HidingFinished() => OnHidingFinished?.Invoke(this);
}
