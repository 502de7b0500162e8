namespace Tavrolin.Client.Lobby.Menu;

/// <summary>Shows how many players are online, once that is known.</summary>
public sealed class ActivePlayerView : BaseMediator
{
    private const int FallbackCount = 10178;

    public required Node countview;
    public required Label countText;

    protected override void OnCreated() =>
        SubscribeWhileActive<ActivePlayersCountResponseModel?>(EventNames.Menu.ACTIVE_PLAYERS_COUNT, Show);

    private void Show(ActivePlayersCountResponseModel? players)
    {
        countText.Text = $"{(players?.count ?? FallbackCount).FormatStringWithDot()} Kişi";
        countview.Active = true;
    }
}
