namespace Tavrolin.Server.Tables;

/// <summary>The client neither queues messages nor says when it is ready, so the server leaves time for its animations.</summary>
public static class Pace
{
    /// <summary>For the draw and the throw together.</summary>
    public const int TurnSeconds = 30;

    /// <summary>For the table screen to open; a countdown sent sooner would be heard by nobody.</summary>
    public static readonly TimeSpan Arrival = TimeSpan.FromSeconds(1.5);

    public static readonly TimeSpan Countdown = TimeSpan.FromSeconds(5);

    /// <summary>The first countdown at a table that someone opened, long enough to invite a friend.</summary>
    public static readonly TimeSpan HostCountdown = TimeSpan.FromSeconds(15);

    /// <summary>For a client to build the table from a deal or a table state.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>For one tile's flight.</summary>
    public static readonly TimeSpan Move = TimeSpan.FromSeconds(0.8);

    /// <summary>The most that a bot thinks on top of <see cref="Move"/>.</summary>
    public static readonly TimeSpan Thought = TimeSpan.FromSeconds(0.8);

    public static readonly TimeSpan Result = TimeSpan.FromSeconds(6);

    public static readonly TimeSpan ResultWithPotBreak = TimeSpan.FromSeconds(10.5);

    /// <summary>For the result of a match, which shows the ladder as well.</summary>
    public static readonly TimeSpan MatchResult = TimeSpan.FromSeconds(12);

    public static readonly TimeSpan BotReply = TimeSpan.FromSeconds(2);
}
