using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.Avatars.Choosing;

/// <summary>An item of the avatar panel. It springs up, a moment after the one before it, whenever it is shown.</summary>
public abstract class AvatarItemViewController : BaseMediator
{
    protected const float Seconds = 0.5f;

    protected override void OnActivated()
    {
        Node.KillTweens();
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(0.1f + 0.05f * Node.SiblingIndex);
    }
}

/// <summary>An avatar, on the colour that is being tried. Its picture is loaded whenever it is shown.</summary>
public sealed class AvatarViewController(ProfileImageView picture) : AvatarItemViewController
{
    private string _spritePath = "";
    private string? _colorHex;

    public void SetSpritePath(string imageName) => _spritePath = imageName;

    public void SetAvatarBGColor(string? colorHex) => _colorHex = colorHex;

    protected override void OnCreated() =>
        SubscribeWhileActive<AvatarColorSelectionChangedEvent>(EventNames.Popup.AVATAR_COLOR_SELECTION_CHANGED, TryColor);

    protected override void OnActivated()
    {
        SetAvatarIconAndBG();
        base.OnActivated();
    }

    private void SetAvatarIconAndBG() => picture.LoadAvatar(_spritePath, _colorHex, CardArt.DefaultPicture);

    private void TryColor(AvatarColorSelectionChangedEvent choice)
    {
        picture.AvatarColorImage?.KillTweens();
        picture.AvatarColorImage?.TintTo(AvatarColor.Of(choice.ColorHex), Seconds);
    }
}

/// <summary>A swatch.</summary>
public sealed class AvatarColorViewController(Box swatch) : AvatarItemViewController
{
    public void SetAvatarColor(string? colorHex) => swatch.Color = AvatarColor.Of(colorHex);
}
