/*
 * Gives each tier button its caption, colours and tier number, and keeps one button's frame lit
 * through an event instead of references between buttons. A click only fires the tier change; the
 * buttons, the clicked one included, hear it and compare its tier with their own. Until the first
 * click, the button for tier 0 is the lit one.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>Chooses one of the wheels, in the colours that the web service gives it.</summary>
public sealed class WinnersWheelTierButtonMediator : BaseMediator
{
    public required Label _buttonText;
    public required Box _buttonBG;
    public required Box _buttonFrame;
    public required Node _selectedFrame;
    public required Button _button;

    private int _buttonTier;

    public void InitTierButton(string? text, int tier, string? buttonColorHex, string? frameColorHex)
    {
        (_buttonText.Text, _buttonTier, _selectedFrame.Active) = (text ?? "", tier, tier == 0);
        Paint(_buttonBG, buttonColorHex);
        Paint(_buttonFrame, frameColorHex);
    }

    public void ToggleInteractable(bool interactable) => _button.Interactable = interactable;

    protected override void OnCreated()
    {
        // The tier is read when the click comes, so InitTierButton may run after this.
        _button.Clicked += () => Fire(
            EventNames.WinnersWheel.WINNERS_WHEEL_TIER_CHANGED, new WinnersWheelTierChangedEvent(_buttonTier));
        Subscribe<WinnersWheelTierChangedEvent>(
            EventNames.WinnersWheel.WINNERS_WHEEL_TIER_CHANGED, change => _selectedFrame.Active = change.tier == _buttonTier);
    }

    private static void Paint(Box box, string? hex)
    {
        // A missing colour leaves the box as it is; one that cannot be parsed turns it white.
        if (!string.IsNullOrEmpty(hex)) box.Color = SKColor.TryParse($"#{hex}", out var color) ? color : Theme.White;
    }
}
