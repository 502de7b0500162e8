namespace Tavrolin.Client.Framework.Logging;

/// <summary>The levelled logger: lines below its level are dropped.</summary>
public interface ILog : IService
{
    void SetLogLevel(LogLevel level);

    void LogInfo(string? message);

    void LogError(string? message);

    void LogTrace(string? message);

    void Log(LogLevel type, string? message);
}
