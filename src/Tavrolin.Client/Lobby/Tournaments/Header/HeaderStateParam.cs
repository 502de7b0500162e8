namespace Tavrolin.Client.Lobby.Tournaments.Header;

/// <summary>What the tournaments' header shows over a screen.</summary>
public sealed record HeaderStateParam : IParam
{
    /// <summary>The header over the list, which is also its look when it is told nothing.</summary>
    public static readonly HeaderStateParam OverList = new() { Shop = true, BackInfo = "Çıkış" };

    public static readonly HeaderStateParam WithTabs = new() { ShowTabButtons = true, Shop = true };

    public bool ShowTabButtons { get; init; }

    public bool Awards { get; init; }

    public bool Rules { get; init; }

    public bool Shop { get; init; }

    /// <summary>The screen to go back to; without one the header decides.</summary>
    public string? From { get; init; }

    /// <summary>The back button's caption.</summary>
    public string? BackInfo { get; init; }

    public Dictionary<string, IParam?> ToSceneParams() => new() { [nameof(SceneNames.TournamentHeader)] = this };
}
