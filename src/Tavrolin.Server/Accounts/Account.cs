namespace Tavrolin.Server.Accounts;

/// <summary>The medal of a top list's winner.</summary>
public enum TopListAward
{
    None,
    Gold,
    Silver,
    Bronze,
}

/// <summary>
/// A person or a bot. There is one object per account, so it may be kept and compared by reference. Balances and
/// memberships change through the <see cref="Wallet"/>; after any other change, call <see cref="AccountStore.Save"/>.
/// </summary>
public sealed class Account(string id, TimeProvider clock)
{
    public string Id => id;

    public required string Name { get; set; }

    public bool IsBot { get; init; }

    /// <summary>The player's id on the social network; null for a guest.</summary>
    public string? SocialId { get; init; }

    public DateTimeOffset CreatedAt { get; init; }

    public int AvatarId { get; set; }

    /// <summary>The colour behind the avatar, as six hexadecimal digits.</summary>
    public required string Background { get; set; }

    public long Money { get; internal set; }

    public long Jeton { get; internal set; }

    public long Tickets { get; internal set; }

    public DateTimeOffset VipUntil { get; internal set; } = DateTimeOffset.UnixEpoch;

    public DateTimeOffset EliteUntil { get; internal set; } = DateTimeOffset.UnixEpoch;

    public bool IsVip => VipUntil > clock.GetUtcNow();

    public bool IsElite => EliteUntil > clock.GetUtcNow();

    public TopListAward Award { get; set; }

    public bool HasFinishedTutorial { get; set; }

    public bool IsBanned { get; set; }

    /// <summary>When the deletion that the player asked for is carried out.</summary>
    public DateTimeOffset? DeleteAt { get; set; }

    /// <summary>0 when no deletion is pending.</summary>
    public int SecondsUntilDeletion => DeleteAt is { } due ? (int)Math.Max(1, (due - clock.GetUtcNow()).TotalSeconds) : 0;
}
