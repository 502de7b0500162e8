namespace Tavrolin.Engine.Platform;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The log that everything ends up in. Any thread may write to it.</summary>
public sealed class EngineLog
{
    public event Action<LogKind, string>? Written;

    /// <summary>Off silences everything but exceptions.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Where the lines are kept, if anywhere.</summary>
    public LogFile? File { get; set; }

    public void Info(string message) => Write(LogKind.Info, message);

    public void Warning(string message) => Write(LogKind.Warning, message);

    public void Error(string message) => Write(LogKind.Error, message);

    public void Exception(Exception error) => Write(LogKind.Exception, error.ToString());

    public void Write(LogKind kind, string message)
    {
        if (!Enabled && kind != LogKind.Exception) return;
        File?.Write(kind, message);
        Written?.Invoke(kind, message);
    }
}
