namespace Tavrolin.Client.Analytics.Client;

/// <summary>The analytics client's own log: errors always, the rest only when asked for.</summary>
internal sealed class Logger(EngineLog output)
{
    private static readonly StageLocal<Logger?> Local = new();

    public bool IsDebugEnabled { get; private set; }

    public static void Init() => Local.Value = new(Stage.Current.Device.Log);

    public static Logger GetLogger() => Local.Value ?? throw new ArgumentNullException(nameof(Logger));

    public static void SetDebugLogEnabled(bool enabled)
    {
        if (Local.Value is { } logger)
            logger.IsDebugEnabled = enabled;
        else
            Stage.Current.Device.Log.Warning(" Init logger before set debug enable");
    }

    public void Info(string message)
    {
        if (IsDebugEnabled) output.Info(message);
    }

    public void Debug(Exception exception, string message)
    {
        if (IsDebugEnabled) output.Exception(exception);
        Info(message);
    }

    public void Warning(string message) => output.Warning(message);

    public void Error(Exception? exception, string message)
    {
        if (exception is not null) output.Exception(exception);
        output.Error(message);
    }
}
