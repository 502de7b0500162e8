using System.Text.Json.Serialization;

namespace Tavrolin.Server.Login;

/// <summary>The reply to a web login. Features fill in their share in <see cref="WebLogin.Replying"/>.</summary>
public sealed class LoginReply
{
    public required UserInfo UserInfo { get; init; }

    public required string SecretKey { get; init; }

    public required ClientConfiguration Configurations { get; init; }

    public int UserCount { get; init; }

    public bool Tutorial { get; init; }

    public bool Banned { get; init; }

    public int DeleteTimer { get; init; }

    /// <summary>"market" or "old_market".</summary>
    public string Shop { get; set; } = "market";

    [JsonPropertyName("system_notif")]
    public int UnreadSupportMessages { get; set; }

    public bool ShowRateUs { get; set; }

    public bool AdAwards { get; set; }

    /// <summary>How a link to a table begins.</summary>
    public string SharePlayWithFriends { get; set; } = "tavrolin://invite/?did=";
}

public sealed record WeeklyTicketReward(bool Enabled, int Amount);

public sealed record ToplistPopup(bool Enabled);
