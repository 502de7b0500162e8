using System.Globalization;

namespace Tavrolin.Client.Framework.Logging;

/// <summary>Writes "[category] message" to the running game's log, from any thread.</summary>
public static class Debug
{
    private static EngineLog? Output => Stage.CurrentOrNone?.Device.Log;

    public static void Log(object? message, DLogType type = DLogType.Log) => Output?.Info(Line(type, message));

    public static void LogWarning(object? message, DLogType type = DLogType.Warning) => Output?.Warning(Line(type, message));

    public static void LogError(object? message, DLogType type = DLogType.Error) => Output?.Error(Line(type, message));

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) => Log(Format(format, args));

    public static void LogFormat(string format, DLogType type, params ReadOnlySpan<object?> args) =>
        Log(Format(format, args), type);

    /// <summary>An error line without a category.</summary>
    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) => Output?.Error(Format(format, args));

    public static void LogException(Exception exception) => Output?.Exception(exception);

    private static string Line(DLogType type, object? message) => Format("[{0}] {1}", [type, message]);

    private static string Format(string format, ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
