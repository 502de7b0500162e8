namespace Tavrolin.Client.Economy.Posters;

/// <summary>The page that the poster carousel has turned to.</summary>
public sealed record PosterIDModel(int id) : IEvent;
