namespace Tavrolin.Server.Tournaments;

/// <summary>What a player has done in all tournaments, and the best badge that it earned.</summary>
public sealed record Career(DateTimeOffset CreatedAt, DateTimeOffset UpdatedAt)
{
    public int Entered { get; init; }

    public int Won { get; init; }

    public int Games { get; init; }

    public int GamesWon { get; init; }

    public int HighestLevel { get; init; }

    public int BadgeTournament { get; init; }

    public int BadgePlace { get; init; }

    public string Badge => BadgePlace == 0 ? "" : $"badge_{BadgeTournament}_{BadgePlace}";

    /// <summary>A badge gives way to any that is as good.</summary>
    public Career Wearing(Tournament tournament, int place) => place == 0 || (BadgePlace != 0 && BadgePlace < place)
        ? this
        : this with { BadgeTournament = tournament.Id, BadgePlace = place };
}
