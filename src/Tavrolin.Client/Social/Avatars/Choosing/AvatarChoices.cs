/*
 * Turns one catalogue entry into a toggle that announces its entry when it changes. The two
 * mediators name their node, set up their view and then call Join, which puts the toggle into the
 * list's group and links it to an event. AvatarPanelMediator listens to these events to follow the
 * choice.
 */
namespace Tavrolin.Client.Social.Avatars.Choosing;

/// <summary>A toggle of the avatar panel.</summary>
public abstract class AvatarChoiceMediator(Toggle toggle) : BaseMediator
{
    /// <summary>Both the toggle that goes off and, after it, the one that comes on fire their event.</summary>
    protected void Join(ToggleGroup group, bool isOn, string eventName, IEvent choice)
    {
        (toggle.IsOn, toggle.Group) = (isOn, group);
        // Attached after the initial state is set, so marking the current entry fires nothing.
        // Going from avatar 3 to 7 fires 3 and then 7; a listener that keeps the latest value ends
        // with 7.
        toggle.Changed += _ => Fire(eventName, choice);
    }
}

public sealed class AvatarMediator(Toggle toggle, AvatarViewController view) : AvatarChoiceMediator(toggle)
{
    public AvatarModel GetAvatarModel { get; private set; } = new();

    public void InitializeAvatar(AvatarModel model, ToggleGroup toggleGroup, int selectedAvatarID, string? selectedColorHex)
    {
        (Node.Name, GetAvatarModel) = ($"Avatar_{model.avatarId}", model);
        view.SetSpritePath(model.imageName);
        view.SetAvatarBGColor(selectedColorHex);
        Join(
            toggleGroup, model.avatarId == selectedAvatarID,
            EventNames.Popup.AVATAR_SELECTION_CHANGED, new AvatarSelectionChangedEvent(model.avatarId));
    }
}

public sealed class AvatarColorMediator(Toggle toggle, AvatarColorViewController view) : AvatarChoiceMediator(toggle)
{
    public AvatarColorsModel GetAvatarColorModel { get; private set; } = new();

    public void InitializeAvatarColor(AvatarColorsModel model, ToggleGroup toggleGroup, string? selectedColorHex)
    {
        (Node.Name, GetAvatarColorModel) = ($"Color_{model.hexCode}", model);
        view.SetAvatarColor(model.hexCode);
        // The texts are compared exactly, so letter case and a leading "#" count; without a match,
        // no colour starts out chosen.
        Join(
            toggleGroup, model.hexCode == selectedColorHex,
            EventNames.Popup.AVATAR_COLOR_SELECTION_CHANGED, new AvatarColorSelectionChangedEvent(model.hexCode));
    }
}
