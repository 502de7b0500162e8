/*
 * Runs one search panel from activation to the seat request. The popup mediator activates the
 * panel and then fires either the timer event or the completed match; the panel listens just while
 * active, so that order matters and the other panel stays silent. The buttons appear after a delay
 * and let the player cancel or wait on, while a match stops the reels, shows the names and asks
 * for the table.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Tournaments.Matching;

/// <summary>An opponent's place: the reel, and the card that covers it once someone is found.</summary>
public sealed record OpponentPlace(FaceReel Reel, Node Found, UserCard Card);

/// <summary>A search panel: it waits, offers to give up, shows who was found and asks for the seat.</summary>
public sealed class TournamentMacthingMediator : BaseMediator
{
    public const string Searching = "Rakip aranıyor...";

    /// <summary>
    /// The buttons come back after 7 of the 10 estimated seconds, so the player can decide before
    /// the estimate runs out.
    /// </summary>
    private const int EstimateSeconds = 10;
    private const float SecondsBeforeButtons = 7;

    public required Label title, playerName;
    public required OpponentPlace[] opponents;
    public required Button backBtn, cancelButton, continueBTN;
    public required TournamentMatchingTimerMediator matchingtimer;

    /// <summary>
    /// Kept so that a pending countdown can be stopped; null until the panel is first activated.
    /// </summary>
    private Routine? _buttonCountdown;

    public void Cancel() => Node.Destroy();

    /// <summary>Forgets who was found.</summary>
    public void ResetMatchMakingAnimation()
    {
        foreach (var place in opponents)
        {
            place.Found.Active = false;
            place.Card.userNameText.Text = "";
            place.Card.profileImage.DisposeImage();
        }
    }

    /// <summary>Looks like a search again. Nothing is sent.</summary>
    public void ResetUI()
    {
        foreach (var place in opponents)
        {
            place.Card.userNameText.Text = Searching;
            place.Reel.Restart();
        }

        title.Text = Searching;
        cancelButton.Active = continueBTN.Active = true;
    }

    protected override void OnCreated()
    {
        backBtn.Clicked += CancelSearch;
        cancelButton.Clicked += CancelSearch;
        continueBTN.Clicked += KeepWaiting;
        SubscribeWhileActive(EventNames.Tournament.MATCH_MAKING_TIMER_START, () => matchingtimer.StartTimer(EstimateSeconds));
        SubscribeWhileActive<TournamentMatchingResponseModel>(EventNames.Tournament.MATCH_MAKING_COMPLETE, OnFound);
        // The way back to the ladder waits for the server's answer; the cancel button itself only
        // sends the request.
        SubscribeWhileActive(
            EventNames.Tournament.CANCEL_MATCHMAKING, () => Fire(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN));
    }

    protected override void OnActivated() => PutOffButtons();

    private void HideButtons()
    {
        // Without this, a countdown begun earlier would bring the buttons back after a match was
        // found, or too soon after the player chose to wait on.
        _buttonCountdown?.Stop();
        cancelButton.Active = continueBTN.Active = false;
    }

    private void PutOffButtons()
    {
        HideButtons();
        _buttonCountdown = After(SecondsBeforeButtons, () => cancelButton.Active = continueBTN.Active = true);
    }

    private void KeepWaiting()
    {
        // Starts a new estimate and hides the buttons for another 7 seconds. No request is sent,
        // as the search is still running.
        matchingtimer.StartTimer(EstimateSeconds);
        PutOffButtons();
    }

    private void CancelSearch()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        Fire(
            CommandType.CANCEL_MATCHMAKING.GetRequestEventName(),
            new TournamentCancelMatchMakingRequestModel
            {
                tournamentId = GetService<ITournamentService>().ActiveTournament?.tournamentId ?? 0,
            });
    }

    private void OnFound(TournamentMatchingResponseModel match)
    {
        var (player, me) = (GetService<IPlayerService>(), GetService<IWsLoginService>().GetUserId());
        playerName.Text = player.ShortUserName ?? "";
        // Zip ends with the shorter side: three places and two other players fill two places, and
        // a missing user list fills none. The player's own entry is dropped first, or it would
        // take an opponent's place.
        foreach (var (place, user) in opponents.Zip((match.users ?? []).Where(user => user.id != me)))
        {
            place.Found.Active = true;
            place.Card.userNameText.Text = user.name.GetShortName();
            player.LoadPlayerAvatar(user.id, place.Card.profileImage, CardArt.DefaultPicture, CardArt.BlockedPicture);
        }

        // Applies to places left without a player too. A reel finishes its current turn before it
        // slows, so it may still move behind the card for a moment.
        foreach (var place in opponents) place.Reel.IsSpinning = false;
        // Also ends the countdown, so cancelling is not offered once the seat is being asked for.
        HideButtons();
        title.Text = "Rakip bulundu";
        matchingtimer.ShowFound();
        GetService<ISingleScreenService>().ClosePopup();
        GetService<IGameTableService>().SitTableRequest(match.side, match.tableId, match.roomId, match.gameNodeId);
    }
}
