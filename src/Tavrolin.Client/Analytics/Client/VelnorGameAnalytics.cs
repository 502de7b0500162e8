/*
 * Connects the game to the analytics manager. Start obtains the manager and publishes it in
 * _manager; from then on the static calls reach it and OnUpdate announces new sessions, saves the
 * current one at intervals and starts timed deliveries. GracefulShutdown clears _manager, which
 * stops that work and makes calls that need the manager throw.
 */
using Tavrolin.Client.Analytics.Client.Delivery;
using Tavrolin.Client.Analytics.Client.Events;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>The analytics client's front end. Its statics are all that the game calls; its frames drive the timers.</summary>
public sealed class VelnorGameAnalytics : Behaviour
{
    private const string NotInitialized = "VelnorAnalytics: REMEMBER THE SDK NEEDS TO BE MANUALLY INITIALIZED NOW";
    private const string NotCreated = "Main thread has not been set, is the gameobject on the scene?";
    private const int FirstDeliverySeconds = 5;
    private const int UpdateSeconds = AnalyticsManagerConfig.SessionUpdateInterval;

    private static readonly StageLocal<VelnorGameAnalytics?> Live = new();
    private static readonly StageLocal<EventHandler<SessionChangedArgs>?> Subscribers = new();
    /// <summary>
    /// Adding to a delegate reads, combines and writes back; without the lock two threads could
    /// lose a subscription.
    /// </summary>
    private static readonly Lock SubscribersLock = new();

    private readonly Lock _initializing = new();
    private VelnorGameAnalyticsManager? _manager;
    /// <summary>
    /// The id last announced, which OnUpdate compares with the session's own. The empty start makes
    /// the first session count as a change.
    /// </summary>
    private string lastUpdatedSessionId = "";
    private double _nextSessionUpdate;
    private double _nextDelivery;

    /// <summary>Raised in the first frame of every session, the first time with an empty old id.</summary>
    public static event EventHandler<SessionChangedArgs>? SessionChangedEvent
    {
        add { lock (SubscribersLock) Subscribers.Value += value; }
        remove { lock (SubscribersLock) Subscribers.Value -= value; }
    }

    public static bool IsInitialized => Live.Value?._manager is not null;

    public required string appId;

    /// <summary>The collector's base address.</summary>
    public required string endPoint;

    /// <summary>Initialises in the first frame, without being asked.</summary>
    public bool autoInit;

    /// <summary>
    /// Needs only the component, so Initialize can use it before there is a manager.
    /// </summary>
    private static VelnorGameAnalytics Instance => Live.Value ?? throw new InvalidOperationException(NotCreated);

    /// <summary>
    /// A missing component and one that has not been started both end in the same error here.
    /// </summary>
    private static VelnorGameAnalyticsManager Manager =>
        Live.Value?._manager ?? throw new InvalidOperationException(NotInitialized);

    public static void Initialize() => Instance.Start();

    public static void RecordEvent(CustomEvent customEvent) => Manager.RecordEvent(customEvent);

    /// <summary>
    /// The identity calls go straight to ClientContext and so do not require Initialize first.
    /// </summary>
    public static void SetUserId(string? id) => ClientContext.SetUserId(id);

    public static string GetUserId() => ClientContext.GetUserId();

    public static void SetDeviceId(string? id) => ClientContext.SetDeviceId(id);

    public static string GetDeviceId() => ClientContext.GetDeviceId();

    public static string GetSessionId() => Manager.Session.SessionId;

    public static bool IsMainThread() => Instance.Stage.IsOnOwnThread;

    /// <summary>Stops the timers and pauses the session.</summary>
    public static void GracefulShutdown()
    {
        // Fetched before the field is cleared, because the pause still needs it. A second call in
        // a row throws, as Manager then finds none.
        var manager = Manager;
        Instance._manager = null;
        manager.PauseSession();
    }

    public void SetDebugEnabled(bool enabled) => Logger.SetDebugLogEnabled(enabled);

