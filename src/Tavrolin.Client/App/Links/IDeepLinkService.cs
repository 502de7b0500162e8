namespace Tavrolin.Client.App.Links;

/// <summary>Follows the links that open the game: invitations to a table, and award codes.</summary>
public interface IDeepLinkService : IService
{
    /// <summary>The award code that was sent last in this run.</summary>
    string? WallPost { get; set; }

    /// <summary>Follows the link that started the game, and every later one. Only the first call has an effect.</summary>
    void PrepareDeepLink();

    void HandlePushNotification(string url);
}
