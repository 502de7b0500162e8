namespace Tavrolin.Client.Notify.Reminders;

/// <summary>An entry of the stored list. It stays after its delivery, until its channel is cancelled.</summary>
public sealed record PendingNotification(int Id, string? Channel, DateTime Time);
