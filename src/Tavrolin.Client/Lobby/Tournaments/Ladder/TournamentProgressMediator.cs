/*
 * Runs the ladder's screen from the state held in ITournamentService. Appearing resets the screen
 * and asks for a fresh standing; the event that follows redraws the ladder, and the award noted in
 * the service decides which buttons replace the play button. Claims go out as an event, going on
 * costs tickets, and a completed claim leads back to the list.
 */
using Tavrolin.Client.Account.Session;
using Answer = Tavrolin.Client.App.Constants.ApplicationText.Alert.Button;

namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

/// <summary>
/// The ladder's screen: play on, take the final award, or after too many losses choose between award and tickets.
/// </summary>
public sealed class TournamentProgressMediator : SingleSceneMediator
{
    public required LadderView ladder;
    public required Node panel, TournamentCompeleteImage;
    public required Label title, leftInfoTitle, leftInfo, rightInfo, redeemText;
    public required PushButton playBtn, ClaimRewardBtn, continueBtn, takeRewardBtn;

    /// <summary>
    /// Playing offers the play button, FinalClaim the last award with the completed banner,
    /// LevelChoice the award of this level or going on for tickets.
    /// </summary>
    private enum Shape { Playing, FinalClaim, LevelChoice }

    private ITournamentService Tournaments => field ??= GetService<ITournamentService>();

    /// <summary>
    /// Null without a tournament or when it has no such level; a missing standing counts as level
    /// 0.
    /// </summary>
    private TournamentLevel? CurrentLevel => Tournaments.ActiveTournament?.LevelAt(Tournaments.ActiveTournamentUser?.level ?? 0);

    public override void Initialize()
    {
        playBtn.Clicked += Play;
        ClaimRewardBtn.Clicked += ShowClaim;
        takeRewardBtn.Clicked += TakeAward;
        continueBtn.Clicked += Continue;
    }

    public override void DidAppear()
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        // Both handlers are in place before CheckStanding asks, so an answer cannot come too early
        // for them.
        Subscribe(EventNames.Tournament.CHECK_USER_TOURNAMENT, OnChecked);
        Subscribe(EventNames.Tournament.TOURNAMENT_CLAIM_AWARD_COMPLETE, OpenList);
        Reset();
        if (Tournaments.ActiveTournament is { } tournament) this.CheckStanding(tournament.tournamentId);
        Track.Screen(nameof(ScreenName.TournamentProgress), GetService<IGameScreenService>().GetActiveScreenString());
    }

    public override void DidDisappear()
    {
        Unsubscribe(EventNames.Tournament.CHECK_USER_TOURNAMENT, OnChecked);
        Unsubscribe(EventNames.Tournament.TOURNAMENT_CLAIM_AWARD_COMPLETE, OpenList);
    }

    private void Reset()
    {
        ladder.Clear();
        Show(Shape.Playing);
    }

    private void OnChecked()
    {
        // Clears the old cells first, since drawing only adds, and returns to the play button,
        // which Draw leaves in place when no award is waiting.
        Reset();
        if (Tournaments is { ActiveTournament: { } tournament, ActiveTournamentUser: { } standing }) Draw(tournament, standing);
        // Draw has read these two by now. Clearing them afterwards means that the same award is
        // not offered again on the next check unless it is noted anew; clearing them earlier would
        // hide the claim buttons.
        Tournaments.SetClaimAward(false);
        Tournaments.SetAwardType(ClaimAwardType.NEW_USER_STEP_AWARD);
    }

    private void Draw(TournamentModel tournament, UserTournamentModel standing)
    {
        panel.Active = true;
        ladder.Draw(tournament, standing);
        title.Text = tournament.title ?? "";
        leftInfoTitle.Text = $"{standing.level}. Seviye Ödülü";
        leftInfo.Text = tournament.AwardTextAt(standing.level);
        rightInfo.Text = tournament.AwardTextAt(tournament.LevelCount);
        redeemText.Text = $"{CurrentLevel?.redeem}";
        ClaimRewardBtn.Tone = takeRewardBtn.Tone = Tone.Of(
            tournament.tournamentId.GetTournamentType().GetTournamentColorType().GetBackgroundColor());

        // The final award wins over the level's choice. A level award needs a failed standing and
        // a level that exists; otherwise the player can simply play on.
        if (!Tournaments.GetClaimAward) return;
        if (Tournaments.GetAwardType == ClaimAwardType.TOURNAMENT) Show(Shape.FinalClaim);
        else if (standing.HasFailed && CurrentLevel is not null) Show(Shape.LevelChoice);
    }

    private void Show(Shape shape)
    {
        playBtn.Active = shape == Shape.Playing;
        ClaimRewardBtn.Active = TournamentCompeleteImage.Active = shape == Shape.FinalClaim;
        // The lost hands no longer matter once the whole ladder is won, so only the final claim
        // hides them.
        ladder.gameRemaining.Active = shape != Shape.FinalClaim;
        continueBtn.Active = takeRewardBtn.Active = shape == Shape.LevelChoice;
    }

    private void Play()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        Fire(EventNames.Screen.OPEN_MATCHMAKING_SCREEN);
    }

    private void TakeAward()
    {
        // An expired entry, or one whose reward is due, goes straight to the claim. In other
        // states, or without an entry, the player is asked first, as taking the award gives up the
        // choice to go on.
        if (Tournaments.ActiveTournamentInfo?.CheckTournamentState() is TournamentState.Expired or TournamentState.TakeReward)
            ShowClaim();
        else if (Tournaments.ActiveTournamentUser is { } standing)
            Ask($"{standing.title} ödülünü almak istediğine emin misin?", ShowClaim);
    }

    private void Continue()
    {
        // The id and the price are copied here, so the answer to the question acts on the
        // tournament it was asked about even if the active one changes meanwhile.
        if (Tournaments.ActiveTournament is not { tournamentId: var id } || CurrentLevel is not { redeem: var price }) return;

        // A balance equal to the price is enough: 5 tickets pay for a price of 5. With 4, the
        // player gets the error and then the ticket shop.
        if (GetService<IWsLoginService>().GetUserTicket() >= price)
        {
            Ask($"{price} Bilet karşılığında devam etmek istediğine emin misin?", () => this.JoinAndCheck(id));
            return;
        }

        GetService<INotificationService>().ShowNotification(NotificationType.ERROR, "Biletiniz yetersiz");
        this.OpenTicketShop(nameof(ScreenName.TournamentProgress), "ContinueButton");
    }

    /// <summary>
    /// Declining has no handler, so the screen stays as it is.
    /// </summary>
    private void Ask(string question, OnYesAlertDelegate onYes) =>
        GetService<IAlertService>()
            .ShowAlert(AlertType.YES_NO_ALERT_TOURNAMENT, question, Answer.yes, Answer.Cancel, onYes, null);

    private void ShowClaim() => Fire(EventNames.Tournament.TOURNAMENT_SHOW_CLAIM);

    private void OpenList() => Fire(EventNames.Screen.OPEN_TOURNAMENT_SCREEN);
}
