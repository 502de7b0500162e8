namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>Chooses one of the wheels, in the colours that the web service gives it.</summary>
public sealed class WinnersWheelTierButtonMediator : BaseMediator
{
    public required Label buttonText;
    public required Box buttonBG;
    public required Box buttonFrame;
    public required Node selectedFrame;
    public required Button button;

    private int _buttonTier;

    public void InitTierButton(string? text, int tier, string? buttonColorHex, string? frameColorHex)
    {
        (buttonText.Text, _buttonTier, selectedFrame.Active) = (text ?? "", tier, tier == 0);
        Paint(buttonBG, buttonColorHex);
        Paint(buttonFrame, frameColorHex);
    }

    public void ToggleInteractable(bool interactable) => button.Interactable = interactable;

    protected override void OnCreated()
    {
        button.Clicked += () => Fire(
            EventNames.WinnersWheel.WINNERS_WHEEL_TIER_CHANGED, new WinnersWheelTierChangedEvent(_buttonTier));
        Subscribe<WinnersWheelTierChangedEvent>(
            EventNames.WinnersWheel.WINNERS_WHEEL_TIER_CHANGED, change => selectedFrame.Active = change.tier == _buttonTier);
    }

    private static void Paint(Box box, string? hex)
    {
        if (!string.IsNullOrEmpty(hex)) box.Color = SKColor.TryParse($"#{hex}", out var color) ? color : Theme.White;
    }
}
