/*
 * Gives each tournament colour a background and an accent. Both getters read the one table in
 * ColorsOf, so a new colour needs a single entry there.
 */
namespace Tavrolin.Client.Lobby.Tournaments;

public enum TournamentColorType { NONE, YELLOW, RED, GREEN, BLUE }

public static class TournamentColorTypeExtensions
{
    public static SKColor GetBackgroundColor(this TournamentColorType type) => ColorsOf(type).Background;

    public static SKColor GetColor(this TournamentColorType type) => ColorsOf(type).Accent;

    /// <summary>
    /// The numbers are 0xAARRGGBB, so the leading ff makes a colour opaque. NONE and unknown values
    /// give 0, which is fully transparent.
    /// </summary>
    private static (uint Background, uint Accent) ColorsOf(TournamentColorType type) => type switch
    {
        TournamentColorType.YELLOW => (0xfffc850f, 0xffffb000),
        TournamentColorType.RED => (0xffb9322f, 0xffff0000),
        TournamentColorType.GREEN => (0xff61ff7b, 0xff018416),
        TournamentColorType.BLUE => (0xff5596d3, 0xff2a4cff),
        _ => default,
    };
}
