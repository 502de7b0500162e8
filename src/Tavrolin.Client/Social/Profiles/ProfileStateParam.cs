namespace Tavrolin.Client.Social.Profiles;

/// <summary>Whose profile to open, and from where.</summary>
public sealed record ProfileStateParam : IParam, IEvent
{
    public required string ProfileId { get; init; }

    /// <summary>The local player only watches the table.</summary>
    public bool IsAudience { get; init; }

    public string? FromOpen { get; init; }

    /// <summary>The gifts are shown first.</summary>
    public bool IsFromGiftButton { get; init; }
}
