/*
 * Names the scenes and gives the text under which RegisterScreenCommand registers those a screen
 * lists. Many members share their spelling with ScreenName or PopupName but not their number (Shop
 * is 10 here and 1 in PopupName), so convert by name and not by cast.
 */
namespace Tavrolin.Client.App.Screens;

/// <summary>The scenes that screens and popups are made of; each is loaded by its member's name.</summary>
public enum SceneNames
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
    /// <summary>
    /// Neither a screen nor a popup: five tournament screens list it as an additional scene.
    /// </summary>
    TournamentHeader,
    Shop,
    Market,
    Fizzmont,
    InviteFriend,
    InvitePanel,
    Profile,
    Complain,
    QuickPlayOption,
    CreateTable,
    TopList,
    TableResponse,
    PrivateChat,
    TournamentProgress,
    MatchMaking,
    ProfileTournament,
    TournamentRules,
    TournamentAwards,
    TournamentTicketShop,
    RateUs,
    RewardAds,
    Settings,
    AccountManage,
    DeleteAccount,
    DeletedAccount,
    League,
    LeagueDetails,
    ChangeName,
    LeaderBoardAward,
    WinnersWheel,
    WinnersWheelOnBoarding,
}

public static class SceneNameExtensions
{
    /// <summary>
    /// Goes from member to text, whereas the string extension of the same name looks up a
    /// ScreenName.
    /// </summary>
    public static string GetSceneName(this SceneNames scene) => scene.ToString();
}
