/*
 * Builds the analytics parts once and routes events between them. GetOrCreateInstance constructs
 * the manager, starts its session and only then stores it. RecordEvent stamps an event, converts
 * it with the session's data and queues it on one of two delivery clients, which share a single
 * collector connection. Failures in delivery, pausing and resuming surface through
 * AnalyticsErrorEvent.
 */
using Tavrolin.Client.Analytics.Client.Delivery;
using Tavrolin.Client.Analytics.Client.Events;
using Tavrolin.Client.Analytics.Client.Storage;
using Tavrolin.Client.Analytics.Client.Transport;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>Owns the client's parts: identity, session and the two ways of delivery.</summary>
internal sealed class VelnorGameAnalyticsManager
{
    private static readonly StageLocal<VelnorGameAnalyticsManager?> Local = new();

    private readonly Logger _logger = Logger.GetLogger();

    private VelnorGameAnalyticsManager(string appId, string endpoint, AnalyticsManagerConfig config)
    {
        _logger.InfoFormat("VelnorAnalytics is initializing with version {0}", AnalyticsManagerConfig.serviceVersion);
        ClientContext = new(appId);
        var collector = new AnalyticsHttpClient(endpoint);
        var database = new SQLiteEventStore(config, HookedPlatformInfo.Instance.PersistentDataPath);
        // Must exist before the fire-and-forget client, which takes it as the place for records it
        // could not send.
        BackgroundDeliveryClient = new(config, ClientContext.AppId, database, collector, OnRaiseErrorEvent);
        FireForgetDeliveryClient = new(
            config, ClientContext.AppId, new InMemoryEventStore(config), collector, OnRaiseErrorEvent, BackgroundDeliveryClient);
        // The callback returns to RecordEvent, which reads the Session property. That is assigned
        // only when this constructor call has returned, so the session is started later, from
        // GetOrCreateInstance.
        Session = new(appId, config, sessionEvent => RecordEvent(sessionEvent));
    }

    public event EventHandler<AnalyticsErrorEventArgs>? AnalyticsErrorEvent;

    public ClientContext ClientContext { get; }

    public Session Session { get; }

    /// <summary>Keeps its records in the database until a timed run delivers them.</summary>
    public DeliveryClient BackgroundDeliveryClient { get; }

    /// <summary>Sends at once, and hands what it cannot send to the background client.</summary>
    public DeliveryClient FireForgetDeliveryClient { get; }

    public static VelnorGameAnalyticsManager GetInstance() => Local.Value ?? throw new InvalidOperationException(
        "Cannot find VelnorGameAnalyticsManager instance. Please call GetOrCreateInstance() first.");

    /// <summary>
    /// The arguments are checked even when a manager exists, but are then otherwise ignored: the
    /// existing one keeps its app id, endpoint and configuration.
    /// </summary>
    public static VelnorGameAnalyticsManager GetOrCreateInstance(
        string appId, string endpoint, AnalyticsManagerConfig? maConfig = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(appId);
        ArgumentException.ThrowIfNullOrEmpty(endpoint);
        if (Local.Value is { } existing) return existing;

        var manager = new VelnorGameAnalyticsManager(appId, endpoint, maConfig ?? AnalyticsManagerConfig.Load());
        manager.Session.Start();
        // Stored only after the session has started; if Start throws, no manager is kept and the
        // next call builds a new one.
        return Local.Value = manager;
    }

    public void RecordEvent(CustomEvent customEvent, bool fireAndForget = false)
    {
        ArgumentNullException.ThrowIfNull(customEvent);
        // Overwrites any time the caller has set, so an event counts from when it is recorded, not
        // from when it was created.
        customEvent.Timestamp = Stage.Current.Time.UtcNow;
        var client = fireAndForget ? FireForgetDeliveryClient : BackgroundDeliveryClient;
        // Converted here and not at delivery, so the record is made with the session as it is now,
        // even if it is sent much later.
        client.EnqueueEventsForDelivery(customEvent.ConvertToAnalyticsModelEvent(Session));
    }

    public void PauseSession() => Guard(Session.Pause, "pause", "pausing");

    public void ResumeSession() => Guard(Session.Resume, "resume", "resuming");

    /// <summary>
    /// With no subscriber the error is dropped here.
    /// </summary>
    private void OnRaiseErrorEvent(AnalyticsErrorEventArgs args) => AnalyticsErrorEvent?.Invoke(this, args);

    /// <summary>
    /// A failing change is logged and raised as an error event instead of reaching the caller, so a
    /// pause or resume does not break the frame that asked for it. The verb goes into the log text,
    /// the other form into the event's.
    /// </summary>
    private void Guard(Action change, string verb, string doing)
    {
        try
        {
            change();
        }
        catch (Exception error)
        {
            _logger.Error(error, $"An exception occurred when {verb} session.");
            OnRaiseErrorEvent(new(nameof(VelnorGameAnalyticsManager), $"An exception occurred when {doing} session.", error, []));
        }
    }
}
