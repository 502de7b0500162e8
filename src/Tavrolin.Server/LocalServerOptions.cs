namespace Tavrolin.Server;

/// <summary>How a <see cref="LocalServer"/> is started.</summary>
public sealed record LocalServerOptions
{
    /// <summary>Holds the database, the certificate and the generated signature text. Created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The port of the configuration endpoint, the web service and the collector; 0 takes a free one.</summary>
    public int WebPort { get; init; }

    /// <summary>The port of the game server; 0 takes a free one.</summary>
    public int GamePort { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes shuffles, prizes and names repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Bots now and then invite the people in the lobby to their tables.</summary>
    public bool BotsInvite { get; init; }

    /// <summary>The text that clients sign with. Without one, the first start generates it.</summary>
    public string? SignatureText { get; init; }

    /// <summary>
    /// The descriptors that the program around the server may yet open, such as a game window's and its connections to this
    /// server, asked as the server counts what the process holds; the server's connections leave them free.
    /// </summary>
    public Func<int>? DescriptorsBeside { get; init; }

    /// <summary>Hears of an exception in a handler or a timer. The server carries on.</summary>
    public Action<Exception>? OnError { get; init; }
}
