namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

/// <summary>The part of a ladder's track that the player has climbed.</summary>
public sealed class TournamentSliderFillMediator(Box sliderImage) : BaseMediator
{
    public void SetSliderColor(int tournamentId) =>
        GetService<ITournamentService>().SetUpBackgroundColor(sliderImage, tournamentId);

    public void SetValue(int value, int maximum) =>
        sliderImage.AnchorMax = new(Math.Clamp((float)value / Math.Max(maximum, 1), 0, 1), 1);
}
