namespace Tavrolin.Client.Account.Files;

[GameService(nonLazy: false)]
public sealed class ImageService : BaseService, IImageService
{
    private const int Capacity = 50;

    private readonly OrderedDictionary<string, CachedSprite> downloadCache = [];

    // A dropped picture is not disposed but left to the collector, so a view that miscounts never draws freed pixels.
    public void AddCachedSprite(string url, CachedSprite cachedSprite)
    {
        downloadCache[url] = cachedSprite;
        if (downloadCache.Count >= Capacity && downloadCache.FirstOrDefault(entry => entry.Value.refCount == 0).Key is { } unused)
            downloadCache.Remove(unused);
    }

    public CachedSprite? GetCachedSprite(string url) => downloadCache.GetValueOrDefault(url);

    public void DestroyImage(string? url) => GetCachedSprite(url ?? "")?.DecRefCount();
}
