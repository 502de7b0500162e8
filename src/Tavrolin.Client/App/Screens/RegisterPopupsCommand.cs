/*
 * Registers the popups with ISingleScreenService at start-up. RegisterPopupsCommand runs a chain
 * of small commands, each of which hands one PopupName to the base RegisterPopupCommand, where the
 * actual registration is done. OpenNamedPopupCommand builds its string from the same enum, so
 * registering and opening agree as long as both use the same member. A new popup needs an enum
 * member, a subclass and an entry in the chain.
 */
namespace Tavrolin.Client.App.Screens;

/// <summary>The start-up step that makes every popup known to the screen service.</summary>
public sealed class RegisterPopupsCommand : InstantCommand
{
    /// <summary>
    /// The initializer only fills the chain and Execute starts it. A command missing from this list
    /// leaves its popup unregistered, and the compiler gives no hint of it.
    /// </summary>
    protected override void Run() => new CommandChain
    {
        new RegisterShopPopupCommand(),
        new RegisterMarketPopupCommand(),
        new RegisterFizzmontPopupCommand(),
        new RegisterInviteFriendPopupCommand(),
        new RegisterInvitePanelPopupCommand(),
        new RegisterProfilePopupCommand(),
        new RegisterComplainPopupCommand(),
        new RegisterCreateTablePopupCommand(),
        new RegisterTableResponsePopupCommand(),
        new RegisterPrivateChatPopupCommand(),
        new RegisterTournamentProfilePopupCommand(),
        new RegisterQuickPlayOptionPopupCommand(),
        new RegisterRateUsPopupCommand(),
        new RegisterRewardAdsPopupCommand(),
        new RegisterDeleteAccountPopupCommand(),
        new RegisterLeagueDetailsPopupCommand(),
        new RegisterChangeNamePopupCommand(),
        new RegisterLeaderBoardAwardPopupCommand(),
        new RegisterWinnerWheelPopupCommand(),
    }.Execute();
}

/// <summary>Registers a popup with the one scene of its own name.</summary>
internal abstract class RegisterPopupCommand(PopupName popup) : InstantCommand
{
    /// <summary>
    /// PopupName.Shop, for example, gives a popup "Shop" whose only scene is also called "Shop".
    /// The scene's builder has to carry that same name.
    /// </summary>
    protected override void Run() => GetService<ISingleScreenService>().RegisterPopup(new($"{popup}", [new($"{popup}")]));
}

/// <summary>
/// These subclasses differ only in the member they pass, and that member, not the class name,
/// decides what is registered.
/// </summary>
internal sealed class RegisterShopPopupCommand() : RegisterPopupCommand(PopupName.Shop);
internal sealed class RegisterMarketPopupCommand() : RegisterPopupCommand(PopupName.Market);
internal sealed class RegisterFizzmontPopupCommand() : RegisterPopupCommand(PopupName.Fizzmont);
internal sealed class RegisterInviteFriendPopupCommand() : RegisterPopupCommand(PopupName.InviteFriend);
internal sealed class RegisterInvitePanelPopupCommand() : RegisterPopupCommand(PopupName.InvitePanel);
internal sealed class RegisterProfilePopupCommand() : RegisterPopupCommand(PopupName.Profile);
internal sealed class RegisterComplainPopupCommand() : RegisterPopupCommand(PopupName.Complain);
internal sealed class RegisterCreateTablePopupCommand() : RegisterPopupCommand(PopupName.CreateTable);
internal sealed class RegisterTableResponsePopupCommand() : RegisterPopupCommand(PopupName.TableResponse);
internal sealed class RegisterPrivateChatPopupCommand() : RegisterPopupCommand(PopupName.PrivateChat);
/// <summary>
/// Registered as "ProfileTournament", with the words the other way round than in the class name.
/// </summary>
internal sealed class RegisterTournamentProfilePopupCommand() : RegisterPopupCommand(PopupName.ProfileTournament);
internal sealed class RegisterQuickPlayOptionPopupCommand() : RegisterPopupCommand(PopupName.QuickPlayOption);
/// <summary>
/// RateUsScene.Build supplies this scene, tied to it by nameof(PopupName.RateUs).
/// </summary>
internal sealed class RegisterRateUsPopupCommand() : RegisterPopupCommand(PopupName.RateUs);
internal sealed class RegisterRewardAdsPopupCommand() : RegisterPopupCommand(PopupName.RewardAds);
/// <summary>
/// Not to be confused with DeletedAccount, which is a screen and has its own command.
/// </summary>
internal sealed class RegisterDeleteAccountPopupCommand() : RegisterPopupCommand(PopupName.DeleteAccount);
internal sealed class RegisterLeagueDetailsPopupCommand() : RegisterPopupCommand(PopupName.LeagueDetails);
internal sealed class RegisterChangeNamePopupCommand() : RegisterPopupCommand(PopupName.ChangeName);
internal sealed class RegisterLeaderBoardAwardPopupCommand() : RegisterPopupCommand(PopupName.LeaderBoardAward);
/// <summary>
/// Registers "WinnersWheelOnBoarding"; the plain "WinnersWheel" is a screen.
/// </summary>
internal sealed class RegisterWinnerWheelPopupCommand() : RegisterPopupCommand(PopupName.WinnersWheelOnBoarding);