    protected override void OnCreated()
    {
        // The first component stays the live one. A later one disables itself and destroys its
        // node before it can replace Live or add a second dispatcher.
        if (Live.Value is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Live.Value = this;
        Logger.Init();
        Node.With(new MainThreadDispatcher());
    }

    protected override void OnFirstFrame()
    {
        if (autoInit) Start();
    }

    protected override void OnUpdate()
    {
        // Without a manager, or while the stage is paused, no timer advances; what fell due
        // meanwhile is handled in the first frame that gets past this line.
        if (_manager is not { } manager || Stage.IsPaused) return;
        var now = Stage.Time.Real;
        // Comes before the update check because announcing also moves the next update a full
        // interval ahead, so a new session is not updated in the same frame.
        if (manager.Session.SessionId != lastUpdatedSessionId) AnnounceSession(manager.Session.SessionId, now);
        if (now >= _nextSessionUpdate) UpdateSession(manager, now);
        if (now < _nextDelivery) return;
        // Counted from now rather than from the missed due time, so a long gap brings one run and
        // not several in a row.
        _nextDelivery = now + BackgroundRunner.BackgroundSubmissionWaitTime;
        BackgroundRunner.StartWork(manager.BackgroundDeliveryClient);
    }

    protected override void OnPause(bool paused)
    {
        Logger.GetLogger().DebugFormat("OnApplicationPause is triggered {0} {1}", paused, IsInitialized);
        if (paused)
            _manager?.PauseSession();
        else
            _manager?.ResumeSession();
    }

    // The last records must reach the disk; an answer that the collector still owes is not waited for.
    protected override void OnDestroyed() => AnalyticsWorker.Instance.Drain();

    /// <summary>
    /// Reached from Initialize and from autoInit, in either order; the second call finds the
    /// manager and returns. If the manager cannot be created the exception leaves with _manager
    /// still null, so a later call can try again.
    /// </summary>
    private void Start()
    {
        lock (_initializing)
        {
            if (_manager is not null) return;
            var manager = VelnorGameAnalyticsManager.GetOrCreateInstance(appId, endPoint);
            try
            {
                // A failure to record the launch is logged and does not stop the initialisation.
                manager.RecordEvent(new DeviceEvent(DeviceProgress.APP_INIT_EVENT), fireAndForget: true);
            }
            catch (Exception error)
            {
                Logger.GetLogger().Error(error, "An exception is occured while initializing device");
            }

            // The delivery time is set before the manager is published, since OnUpdate acts on it
            // as soon as _manager is there.
            _nextDelivery = Stage.Time.Real + FirstDeliverySeconds;
            _manager = manager;
        }
    }

    private void AnnounceSession(string id, double now)
    {
        // Built first, while the field still holds the old id. The field is then moved on before
        // the subscribers run, so one that throws does not cause the same announcement in the next
        // frame.
        var change = new SessionChangedArgs(lastUpdatedSessionId, id);
        (lastUpdatedSessionId, _nextSessionUpdate) = (id, now + UpdateSeconds);
        Subscribers.Value?.Invoke(null, change);
    }

    /// <summary>
    /// The due time advances by whole intervals and keeps its rhythm. With an interval of 60, a due
    /// time of 100 and now at 250, two further intervals have passed, so it moves by 3 * 60 to 280.
    /// </summary>
    private void UpdateSession(VelnorGameAnalyticsManager manager, double now)
    {
        // Moved on first, and past the present: neither a failing save nor a machine that slept may bring an update every frame.
        _nextSessionUpdate += UpdateSeconds * (1 + Math.Floor((now - _nextSessionUpdate) / UpdateSeconds));
        manager.Session.SaveSession();
        manager.RecordEvent(new SessionEvent(SessionProgress.UPDATE));
        Debug.Log($"Session update event is recorded with {UpdateSeconds} interval.");
    }

    public sealed record SessionChangedArgs(string OldSessionId, string NewSessionId);
}
