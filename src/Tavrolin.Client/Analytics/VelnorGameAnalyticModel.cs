namespace Tavrolin.Client.Analytics;

/// <summary>One extra attribute of an event; a pair of texts converts to it.</summary>
public sealed record VelnorGameAnalyticModel(string Key, string? Value)
{
    public static implicit operator VelnorGameAnalyticModel((string Key, string? Value) pair) => new(pair.Key, pair.Value);
}

/// <summary>A screen, popup or panel that is now shown, and where the player came from.</summary>
public sealed class VelnorGameAnalyticScreenEventModel
{
    public required string? ScreenName;
    public string? FromScreen = "";
    public VelnorGameAnalyticModel[] attributes = [];
}

/// <summary>A named event; what its stages mean is its own affair.</summary>
public sealed class VelnorGameAnalyticSpecialEventModel
{
    public required string EventName;
    public string? StageFirst = "";
    public string? StageSecond = "";
    public string? StageThird = "";
    public VelnorGameAnalyticModel[] attributes = [];
}
