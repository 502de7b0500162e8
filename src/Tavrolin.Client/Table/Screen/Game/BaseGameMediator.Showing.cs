/*
 * Switches the table between the looks of a hand in play, a wait between hands and watching.
 * ManageUIEmptySeat sets the general state. ShowMessageStrip and ShowGoingDouble then adjust some
 * of the same nodes, so they have to be called after it for their settings to last.
 */
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Phone;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Screen.Game;

public abstract partial class BaseGameMediator
{
    private IEnumerable<Button> ButtonsBetweenHands =>
        new[] { Parts.quitTableBTN, Parts.inviteTableBTN, Parts.outFriendInviteBTN }.OfType<Button>();

    /// <summary>Shows the rack, the pile and the buttons that suit a hand being on, or not.</summary>
    protected void ManageUIEmptySeat(bool isOpen)
    {
        // For a watcher during a hand isOpen is true but isPlaying false: the pile shows, yet the
        // rack and the sorting buttons are hidden and the quit and invite buttons stay up.
        var isPlaying = isOpen && !Table.Audience;
        Parts.rack.Active = !Table.Audience;
        foreach (var button in ButtonsBetweenHands) button.Active = !isPlaying;
        Parts._123Button.Active = Parts._777Button.Active = Parts.ccBTN.Active = isPlaying;
        Parts.ccViewBTN.Active = false;
        Parts.deckMiddle.Active = Parts.indicatorMiddle.Active = isOpen;
    }

    /// <summary>The strip and the pile never show together.</summary>
    protected void ShowMessageStrip(bool isShown)
    {
        Parts.playernotificationPanel.Active = isShown;
        Parts.deckMiddle.Active = Parts.deckMiddleContainer.Active = !isShown;
    }

    private void ShowGoingDouble(bool isGoing) => (Parts.ccBTN.Active, Parts.ccViewBTN.Active) = (!isGoing, isGoing);

    private void FitTablet()
    {
        if (GetService<IApplicationService>().GetDeviceType() != EnumDeviceType.Tablet) return;

        // The moves that use this are tweens of a hundredth of a second, too short to be seen.
        const float Side = 720, Instantly = 0.01f;
        Parts._777Button.MoveXTo(-Side, Instantly);
        Parts._123Button.MoveXTo(Side, Instantly);
        Parts.midTileContainer.Position = new(150, 772);
        Parts.ccBTN.Position = Parts.ccViewBTN.Position = new(-Side, 280);
        foreach (var seat in Stage.Scenes.FindByTag(PlayerSeatsListener.Tag)?.Children ?? []) seat.ScaleTo(0.9f, Instantly);
    }
}
