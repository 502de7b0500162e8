namespace Tavrolin.Client.Economy.Posters;

/// <summary>The page that the poster carousel has turned to.</summary>
public sealed record PosterIDModel(int id) : IEvent;

/// <summary>The poster to take out of the carousel.</summary>
public sealed record SelectPosterEvent(int Id) : IEvent;

/// <summary>The <see cref="PosterModel.expiredTime"/> of the poster on show.</summary>
public sealed record CampaignTimerModel(long timer) : IEvent;
