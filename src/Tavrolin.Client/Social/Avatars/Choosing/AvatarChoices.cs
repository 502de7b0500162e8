using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.Avatars.Choosing;

/// <summary>A toggle of the avatar panel. It springs up, a moment after the one before it, whenever it is shown.</summary>
public abstract class AvatarChoiceMediator(Toggle toggle) : BaseMediator
{
    protected const float Seconds = 0.5f;

    /// <summary>Both the toggle that goes off and, after it, the one that comes on fire their event.</summary>
    protected void Join(ToggleGroup group, bool isOn, string eventName, IEvent choice)
    {
        (toggle.IsOn, toggle.Group) = (isOn, group);
        toggle.Changed += _ => Fire(eventName, choice);
    }

    protected override void OnActivated()
    {
        Node.KillTweens();
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(0.1f + 0.05f * Node.SiblingIndex);
    }
}

/// <summary>An avatar, on the colour that is being tried.</summary>
public sealed class AvatarMediator(Toggle toggle, ProfileImageView picture) : AvatarChoiceMediator(toggle)
{
    private string? _colorHex;

    public AvatarModel GetAvatarModel { get; private set; } = new();

    public void InitializeAvatar(AvatarModel model, ToggleGroup toggleGroup, int selectedAvatarID, string? selectedColorHex)
    {
        (Node.Name, GetAvatarModel, _colorHex) = ($"Avatar_{model.avatarId}", model, selectedColorHex);
        Join(
            toggleGroup, model.avatarId == selectedAvatarID,
            EventNames.Popup.AVATAR_SELECTION_CHANGED, new AvatarSelectionChangedEvent(model.avatarId));
    }

    protected override void OnCreated() =>
        SubscribeWhileActive<AvatarColorSelectionChangedEvent>(EventNames.Popup.AVATAR_COLOR_SELECTION_CHANGED, TryColor);

    protected override void OnActivated()
    {
        picture.LoadAvatar(GetAvatarModel.imageName, _colorHex, CardArt.DefaultPicture);
        base.OnActivated();
    }

    private void TryColor(AvatarColorSelectionChangedEvent choice)
    {
        picture.AvatarColorImage?.KillTweens();
        picture.AvatarColorImage?.TintTo(AvatarColor.Of(choice.ColorHex), Seconds);
    }
}

/// <summary>A swatch.</summary>
public sealed class AvatarColorMediator(Toggle toggle, Box swatch) : AvatarChoiceMediator(toggle)
{
    public AvatarColorsModel GetAvatarColorModel { get; private set; } = new();

    public void InitializeAvatarColor(AvatarColorsModel model, ToggleGroup toggleGroup, string? selectedColorHex)
    {
        (Node.Name, GetAvatarColorModel, swatch.Color) = ($"Color_{model.hexCode}", model, AvatarColor.Of(model.hexCode));
        Join(
            toggleGroup, model.hexCode == selectedColorHex,
            EventNames.Popup.AVATAR_COLOR_SELECTION_CHANGED, new AvatarColorSelectionChangedEvent(model.hexCode));
    }
}
