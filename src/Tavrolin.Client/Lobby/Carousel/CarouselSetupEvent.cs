namespace Tavrolin.Client.Lobby.Carousel;

/// <summary>Says whether the player is logged in with the social network, which decides the cards of the row.</summary>
public sealed record CarouselSetupEvent(bool facebook) : IEvent;
