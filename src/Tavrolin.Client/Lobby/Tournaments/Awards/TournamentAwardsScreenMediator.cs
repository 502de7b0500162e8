/*
 * Shows the awards of the active tournament, level by level. DidAppear subscribes Draw and Hide
 * and then fires the event that Draw listens to, so the screen fills itself on appearing and
 * redraws whenever that event is fired again. Draw puts the top levels on the podium and the rest
 * in the row, and Back clears both before it decides where to go.
 */
using Tavrolin.Client.Lobby.Tournaments.Ladder;

namespace Tavrolin.Client.Lobby.Tournaments.Awards;

/// <summary>One step of the podium.</summary>
public sealed record PodiumPlace(Node Step, Image Trophy, Label Count, Label Award);

/// <summary>What each level pays: the last three on a podium, the others in a row.</summary>
public sealed class TournamentAwardsScreenMediator : SingleSceneMediator
{
    public required Image background;
    public required Node panel, viewPort;
    public required Button backButton;

    /// <summary>Gold, silver and bronze.</summary>
    public required PodiumPlace[] places;

    /// <summary>While set, the screen's own back button stays off the ladder.</summary>
    public bool backButtonCheck;

    private ITournamentService Tournaments => field ??= GetService<ITournamentService>();

    public override void Initialize() => backButton.Clicked += Back;

    public override void DidAppear()
    {
        Subscribe(EventNames.Tournament.SHOW_AWARDS_DATA, Draw);
        Subscribe(EventNames.Tournament.HIDE_AWARDS_DATA, Hide);
        // Must come after the subscriptions, since it is this event that brings about the first
        // drawing.
        Fire(EventNames.Tournament.SHOW_AWARDS_DATA);
        Track.Screen(nameof(ScreenName.TournamentAwards), GetService<IGameScreenService>().GetActiveScreenString());
    }

    public override void DidDisappear()
    {
        Unsubscribe(EventNames.Tournament.SHOW_AWARDS_DATA, Draw);
        Unsubscribe(EventNames.Tournament.HIDE_AWARDS_DATA, Hide);
    }

    public void ShowAwardsInfo()
    {
        Tournaments.SetUpBackgroundColor(background, Tournaments.ActiveTournament?.tournamentId ?? 0);
        Fire(EventNames.Tournament.TOURNAMENT_HEADER_UPDATE);
    }

    public void ShowInfo()
    {
        // Makes the next press of this screen's back button skip the ladder. Back clears the flag
        // again, so it holds for one press.
        backButtonCheck = true;
        viewPort.Clear();
    }

    private void Draw()
    {
        panel.Active = true;
        // Drawing can happen more than once, and the cells of the last time would otherwise stay
        // in the row.
        viewPort.Clear();
        var tournament = Tournaments.ActiveTournament ?? new();
        var (type, count) = (tournament.tournamentId.GetTournamentType(), tournament.LevelCount);
        // A podium needs a known type and at least three levels. Otherwise the steps are hidden
        // and the row stays empty.
        var hasAwards = type != TournamentType.NONE && count >= places.Length;
        foreach (var place in places) place.Step.Active = hasAwards;
        if (!hasAwards) return;

        // Levels count from 1, and the last three are left to the podium: of 10 levels, 1 to 7 go
        // here.
        for (var number = 1; number <= count - places.Length; number++)
        {
            var cell = TournamentCountMediator.Create(viewPort);
            cell.Prepare(
                number, tournament.tournamentId, tournament.LevelAt(number)!.award, isLastItem: false, isTrophyCount: true);
        }

        // Counts down from the top level: of 10 levels, index 0 shows level 10 with the badge for
        // place 1, and index 2 shows level 8 with the badge for place 3. Duels of each kind use
        // the DUELLO badges.
        foreach (var (index, place) in places.Index())
        {
            place.Trophy.Sprite = (type.IsDuel() ? TournamentType.DUELLO : type).GetBadge(index + 1).GetSprite();
            (place.Count.Text, place.Award.Text) = ($"{count - index}", tournament.AwardTextAt(count - index));
        }
    }

    private void Hide()
    {
        panel.Active = false;
        viewPort.Clear();
    }

    private void Back()
    {
        LogInfo($"{backButtonCheck}");
        Hide();
        // The flag is read here and reset only at the end, so the reset cannot affect this press.
        if (!backButtonCheck) Fire(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN);
        Fire(EventNames.Tournament.TOURNAMENT_RESET_UI);
        backButtonCheck = false;
    }
}
