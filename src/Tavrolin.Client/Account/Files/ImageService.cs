namespace Tavrolin.Client.Account.Files;

[GameService(nonLazy: false)]
public sealed class ImageService : BaseService, IImageService
{
    private const int Capacity = 50;

    private readonly OrderedDictionary<string, CachedSprite> _downloadCache = [];

    // A dropped picture is not disposed but left to the collector, so a view that miscounts never draws freed pixels.
    public void AddCachedSprite(string url, CachedSprite cachedSprite)
    {
        _downloadCache[url] = cachedSprite;
        if (_downloadCache.Count >= Capacity && _downloadCache.FirstOrDefault(entry => entry.Value.refCount == 0).Key is { } unused)
            _downloadCache.Remove(unused);
    }

    public CachedSprite? GetCachedSprite(string url) => _downloadCache.GetValueOrDefault(url);

    public void DestroyImage(string? url) => GetCachedSprite(url ?? "")?.DecRefCount();
}
