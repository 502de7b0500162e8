/*
 * Turns a tournament's numeric id into its type, and the type into its kind and colour. Callers
 * chain the extensions, so an unknown id passes through as NONE instead of failing.
 */
namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>A tournament's id doubles as its type. Duels seat two, the classics four.</summary>
public enum TournamentType { NONE, DUELLO, KLASIK, USTALAR_DUELLO, USTALAR_KLASIK }

public static class TournamentIdExtensions
{
    /// <summary>
    /// The range is tested first because a cast accepts any number: 3 gives USTALAR_DUELLO, while
    /// null, 0 and 5 give NONE.
    /// </summary>
    public static TournamentType GetTournamentType(this int? tournamentID) =>
        tournamentID is >= 1 and <= 4 ? (TournamentType)tournamentID : TournamentType.NONE;

    public static TournamentType GetTournamentType(this int tournamentID) => GetTournamentType((int?)tournamentID);
}

public static class TournamentTypeExtensions
{
    public static bool IsDuel(this TournamentType type) => type is TournamentType.DUELLO or TournamentType.USTALAR_DUELLO;

    public static bool IsClassic(this TournamentType type) => type is TournamentType.KLASIK or TournamentType.USTALAR_KLASIK;

    /// <summary>
    /// DUELLO and NONE share the default, so an unknown id is green.
    /// </summary>
    public static TournamentColorType GetTournamentColorType(this TournamentType type) => type switch
    {
        TournamentType.KLASIK => TournamentColorType.YELLOW,
        TournamentType.USTALAR_DUELLO => TournamentColorType.BLUE,
        TournamentType.USTALAR_KLASIK => TournamentColorType.RED,
        _ => TournamentColorType.GREEN,
    };
}
