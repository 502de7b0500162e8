/*
 * Draws a ladder from a tournament and the player's standing in it. Draw adds a cell for each
 * level, then sets the track, the fill, the trophy and the lost-hand marks. It adds cells without
 * removing earlier ones, so whoever draws twice must call Clear in between.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

/// <summary>The levels, the trophy and the lost hands, as the ladder's screen and the end of a match both show them.</summary>
public sealed class LadderView : ServiceLayer
{
    private static readonly Vector2 ClassicTrack = new(1000, 20), DuelTrack = new(1800, 20);

    public required Node sliderPanel, viewPort, gameRemaining;
    public required TournamentSliderFillMediator slider;
    public required Box gameRemainingImage;
    public required Node[] trophies, lostMarks;

    public void Clear()
    {
        viewPort.Clear();
        foreach (var mark in lostMarks) mark.Active = false;
    }

    public void Draw(TournamentModel tournament, UserTournamentModel standing)
    {
        var (tournaments, id) = (GetService<ITournamentService>(), tournament.tournamentId);
        DrawCells(tournament, standing.level);
        sliderPanel.Size = id.GetTournamentType().IsClassic() ? ClassicTrack : DuelTrack;
        slider.SetValue(standing.level, tournament.LevelCount);
        slider.SetSliderColor(id);
        tournaments.SetUpTrophyImage(trophies, id);
        tournaments.SetUpBackgroundColor(gameRemainingImage, id);

        // With 2 losses, marks 0 and 1 show. A count beyond the marks leaves them as they were,
        // which after Clear means hidden.
        if (standing.lostGames > lostMarks.Length) return;
        foreach (var (index, mark) in lostMarks.Index()) mark.Active = index < standing.lostGames;
    }

    private void DrawCells(TournamentModel tournament, int reached)
    {
        var count = tournament.LevelCount;
        for (var number = 1; number <= count; number++)
        {
            var cell = TournamentCountMediator.Create(viewPort);
            // Level 3 of 5 sits at 0.6 of the track, the same fraction the slider fills to, so the
            // fill ends at the reached level.
            cell.Node.CentredOn(new((float)number / count, 0.5f));
            cell.Prepare(
                number,
                tournament.tournamentId,
                tournament.LevelAt(number)!.award,
                isLastItem: number == count,
                isTrophyCount: false);
            // With level 3 reached, 1 and 2 are lit and checked, 3 is lit with its number and
            // marker, and later ones stay passive.
            cell.SetIsActive(number <= reached);
            cell.SetUpComplated(number < reached);
            if (number == reached) cell.SetUpCurrentLevel(true);
        }
    }
}
