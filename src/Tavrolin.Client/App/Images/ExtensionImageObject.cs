using Tavrolin.Client.Account.Files;

namespace Tavrolin.Client.App.Images;

/// <summary>Told whether the web picture is shown, as opposed to the placeholder.</summary>
public delegate void DownloadImageCompletion(bool isSuccess);

/// <summary>Shows web pictures in images, through the shared cache.</summary>
public static class ExtensionImageObject
{
    /// <summary>
    /// A routine that shows the picture at an address, or the placeholder when it cannot be had. An empty address shows the
    /// placeholder without calling back.
    /// </summary>
    public static IEnumerator<Wait> DownloadImage(
        this Image image,
        string? url,
        Sprite? placeholderSprite,
        IServiceLayer eventLayer,
        DownloadImageCompletion? downloadImageCompletion = null)
    {
        if (string.IsNullOrEmpty(url))
        {
            Debug.Log("ExtensionImageObject Url is null or empty");
            image.Prepare(placeholderSprite, isSuccess: false);
            yield break;
        }

        var address = Secure(url);
        var cache = eventLayer.GetService<IImageService>();
        if (cache.GetCachedSprite(address) is { } cached)
        {
            image.Prepare(cached.sprite, isSuccess: true, downloadImageCompletion);
            cached.IncRefCount();
            yield return Wait.NextFrame;
            yield break;
        }

        HttpResult? result = null;
        Stage.Current.Device.Http.Send(new(address), reply => result = reply);
        yield return Wait.Until(() => result is not null);

        var sprite = Read(address, result!);
        if (sprite is not null)
        {
            var entry = new CachedSprite(sprite);
            entry.IncRefCount();
            cache.AddCachedSprite(address, entry);
        }

        image.Prepare(sprite ?? placeholderSprite, isSuccess: sprite is not null, downloadImageCompletion);
    }

    /// <summary>
    /// Lets go of one use of the picture that <see cref="DownloadImage"/> showed for this address, which it cached under
    /// the address's https form.
    /// </summary>
    public static void ReleaseImage(this IImageService cache, string url) => cache.DestroyImage(Secure(url));

    /// <summary>Shows a sprite untinted and in its own proportions, then calls back.</summary>
    public static void Prepare(
        this Image image, Sprite? sprite, bool isSuccess, DownloadImageCompletion? downloadImageCompletion = null)
    {
        image.Color = Theme.White;
        image.Sprite = sprite;
        if (image.Fit == Fit.Stretch) image.Fit = Fit.Contain;
        downloadImageCompletion?.Invoke(isSuccess);
    }

    private static string Secure(string url) =>
        url.StartsWith("http://", StringComparison.Ordinal) ? url.Replace("http://", "https://")
        : url.StartsWith("http", StringComparison.Ordinal) ? url
        : "https://" + url;

    private static Sprite? Read(string address, HttpResult result)
    {
        if (!result.IsSuccess) return Fail($"When download image token error Url: {address} WWWError: {result.Error}");
        try
        {
            return Sprite.Decode(result.Body) ?? Fail($"The image could not be downloaded Url: {address}");
        }
        catch (Exception error)
        {
            return Fail($"When download image token Url: {address} error: {error.Message}");
        }
    }

    // The address of a social account's picture carries its access token.
    private static Sprite? Fail(string reason)
    {
        Debug.Log("ExtensionImageObject " + Secrets.Mask(reason));
        return null;
    }
}
