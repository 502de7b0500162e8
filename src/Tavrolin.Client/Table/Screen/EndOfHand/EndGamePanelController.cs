namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>Announces that the end-of-hand screen opens or closes, and locks the header's back button in between.</summary>
public sealed class EndGamePanelController(Button? _headerBackButton) : BaseMediator
{
    public void SetHeaderBackButtonInteraction(bool isInteractable) => _headerBackButton?.Interactable = isInteractable;

    protected override void OnActivated()
    {
        SetHeaderBackButtonInteraction(false);
        Fire(EventNames.Game.END_GAME_PANEL_OPEN);
    }

    protected override void OnDeactivated()
    {
        SetHeaderBackButtonInteraction(true);
        Fire(EventNames.Game.END_GAME_PANEL_CLOSE);
    }
}
