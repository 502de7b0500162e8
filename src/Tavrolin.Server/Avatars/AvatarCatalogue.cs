/*
 * Lists the portraits and background colours on offer, and draws from them at random for callers
 * that need a look for an account.
 */
namespace Tavrolin.Server.Avatars;

/// <summary>A portrait that players and bots can wear.</summary>
public sealed record Avatar(int Id, string ImageName, bool IsWoman);

/// <summary>The portraits and the colours behind them.</summary>
public static class AvatarCatalogue
{
    /// <summary>
    /// Accounts store the Id, so an entry's number has to keep its portrait. ImageName is the name
    /// of a PNG in Avatars/Pictures, without its ending.
    /// </summary>
    public static IReadOnlyList<Avatar> All { get; } =
    [
        new(1, "deniz", IsWoman: false),
        new(2, "elif", IsWoman: true),
        new(3, "kemal", IsWoman: false),
        new(4, "zeynep", IsWoman: true),
        new(5, "emre", IsWoman: false),
        new(6, "nermin", IsWoman: true),
        new(7, "kaptan", IsWoman: false),
        new(8, "defne", IsWoman: true),
        new(9, "baran", IsWoman: false),
        new(10, "meryem", IsWoman: true),
        new(11, "hulusi", IsWoman: false),
        new(12, "selin", IsWoman: true),
        new(13, "can", IsWoman: false),
        new(14, "ada", IsWoman: true),
        new(15, "tarik", IsWoman: false),
        new(16, "leyla", IsWoman: true),
    ];

    /// <summary>
    /// Accounts store the colour itself, but clients are given its position plus one as an id, so a
    /// new colour belongs at the end.
    /// </summary>
    public static IReadOnlyList<string> Backgrounds { get; } =
        ["CDBA96", "F2A7B3", "8FD0C4", "9CC7F0", "C3A8EC", "F6D178", "A9D68B", "F4A97F", "B8C4D0", "6FA3C7"];

    /// <summary>Any portrait, or one that suits a name.</summary>
    public static Avatar Pick(Random random, bool? isWoman = null)
    {
        // With no preference all 16 portraits are candidates; with one, the 8 that match.
        var choice = All.Where(avatar => isWoman is null || avatar.IsWoman == isWoman).ToList();
        return choice[random.Next(choice.Count)];
    }

    public static string PickBackground(Random random) => Backgrounds[random.Next(Backgrounds.Count)];
}
