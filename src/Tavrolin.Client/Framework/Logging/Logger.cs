namespace Tavrolin.Client.Framework.Logging;

/// <inheritdoc cref="ILog"/>
[GameService]
public sealed class Logger : ILog
{
    private readonly GameTime _time = Stage.Current.Time;
    private LogLevel _level = LogLevel.Trace;

    public void Initialize() { }

    public void SetLogLevel(LogLevel level) => _level = level;

    public void LogInfo(string? message) => Log(LogLevel.Info, message);

    public void LogError(string? message) => Log(LogLevel.Error, message);

    public void LogTrace(string? message) => Log(LogLevel.Trace, message);

    public void Log(LogLevel type, string? message)
    {
        if (_level > type)
            return;

        var line = $"  {type} : {message} \ntime : {(float)_time.Real}";
        if (type == LogLevel.Error)
            Debug.LogError(line);
        else
            Debug.Log(line);
    }
}
