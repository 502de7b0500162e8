/*
 * Derives a pack's built-in sprite path and its download address from the same img name, and gives
 * the sprite to the download as its fallback.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.Images;

namespace Tavrolin.Client.Economy.Purchases;

/// <summary>A pack's picture: the one built in, until the server's has arrived.</summary>
public static class PackPictures
{
    public static Sprite? LoadSprite(this PurchaseItem pack) => Sprite.Load($"Sprites/Shop/{pack.img}");

    public static IEnumerator<Wait> DownloadInto(this PurchaseItem pack, Image icon, IServiceLayer services)
    {
        // With img "gold" the address ends in "gold.png"; one already containing ".png" is left
        // alone.
        var url = services.GetService<IConfigurationService>().Configurations?.PacketImagesUrl + pack.img;
        return icon.DownloadImage(
            url.Contains(".png", StringComparison.Ordinal) ? url : url + ".png", pack.LoadSprite(), services);
    }
}
