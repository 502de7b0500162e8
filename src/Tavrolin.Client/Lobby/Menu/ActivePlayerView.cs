/*
 * Writes the online count into a pill and reveals it when the answer to the menu's request arrives
 * as an event.
 */
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Phone;

namespace Tavrolin.Client.Lobby.Menu;

/// <summary>Shows how many players are online, once that is known.</summary>
public sealed class ActivePlayerView : BaseMediator
{
    private const int FallbackCount = 10178;
    private static readonly Vector2 PositionOnTablet = new(-200, 0);

    public required Node countview;
    public required Label countText;

    public void SetupTablet()
    {
        if (GetService<IApplicationService>().GetDeviceType() == EnumDeviceType.Tablet) countview.Position = PositionOnTablet;
    }

    protected override void OnCreated() =>
        SubscribeWhileActive<ActivePlayersCountResponseModel?>(EventNames.Menu.ACTIVE_PLAYERS_COUNT, Show);

    private void Show(ActivePlayersCountResponseModel? players)
    {
        // A null answer still reveals the pill, with FallbackCount as the number. A count of 0 is
        // a real answer and reads 0.
        countText.Text = $"{(players?.count ?? FallbackCount).FormatStringWithDot()} Kişi";
        countview.Active = true;
    }
}
