namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>What a player wears for one of a tournament's last three levels. Its drawing has its name in lower case.</summary>
public enum TournamentBadgeType
{
    NONE,
    DUEL_GOLD_CUP,
    DUEL_SILVER_CUP,
    DUEL_BRONZE_CUP,
    CLASSIC_GOLD_MEDAL,
    CLASSIC_SILVER_MEDAL,
    CLASSIC_BRONZE_MEDAL,
    EXPERT_DUEL_GOLD_CUP,
    EXPERT_DUEL_SILVER_CUP,
    EXPERT_DUEL_BRONZE_CUP,
    EXPERT_CLASSIC_GOLD_MEDAL,
    EXPERT_CLASSIC_SILVER_MEDAL,
    EXPERT_CLASSIC_BRONZE_MEDAL,
}

public static class TournamentBadgeTypeExtensions
{
    public const int Places = 3;

    /// <summary>Place 1 is gold.</summary>
    public static TournamentBadgeType GetBadge(this TournamentType type, int place) =>
        type != TournamentType.NONE && place is >= 1 and <= Places
            ? (TournamentBadgeType)(((int)type - 1) * Places + place)
            : TournamentBadgeType.NONE;

    public static Sprite? GetSprite(this TournamentBadgeType type) =>
        Sprite.Load($"Sprites/Tournament/Badges/{type.ToString().ToLowerInvariant()}");

    /// <summary>Draws the badge that the server names, or hides the image when that is none.</summary>
    public static void ShowTournamentBadge(this Image image, string? badge)
    {
        image.Sprite = ServiceLocator.Instance.GetService<ITournamentService>().GetTournamentBadgeType(badge).GetSprite();
        image.Active = image.Sprite is not null;
    }
}
