namespace Tavrolin.Server.Tournaments;

/// <summary>Where a player is on a ladder, from entering until the award is claimed.</summary>
/// <param name="EndsAt">Null in a tournament that never ends.</param>
public sealed record Standing(Tournament Tournament, int Level, int LostGames, int TriesLeft, DateTimeOffset? EndsAt)
{
    public bool HasWon => Level == Tournament.LastLevel;

    public bool HasFailed => LostGames >= Tournament.FailPoint;

    public int Award => Tournament.Awards[Level - 1];

    public bool HasExpired(DateTimeOffset now) => EndsAt <= now;

    /// <summary>While this holds there is a match to play, and no award to claim.</summary>
    public bool IsClimbing(DateTimeOffset now) => !HasWon && !HasFailed && !HasExpired(now);

    public bool MayTryAgain(DateTimeOffset now) => HasFailed && TriesLeft > 0 && !HasExpired(now);
}
