using Tavrolin.Client.Lobby.Tournaments;

namespace Tavrolin.Client.Table.Screen.Tournament;

/// <summary>Shows two discard places for a duel and four for a classic.</summary>
public sealed class TilePlaceAreasListener(params Node[] tilePlaces) : BaseMediator
{
    protected override void OnFirstFrame()
    {
        var type = (GetService<ITournamentService>().ActiveTournament?.tournamentId).GetTournamentType();
        foreach (var place in tilePlaces.Take(type.IsDuel() ? 2 : type.IsClassic() ? 4 : 0)) place.Active = true;
    }
}
