namespace Tavrolin.Client.App.Screens;

/// <summary>The popups; each is registered and opened under its member's name.</summary>
public enum PopupName
{
    None,
    Shop,
    Market,
    Fizzmont,
    InviteFriend,
    InvitePanel,
    Profile,
    Complain,
    CreateTable,
    TableResponse,
    PrivateChat,
    ProfileTournament,
    QuickPlayOption,
    RateUs,
    RewardAds,
    DeleteAccount,
    LeagueDetails,
    ChangeName,
    LeaderBoardAward,
    WinnersWheelOnBoarding,
}
