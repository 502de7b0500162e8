/*
 * Tracks one play session and reports its beginning and end through the record callback. Start
 * comes first: it loads the stored session and lets Resume decide whether to continue it, or
 * begins a new one. Pause and SaveSession add the active time and write the file, while Resume
 * compares the time since StopTime with the configured timeout. The lock guards the state in all
 * four, and file access goes through EngineRequestQueue to the game's thread.
 */
using System.Text;
using Newtonsoft.Json;
using Tavrolin.Client.Analytics.Client.Events;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>A stretch of play. It counts the time in the foreground and survives short absences, even a restart.</summary>
internal sealed class Session
{
    private readonly Logger _logger = Logger.GetLogger();
    private readonly GameTime _time = Stage.Current.Time;
    private readonly Lock _lock = new();
    private readonly AnalyticsManagerConfig _config;
    private readonly Action<CustomEvent> _record;
    private readonly string _path;

    /// <summary>
    /// Only prepares the path, which is separate for each app id; the session has no id until Start
    /// runs.
    /// </summary>
    public Session(string appId, AnalyticsManagerConfig config, Action<CustomEvent> record)
    {
        (_config, _record) = (config, record);
        _path = Path.Combine(HookedPlatformInfo.Instance.PersistentDataPath, appId + "_session_storage.json");
        _logger.InfoFormat("Initialize a new session. The session storage file is {0}.", _path);
    }

    public DateTime StartTime { get; private set; }

    /// <summary>The last pause or save; none in a new session.</summary>
    public DateTime? StopTime { get; private set; }

    /// <summary>The start of the active stretch that <see cref="Duration"/> does not hold yet.</summary>
    public DateTime PreStartTime { get; private set; }

    public string SessionId { get; private set; } = "";

    /// <summary>Active milliseconds.</summary>
    public long Duration { get; private set; }

    /// <summary>Continues the stored session or begins a new one.</summary>
    public void Start()
    {
        // Resume takes this lock again further down, which works because a Lock can be re-entered
        // by the thread that holds it.
        lock (_lock)
        {
            // No file content, a damaged file and an empty id all lead to a new session.
            if (Read() is not { SessionId: { Length: > 0 } id } stored)
            {
                Begin();
                return;
            }

            (StartTime, StopTime, SessionId, Duration) = (stored.StartTime, stored.StopTime, id, stored.Duration);
            // The stored value is not used, as it would count the time the app was closed. It is
            // set here because Resume leaves it alone when there is no stop time.
            PreStartTime = _time.UtcNow;
            _logger.DebugFormat("session {0} is retrieved from the local storage ", id);
            Resume();
        }
    }

    public void Pause()
    {
        _logger.DebugFormat("Pause is called {0}", 1);
        lock (_lock)
        {
            _logger.DebugFormat("Pause is called {0}", 2);
            // PreStartTime stays as it is; Resume moves it to the time of return, so the absence
            // is not counted.
            CountActiveTime();
            _logger.DebugFormat("Pause is called {0}", 3);
            Write();
            _logger.DebugFormat("Pause is called {0}", 4);
        }
    }

    public void Resume()
    {
        lock (_lock)
        {
            var now = _time.UtcNow;
            if (StopTime is not { } stop)
            {
                _logger.InfoFormat(
                    "Call Resume() without calling Pause() first. "
                    + "But this can be valid opertion only when AnalyticsManager instance is created.");
            }
            else if (stop > now)
            {
                // The clock was set back, so the absence cannot be measured; the session goes on
                // and counts from now.
                PreStartTime = now;
                _logger.Error(new InvalidOperationException(), "Session stop time is earlier than start time !");
            }
            else if (Milliseconds(now - stop) > _config.SessionTimeout * 1000L)
            {
                // With a SessionTimeout of 30, an absence of 30000 ms still continues the session
                // and 30001 ms ends it. END must be recorded before Begin, which clears the stop
                // time that this event requires and replaces the id and duration.
                _record(new SessionEvent(SessionProgress.END));
                Begin();
                _logger.DebugFormat("New session is created {0}", SessionId);
            }
            else
            {
                PreStartTime = now;
                _logger.DebugFormat("session is resumed {0}", SessionId);
            }
        }
    }

    public void SaveSession()
    {
        lock (_lock)
        {
            // Moving the start forward keeps the saved stretch from being counted twice. Play from
            // 12:00:00, a save at 12:00:30 and a pause at 12:00:50 add 30000 and 20000 ms, 50000
            // in all.
            PreStartTime = CountActiveTime();
            Write();
        }
    }

    /// <summary>
    /// Rounds to the nearest millisecond, with halves going to the even number: 0.5 gives 0 and 1.5
    /// gives 2.
    /// </summary>
    private static long Milliseconds(TimeSpan span) => (long)Math.Round(span.TotalMilliseconds);

    /// <summary>
    /// Callers hold the lock. The fields are set before START is recorded, so that the event finds
    /// the new session.
    /// </summary>
    private void Begin()
    {
        StartTime = PreStartTime = _time.UtcNow;
        (StopTime, SessionId, Duration) = (null, Guid.NewGuid().ToString(), 0);
        _record(new SessionEvent(SessionProgress.START));
    }

    private DateTime CountActiveTime()
    {
        var now = _time.UtcNow;
        // Saves set this too, so if the app dies without a pause, the next start measures the
        // absence from the last save.
        StopTime = now;
        // The lower bound of 0 keeps a clock that was set back from shrinking the duration.
        Duration += Math.Max(0, Milliseconds(now - PreStartTime));
        return now;
    }

    private void Write()
    {
        var text = Json.Serialize(new SessionStorage(StartTime, StopTime, PreStartTime, SessionId, Duration));
        _logger.DebugFormat("Analytics is about to store session info: {0} ", text);
        // On another thread this blocks until the dispatcher has run the write, and a failure of
        // the write is thrown here.
        EngineRequestQueue.Instance.Invoke(() => AtomicFile.Write(_path, Encoding.UTF8.GetBytes(text)));
        _logger.DebugFormat("session {0} is saved to the local storage ", SessionId);
    }

    private SessionStorage? Read()
    {
        var text = EngineRequestQueue.Instance.Invoke(() => File.Exists(_path) ? File.ReadAllText(_path) : null);
        if (text is null)
            _logger.DebugFormat("Analytics session file does not exist.");
        else
            _logger.DebugFormat("Analytics retrieves session info: {0}", text);

        // Only unreadable JSON is handled here, by returning null so that Start begins anew;
        // errors from reading the file itself go to the caller.
        try
        {
            return Json.Deserialize<SessionStorage>(text);
        }
        catch (JsonException error)
        {
            _logger.Error(error, "Analytics session file is damaged, a new session begins.");
            return null;
        }
    }
}
