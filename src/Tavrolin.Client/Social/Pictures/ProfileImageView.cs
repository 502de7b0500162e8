using Tavrolin.Client.Account.Files;
using Tavrolin.Client.App.Images;
using static Tavrolin.Client.App.Constants.AppConstants.ImagePath.Avatar;

namespace Tavrolin.Client.Social.Pictures;

/// <summary>A player's picture over a background colour. Nothing is downloaded while the picture is inactive.</summary>
public sealed class ProfileImageView : BaseMediator
{
    private string? imageURL;
    private Routine? _download;

    public required Image Image { get; set; }

    public Box? AvatarColorImage { get; set; }

    /// <summary>Whose picture was last asked for.</summary>
    public string? UserId { get; set; }

    public void LoadImage(string? url, Sprite? placeholderSprite, DownloadImageCompletion? downloadImageCompletion = null)
    {
        imageURL = url;
        Download(url, placeholderSprite, downloadImageCompletion);
    }

    /// <summary>
    /// Shows a catalogue avatar, from the game's own art if it is there. The colour is hexadecimal, without "#".
    /// </summary>
    public void LoadAvatar(string imageName, string? avatarColor, Sprite? defaultAvatar)
    {
        AvatarColorImage?.Color = AvatarColor.Of(avatarColor);
        AvatarColorImage?.Active = true;
        if (Sprite.Load(avatarLocalPath + imageName) is { } avatar) Show(avatar);
        else Download($"{avatarOnlinePath}{imageName}.png", defaultAvatar);
    }

    /// <summary>Shows a drawing in place of whatever is shown or still on its way.</summary>
    public void Show(Sprite? sprite)
    {
        _download?.Stop();
        Image.Prepare(sprite, isSuccess: true);
    }

    /// <summary>Releases the cached picture of <see cref="LoadImage"/>, once.</summary>
    public void DisposeImage()
    {
        if (imageURL is not null) GetService<IImageService>().ReleaseImage(imageURL);
        imageURL = null;
    }

    protected override void OnDestroyed() => DisposeImage();

    // Rows are reused: a slow download for the previous player must not land on this one.
    private void Download(string? url, Sprite? placeholder, DownloadImageCompletion? completion = null)
    {
        _download?.Stop();
        if (!Image.IsActiveInTree) return;

        Show(placeholder);
        _download = StartRoutine(Image.DownloadImage(url, placeholder, this, completion));
    }
}
