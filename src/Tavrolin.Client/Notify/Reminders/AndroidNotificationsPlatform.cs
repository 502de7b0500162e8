/*
 * Carries notifications between the game and the device's notification center. An outgoing one is
 * created on the default channel, filled in by the caller and then scheduled; a delivered one is
 * wrapped in the same type and raised as NotificationReceived. Channels should be registered
 * before the first notification is created, or it starts without a channel.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Notify.Reminders;

/// <summary>Maps the game's notifications onto Android's, which need no permission.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform, IDisposable
{
    private readonly INotificationCenter _center;

    public AndroidNotificationsPlatform(INotificationCenter center)
    {
        _center = center;
        center.Received += OnReceived;
    }

    public event Action<IGameNotification>? NotificationReceived;

    public string? DefaultChannelId { get; private set; }

    /// <summary>The first channel becomes the default one.</summary>
    public void RegisterChannel(GameNotificationChannel channel)
    {
        // Later channels leave the default alone, so the order of registration matters.
        DefaultChannelId ??= channel.Id;
        // The enums are passed on as their numbers, so their values are part of the contract with
        // the center. A missing vibration pattern stays null.
        _center.RegisterChannel(new(
            channel.Id, channel.Name, channel.Description, (int)channel.Style, channel.HighPriority, channel.ShowsBadge,
            channel.ShowLights, channel.Vibrates, (int)channel.Privacy,
            channel.VibrationPattern?.Select(time => (long)time).ToArray()));
    }

    public IGameNotification CreateNotification() => new AndroidGameNotification(new(), DefaultChannelId);

    public void ScheduleNotification(IGameNotification notification)
    {
        // Only this platform's own type carries the record that the center needs.
        if (notification is not AndroidGameNotification android)
            throw new InvalidOperationException("The notification was not created by this platform.");

        // A first send passes a null id and keeps the one returned; scheduling the same object
        // again passes that id back.
        android.Id = _center.Send(android.Record, android.DeliveredChannel, android.Id);
        android.Scheduled = true;
    }

    public void CancelNotification(int id) => _center.CancelScheduled(id);

    public void DismissNotification(int id) => _center.Dismiss(id);

    public void CancelAllScheduledNotifications() => _center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => _center.DismissAll();

    public IGameNotification? GetLastNotification() => _center.LastOpened is { } opened ? Wrap(opened) : null;

    public void OnForeground() { }

    public void OnBackground() { }

    /// <summary>
    /// Answers before it returns, so a caller must be ready for the answer before asking.
    /// </summary>
    public void RequestAuthorization(Action<bool> answered) => answered(true);

    /// <summary>
    /// The center's event would otherwise keep this object reachable and go on calling it.
    /// </summary>
    public void Dispose() => _center.Received -= OnReceived;

    private static AndroidGameNotification Wrap(ScheduledNotice delivered) =>
        new(delivered.Notice, delivered.ChannelId, delivered.Id);

    private void OnReceived(ScheduledNotice delivered) => NotificationReceived?.Invoke(Wrap(delivered));
}
