/*
 * Fills one tournament card and acts on its two buttons. SetTournamentData keeps the entry, writes
 * the texts, dresses the card for the player's state and starts the countdown. The button handlers
 * later work from that kept entry and share their choice with other screens through
 * ITournamentService. Joining waits for the server's check before the ladder opens, while going on
 * opens it at once.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Selection;

/// <summary>One tournament of the list, with the button that joins it, goes on with it or takes its award.</summary>
public sealed class TournamentPanelMediator : BaseMediator
{
    public required Label infoText, bigAwardText, guaranteeAwardText, ticketInfoText;
    public required PushButton _startButton;
    public required Button infoButton;
    public required TournamentCountdownMediator tournamentCountdownMediator;

    /// <summary>Colours the panel for a tournament that is running, or greys it for one that has not started.</summary>
    public required Action<bool> showRunning;

    /// <summary>Shows the tickets on the button and moves its caption aside, or takes them off.</summary>
    public required Action<bool> showCost;

    /// <summary>
    /// An empty entry stands here until the first data arrives, so the field is never null.
    /// </summary>
    private ClientTournamentInfoResponse _tournamentInfo = new();

    private ITournamentService Tournaments => field ??= GetService<ITournamentService>();

    /// <summary>Without a tournament the panel is hidden.</summary>
    public void SetTournamentData(ClientTournamentInfoResponse? info)
    {
        // Set before the return, so that a panel hidden earlier shows again once it gets a
        // tournament.
        Node.Active = info?.tournament is not null;
        if (info?.tournament is not { } tournament) return;

        _tournamentInfo = info;
        InitData(tournament);
        SetupUI(info.CheckTournamentState(), tournament.active);
        tournamentCountdownMediator.TimerInit(info.date, tournament.active);
    }

    protected override void OnCreated()
    {
        _startButton.Clicked += Start;
        infoButton.Clicked += ShowAwards;
    }

    private void InitData(TournamentModel tournament)
    {
        infoText.Text = tournament.title ?? "";
        // The big award is the one at the last level and the guaranteed award the one at level 1.
        // In a tournament of five levels these are the texts at 5 and 1.
        bigAwardText.Text = tournament.AwardTextAt(tournament.LevelCount);
        guaranteeAwardText.Text = tournament.AwardTextAt(1);
        ticketInfoText.Text = $"{tournament.cost}";
    }

    private void SetupUI(TournamentState state, bool isRunning)
    {
        // The price matters just before joining. In the other states the button costs nothing, so
        // the tickets come off.
        showCost(state == TournamentState.NotJoined);
        // A state other than these two counts as an award to take, and the default case in Start
        // treats it the same way. Keep the two switches in step, or the caption will promise
        // something else than the click does.
        _startButton.Caption.Text = state switch
        {
            TournamentState.NotJoined => "Katıl",
            TournamentState.Joined => "Devam Et",
            _ => "Ödülünü Al",
        };
        showRunning(isRunning);
    }

    private void Start()
    {
        // Hands over the chosen entry first, before any of the branches below sends a request or
        // opens a screen.
        Tournaments.SetClientTournamentInfoResponse(_tournamentInfo);
        switch (_tournamentInfo.CheckTournamentState())
        {
            case TournamentState.NotJoined:
                // A refused join leaves its listener behind.
                Unsubscribe(EventNames.Tournament.CHECK_USER_TOURNAMENT, OpenLadder);
                // Subscribed before the request, so that the answer finds its listener. The
                // removal above keeps a second click from opening the ladder twice.
                SubscribeOnce(EventNames.Tournament.CHECK_USER_TOURNAMENT, OpenLadder);
                this.JoinAndCheck(_tournamentInfo.tournament!.tournamentId);
                break;
            case TournamentState.Joined:
                // No request is needed here, as the entry already holds the player's standing. The
                // Joined state is taken to mean that userLevel is not null.
                Tournaments.SetClaimState(_tournamentInfo.userLevel!);
                OpenLadder();
                break;
            default:
                // The award's type and the claim flag are set before the event, so that whoever
                // answers it can read them from the service.
                Tournaments.SetAwardType(ClaimAwardType.TOURNAMENT);
                Tournaments.SetClaimAward(true);
                Fire(EventNames.Tournament.TOURNAMENT_SHOW_CLAIM);
                break;
        }
    }

    private void OpenLadder()
    {
        // The answer to a join may come after the player has left for another screen. The ladder
        // opens just while this one still shows.
        if (GetService<ISingleScreenService>().IsShowing(ScreenName.Tournament))
            Fire(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN);
    }

    private void ShowAwards()
    {
        // The tournament and the standing are set together and before the screen opens, so the
        // awards belong to this card and not to one chosen earlier.
        Tournaments.ForceBackToTournamentMenu = true;
        (Tournaments.ActiveTournament, Tournaments.ActiveTournamentUser) =
            (_tournamentInfo.tournament, _tournamentInfo.userLevel);
        Fire(EventNames.Screen.OPEN_TOURNAMENT_AWARDS_SCREEN);
    }
}
