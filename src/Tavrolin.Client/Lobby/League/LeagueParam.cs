namespace Tavrolin.Client.Lobby.League;

/// <summary>What the league button tells the screen or popup that it opens.</summary>
public sealed record LeagueParam(string? SourceScreenOpen, string? FromOpen, string FromScreen) : IParam, IEvent
{
    internal static void TrackScreen(IParam? param) =>
        Track.Screen((param as LeagueParam)?.FromScreen ?? "", (param as LeagueParam)?.FromOpen ?? "");
}
