namespace Tavrolin.Client.App.Screens;

/// <summary>The screens; each is registered and opened under its member's name.</summary>
public enum ScreenName
{
    None,
    Splash,
    Tutorial,
    Login,
    Menu,
    SelectRoom,
    Game,
    Tournament,
    GameTournament,
    TournamentAwards,
    TournamentRules,
    TournamentProgress,
    MatchMaking,
    TournamentTicketShop,
    TopList,
    Settings,
    AccountManage,
    DeletedAccount,
    League,
    WinnersWheel,
}

public static class ScreenNameExtensions
{
    /// <summary>The screen of exactly this name, or <see cref="ScreenName.None"/>.</summary>
    public static ScreenName GetSceneName(this string? name) =>
        Array.Find(Enum.GetValues<ScreenName>(), screen => $"{screen}" == name);
}
