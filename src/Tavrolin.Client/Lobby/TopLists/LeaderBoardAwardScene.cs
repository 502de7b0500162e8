/*
 * Opens the badge popup and builds its nodes. The command lets the open event through only over
 * the top-list screen; Build lays out title, portrait, badge and claim button, and hands them to a
 * LeaderBoardAwardMediator, which fills them when the popup appears. Pictures made with null have
 * no sprite until then.
 */
namespace Tavrolin.Client.Lobby.TopLists;

[BindEvent(EventNames.Popup.OPEN_LEARDER_BOARD_AWARD_POPUP)]
internal sealed class OpenLeaderBoardAwardPopupCommand() : OpenNamedPopupCommand(PopupName.LeaderBoardAward)
{
    protected override void Run(IEvent? e)
    {
        // An event that arrives when the player is no longer on the top lists is dropped.
        if (GetService<ISingleScreenService>().IsShowing(ScreenName.TopList)) base.Run(e);
    }
}

internal static class LeaderBoardAwardScene
{
    [Scene(nameof(SceneNames.LeaderBoardAward))]
    public static Node Build()
    {
        var popup = Ui.Popup(
            "Tebrikler!",
            Ui.Row(Ui.Subheading().As(out var title), Ui.Display().As(out var rank)),
            new Node("Winner").Sized(900, 340).With(
                Ui.Rays(480),
                Ui.Picture(null, 400).As(out var wreath),
                Ui.Portrait(220).At(0, 10).As(out var card)),
            Ui.Pill(Ui.Picture(null, 96).As(out var badge), Ui.Heading().Tinted(Theme.Gold).As(out var info))
                .Padded(Theme.LargeGap, 8),
            Ui.PrimaryButton("Rozeti Al").As(out var claim));
        // The backdrop serves as the close button instead, through bgCloseButton.
        popup.Close.Active = false;
        popup.Frame.Add(
            Ui.Caption().Tinted(Theme.Negative).AtMost(900).CentredOn(Anchor.Bottom, 0, 24).Floating().As(out var message));

        return popup.With(Celebration.Build(out var celebration)).With(new LeaderBoardAwardMediator
        {
            bgCloseButton = popup.Backdrop,
            claimButton = claim,
            looks = [Look(TopListAwardType.Gold), Look(TopListAwardType.Silver), Look(TopListAwardType.Bronze)],
            badge = badge,
            profileBackground = wreath,
            infoText = info,
            rankText = rank,
            titleText = title,
            messageText = message,
            card = card,
            celebration = celebration,
        });
    }

    /// <summary>
    /// Art is found by the enum's name, as in WreathGold, so renaming a member breaks the path.
    /// </summary>
    private static (Sprite, Sprite) Look(TopListAwardType award) =>
        (CardArt.Medal(award)!, Art.At($"Sprites/TopLists/Wreath{award}"));
}
