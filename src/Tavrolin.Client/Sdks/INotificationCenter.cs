namespace Tavrolin.Client.Sdks;

/// <summary>The phone's own notifications, which it shows at their time whether or not the game is running.</summary>
public interface INotificationCenter
{
    /// <summary>One fell due while the game was in front.</summary>
    event Action<ScheduledNotice>? Received;

    /// <summary>The one whose tap started the game, if any.</summary>
    ScheduledNotice? LastOpened { get; }

    void RegisterChannel(NoticeChannel channel);

    /// <summary>Schedules a notice, in place of any with the same id, and returns its id: the given one or a free one.</summary>
    int Send(Notice notice, string? channelId, int? id = null);

    void CancelScheduled(int id);

    void CancelAllScheduled();

    void Dismiss(int id);

    void DismissAll();
}

public sealed record NoticeChannel(
    string Id, string Name, string Description, int Importance, bool CanBypassDnd, bool CanShowBadge, bool EnableLights,
    bool EnableVibration, int LockScreenVisibility, long[]? VibrationPattern);

public sealed record Notice
{
    public const int NoNumber = -1;

    public string? Title { get; set; }
    public string? Text { get; set; }
    public string? Data { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    public bool ShouldAutoCancel { get; set; }
    public int Number { get; set; } = NoNumber;

    /// <summary>In local time.</summary>
    public DateTime FireTime { get; set; }
}

public sealed record ScheduledNotice(int Id, string? ChannelId, Notice Notice);
