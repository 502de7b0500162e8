namespace Tavrolin.Client.Lobby.League;

/// <summary>Lets the player read the table before the award covers it.</summary>
public sealed class LeagueClaimState : LeagueState
{
    private const float PopupDelay = 3;

    public required Node awardPopup;

    public override void Enter(LeagueResponseModel league)
    {
        countDown.ShowText(TimeIsUp);
        base.Enter(league);
    }

    protected override void OnFirstFrame() => After(PopupDelay, () => awardPopup.Active = true);
}
