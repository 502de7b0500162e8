namespace Tavrolin.Client.Economy.Posters;

/// <summary>A promotion on the menu: a picture, and what a tap on it does.</summary>
public sealed class PosterModel : IEvent
{
    public const string ForceUpdate = "forceUpdate";

    public int id;
    public string? name;

    /// <summary>A URL-encoded address, or for the built-in poster the name of a sprite.</summary>
    public string? sliderImage;

    /// <summary>An address, a product or a screen, as the <see cref="type"/> has it.</summary>
    public string? action;

    public string? type;
    public bool hideAfterClick;

    /// <summary>The seconds left when the reply arrived; 0 or -1 for no countdown.</summary>
    public long expiredTime;

    /// <summary>Opens by itself on the menu.</summary>
    public bool activePopup;

    /// <summary>The player may close its page.</summary>
    public bool closePopup;

    public bool isDefault;

    public static PosterModel Default =>
        new()
        {
            id = -1,
            sliderImage = AppConstants.ImagePath.Poster.defaultImage,
            action = "purchase",
            type = "screen",
            isDefault = true,
        };
}

public sealed class WsPosterResponseModel : IEvent
{
    public List<PosterModel>? posters;
}
