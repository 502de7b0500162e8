using Newtonsoft.Json;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>The content of the session file.</summary>
internal sealed record SessionStorage(
    [property: JsonProperty("_startTime")] DateTime StartTime,
    [property: JsonProperty("_stopTime")] DateTime? StopTime,
    [property: JsonProperty("_preStartTime")] DateTime PreStartTime,
    [property: JsonProperty("_sessionId")] string? SessionId,
    [property: JsonProperty("_duration")] long Duration);
