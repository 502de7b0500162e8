/*
 * Writes the analytics client's messages to the engine's log. Init must run before GetLogger,
 * which throws otherwise; Session, for one, fetches its logger on construction.
 */
using System.Globalization;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>The analytics client's own log: errors always, the rest only when asked for.</summary>
internal sealed class Logger(EngineLog output)
{
    private static readonly StageLocal<Logger?> Local = new();

    public bool IsDebugEnabled { get; private set; }

    public bool IsInfoEnabled { get; private set; }

    /// <summary>
    /// Each call puts a new logger in place, with debug and info output off until
    /// SetDebugLogEnabled turns both on.
    /// </summary>
    public static void Init() => Local.Value = new(Stage.Current.Device.Log);

    public static Logger GetLogger() => Local.Value ?? throw new ArgumentNullException(nameof(Logger));

    public static void SetDebugLogEnabled(bool enabled)
    {
        if (Local.Value is { } logger)
            logger.IsDebugEnabled = logger.IsInfoEnabled = enabled;
        else
            Stage.Current.Device.Log.Warning(" Init logger before set debug enable");
    }

    /// <summary>
    /// The format is only expanded when the level is on. Literal braces in it must be doubled, so
    /// text such as JSON belongs in the arguments.
    /// </summary>
    public void InfoFormat(string format, params object?[] args)
    {
        if (IsInfoEnabled) Write(format, args);
    }

    public void DebugFormat(string format, params object?[] args)
    {
        if (IsDebugEnabled) Write(format, args);
    }

    public void Debug(Exception exception, string format, params object?[] args)
    {
        if (IsDebugEnabled) output.Exception(exception);
        DebugFormat(format, args);
    }

    public void Warning(string message) => output.Warning(message);

    /// <summary>
    /// Needs no flag, and the exception is optional: null writes the message alone.
    /// </summary>
    public void Error(Exception? exception, string message)
    {
        if (exception is not null) output.Exception(exception);
        output.Error(message);
    }

    private void Write(string format, object?[] args) => output.Info(string.Format(CultureInfo.InvariantCulture, format, args));
}
