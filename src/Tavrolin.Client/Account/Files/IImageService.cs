namespace Tavrolin.Client.Account.Files;

/// <summary>Keeps downloaded pictures in memory by their address.</summary>
public interface IImageService : IService
{
    /// <summary>Stores or replaces an entry. A full cache then drops its oldest picture that no view uses.</summary>
    void AddCachedSprite(string url, CachedSprite cachedSprite);

    CachedSprite? GetCachedSprite(string url);

    /// <summary>A view has stopped showing the picture; it stays cached.</summary>
    void DestroyImage(string? url);
}
