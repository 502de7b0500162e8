/*
 * Presents Android's notice through the interface that the game uses on any platform. Most
 * properties read and write the record directly, while the channel, the id and the scheduled mark
 * are kept beside it. The platform creates an empty one for sending and wraps a delivered one for
 * reading.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Notify.Reminders;

/// <summary>Android's record of a notification, which has no subtitle and always has a time.</summary>
public sealed class AndroidGameNotification(Notice record, string? channel, int? id = null) : IGameNotification
{
    public Notice Record => record;
    public string? DeliveredChannel { get; set; } = channel;
    /// <summary>
    /// Null until the platform has sent the notification, unless it wraps a delivered one.
    /// </summary>
    public int? Id { get; set; } = id;
    public bool Scheduled { get; internal set; }

    public string? Title { get => record.Title; set => record.Title = value; }
    public string? Body { get => record.Text; set => record.Text = value; }
    /// <summary>
    /// Ignores writes instead of throwing, so shared code can set a subtitle on any platform.
    /// </summary>
    public string? Subtitle { get => null; set { } }
    public string? Data { get => record.Data; set => record.Data = value; }
    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }
    public bool ShouldAutoCancel { get => record.ShouldAutoCancel; set => record.ShouldAutoCancel = value; }
    public string? SmallIcon { get => record.SmallIcon; set => record.SmallIcon = value; }
    public string? LargeIcon { get => record.LargeIcon; set => record.LargeIcon = value; }

    public int? BadgeNumber
    {
        get => record.Number == Notice.NoNumber ? null : record.Number;
        // The record has no null, so NoNumber stands for "no badge number" in both directions.
        set => record.Number = value ?? Notice.NoNumber;
    }

    public DateTime? DeliveryTime
    {
        get => record.FireTime;
        set => record.FireTime = value ?? throw new ArgumentNullException(nameof(value));
    }
}
