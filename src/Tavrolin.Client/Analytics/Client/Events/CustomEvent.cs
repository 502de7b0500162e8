namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>The base of every kind of event: what all records share, and the caller's extra attributes.</summary>
public abstract class CustomEvent
{
    public const int MAX_KEY_SIZE = 50;

    private readonly Dictionary<string, object> _attributes = [];
    private readonly Lock _lock = new();

    protected CustomEvent(EventType eventType) => EventType = eventType == EventType.UNDEFINED
        ? throw new ArgumentException("An event needs a type.", nameof(eventType))
        : eventType;

    public EventType EventType { get; }

    /// <summary>Set when the event is recorded.</summary>
    public DateTime? Timestamp { get; internal set; }

    /// <summary>Without one the record carries the client's current user.</summary>
    public string? UserId { get; init; }

    /// <summary>Adds or replaces a text, number or flag. A missing value is logged and skipped.</summary>
    public void AddAttribute(string attributeName, object? attributeValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(attributeName);
        if (attributeValue is null)
        {
            Logger.GetLogger().Error(
                null, $"An exception occurred in attributeValue : {attributeName}..{nameof(attributeValue)}");
            return;
        }

        if (attributeName.Length > MAX_KEY_SIZE)
            throw new ArgumentException($"Length of attributeName {attributeName} is more than {MAX_KEY_SIZE}");

        lock (_lock) _attributes[attributeName] = attributeValue;
    }

    internal ModelEvent ConvertToAnalyticsModelEvent(Session session)
    {
        var record = new ModelEvent
        {
            EventType = EventType,
            UserId = string.IsNullOrEmpty(UserId) ? ClientContext.GetUserId() : UserId,
            SessionId = session.SessionId,
            TimestampUtc = TimeUtils.DateTimeToTotalSeconds(Timestamp ?? DateTime.UnixEpoch),
            EventDateMS = TimeUtils.DateTimeToTotalMiliSeconds(Timestamp ?? DateTime.UnixEpoch),
            Version = "v1.0",
            AppVersion = HookedPlatformInfo.Instance.AppVersion,
            DeviceId = ClientContext.GetDeviceId(),
            Platform = HookedPlatformInfo.Instance.Platform,
        };
        lock (_lock) record.Attributes = new(_attributes);
        Fill(record, session);
        return record;
    }

    /// <summary>Adds the members of this kind.</summary>
    private protected abstract void Fill(ModelEvent record, Session session);
}
