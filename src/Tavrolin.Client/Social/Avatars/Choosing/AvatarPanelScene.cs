/*
 * Builds the avatar popup in code, hidden at first, with a scrolling grid of avatars, one of
 * colour swatches and a save button. Each grid's list mediator receives a factory, Avatar or
 * Swatch, that makes one item. Build then joins the popup, both lists and the button in one
 * AvatarPanelMediator, which it returns.
 */
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.Avatars.Choosing;

internal static class AvatarPanelScene
{
    private const float Width = 1440;

    public static AvatarPanelMediator Build()
    {
        var avatars = Ui.Grid(8).Padded(Theme.Gap).Attach(new AvatarListMediator(Avatar));
        var colors = Ui.Grid(10).Spaced(Theme.LargeGap).Padded(Theme.Gap).Attach(new AvatarColorListMediator(Swatch));
        var panel = new Popup("Avatarını Seç", order: 1).Hidden();
        panel.Frame.With(
            Ui.Well(Ui.Scroll(avatars.Node).Sized(Width, 380)),
            Ui.Well(Ui.Scroll(colors.Node).Sized(Width, 150)),
            Ui.PrimaryButton("Kaydet", Icons.Check).As(out var save));

        return Ui.Group(panel).Attach(new AvatarPanelMediator
        {
            panel = panel,
            saveButton = save,
            avatarList = avatars,
            colorList = colors,
        });
    }

    /// <summary>
    /// The inner Attach runs first, since its result is an argument of the mediator; both end up on
    /// the same toggle.
    /// </summary>
    private static AvatarMediator Avatar() =>
        Ui.Choice(Ui.ProfilePicture(150).As(out var picture), BoxStyle.Round).As(out var toggle)
            .Attach(new AvatarMediator(toggle, toggle.Attach(new AvatarViewController(picture.Get<ProfileImageView>()!))));

    private static AvatarColorMediator Swatch() =>
        Ui.Choice(Ui.Dot(Theme.White, 100).As(out var swatch), BoxStyle.Round).As(out var toggle)
            .Attach(new AvatarColorMediator(toggle, toggle.Attach(new AvatarColorViewController(swatch))));
}
