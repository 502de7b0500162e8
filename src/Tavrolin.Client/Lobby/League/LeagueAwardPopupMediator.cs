/*
 * Fills the award popup from the stored league and handles the claim: it cancels the league
 * reminders, opens the menu and then sends the request, whose reply is handled by
 * LeagueCompleteResponseCommand.
 */
using Tavrolin.Client.Notify.Reminders;

namespace Tavrolin.Client.Lobby.League;

/// <summary>The won award, over the league's table. The menu opens without waiting for the claim's answer.</summary>
public sealed class LeagueAwardPopupMediator : BaseMediator
{
    public required Button claimButton;
    public required Label titleText;
    public required Label rankText;
    public required Label placeText;
    public required LeagueAwardAreaMediator awardArea;

    protected override void OnFirstFrame()
    {
        claimButton.Clicked += Claim;
        // Without a league the texts stay as built, but the button is already wired.
        if (GetService<ILeagueService>().GetLeague() is not { } league) return;

        (titleText.Text, rankText.Text, placeText.Text) = (league.title ?? "", $"{league.me + 1}", $"{league.me + 1}. OLDUN");
        awardArea.Init(league.award);
    }

    private void Claim()
    {
        Track.Event(AnalyticsEvent.LEAGUE_AWARD_CLAIM_CLICK);
        // Drops the reminder that LeagueButtonMediator schedules while an award waits.
        GetService<ILocalNotificationService>().CancelNotificationsByChannel(LocalNotificationsConstants.League);
        Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        GetService<INetworkService>().ApiCall(new LeagueCompleteCall(new(LeagueRequestAction.Claim)));
    }
}
